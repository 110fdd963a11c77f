using Engine;
using Game.Tests.Kit;
using QVR;
using QVR.Boxing;

namespace Game.Tests.Boxing;

/// <summary>A boxing match in the test shell, run until its first round is being fought.</summary>
sealed class BoxingRig : IDisposable
{
    public const int Id = 20;
    public MiniGameRig Rig { get; }

    public BoxingRig(bool pvp = true, BotState bot = BotState.Easy)
    {
        Rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(WaitForFight(), "the first round never started");
    }

    public PugilGameManager Manager => Rig.Find<PugilGameManager>();
    public Player Red => Manager.player1!;
    public Player Blue => Manager.player2!;

    public bool WaitForFight(float seconds = 10) => Rig.RunUntil(() => Manager.gameState == GameState.PLAY, seconds);

    /// <summary>Ends the current round with a knock-out of the given boxer.</summary>
    public void KnockOut(Player boxer) => boxer.takeDamage(boxer.health);

    /// <summary>Lets the round's clock run out with these health values.</summary>
    public void TimeOut(float red, float blue)
    {
        Red.health = red;
        Blue.health = blue;
        Manager.countDownRound = 0;
        Assert.True(Rig.RunUntil(() => Manager.gameState != GameState.PLAY, 2), "the clock did not end the round");
    }

    public static void PlaceX(Player boxer, float x)
    {
        var p = boxer.transform.position;
        boxer.transform.position = new System.Numerics.Vector3(x, p.Y, p.Z);
    }

    public void Dispose() => Rig.Dispose();
}
