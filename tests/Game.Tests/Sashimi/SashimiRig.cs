using Engine;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.Sashimi;

/// <summary>A sushi-table match in the test shell, past its countdown, with the table optionally held still.</summary>
sealed class SashimiRig : IDisposable
{
    public const int Id = 35;
    public MiniGameRig Match { get; }
    public SashimiController Controller => Match.Find<SashimiController>();
    public SashimiTableCircle Table => Match.Find<SashimiTableCircle>();
    public SashimiPlayer Red => Player("RedChopsticks");
    public SashimiPlayer Blue => Player("BlueChopsticks");
    public SashimiBot Bot => Match.Find<SashimiBot>();

    public SashimiRig(bool pvp = true, BotState bot = BotState.Easy, bool throughCountdown = true)
    {
        Match = new MiniGameRig(Id, pvp, bot);
        if (throughCountdown) Assert.True(Match.RunUntil(() => Controller.Kit.Playing, 6));
    }

    SashimiPlayer Player(string name) =>
        Match.Root!.GetComponentsInChildren<SashimiPlayer>(true).First(p => p.name == name && p is not SashimiBot);

    /// <summary>
    /// Stops the table with its places where they were laid: place 3 under the red tips, place 1 under the blue,
    /// or, turned by 45°, none under either.
    /// </summary>
    public void HoldTable(float turn = 0)
    {
        Table.StopAllCoroutines();
        Table.rotateSpeed = 0;
        Table.transform.localEulerAngles = new System.Numerics.Vector3(0, 0, turn);
        Match.Step(2);
    }

    public SashimiTarget Piece(int place) => Table.refabSushi[place].GetComponent<SashimiTarget>()!;

    /// <summary>Holds the player's action key for the frames, then lets it go.</summary>
    public void Press(int player, int frames = 1)
    {
        var key = player == 1 ? KeyCode.F : KeyCode.Return;
        Match.Host.Input.KeyDown(key);
        for (int i = 0; i < frames; i++) Match.Host.Step();
        Match.Host.Input.KeyUp(key);
    }

    public void Dispose() => Match.Dispose();
}
