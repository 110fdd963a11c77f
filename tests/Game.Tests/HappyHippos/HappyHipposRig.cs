using System.Numerics;
using Engine;
using Engine.Physics2D;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.HappyHippos;

/// <summary>A hippo-pool match in the test shell, past its countdown, with helpers to press keys and place balls.</summary>
sealed class HappyHipposRig : IDisposable
{
    public const int Id = 33;
    public MiniGameRig Match { get; }
    public HappyHippoController Controller => Match.Find<HappyHippoController>();
    public HappyHippoSpawnBall Spawner => Match.Find<HappyHippoSpawnBall>();
    public HippoPlayer Red => Hippo("RedHippo");
    public HippoPlayer Blue => Hippo("BlueHippo");
    public HippoCom Com => Match.Find<HippoCom>();

    public HappyHipposRig(bool pvp = true, BotState bot = BotState.Easy, bool throughCountdown = true)
    {
        Match = new MiniGameRig(Id, pvp, bot);
        if (throughCountdown) Assert.True(Match.RunUntil(() => Controller.Kit.Playing, 6));
    }

    HippoPlayer Hippo(string name) => Match.Root!.GetComponentsInChildren<HippoPlayer>(true).First(p => p.name == name);

    /// <summary>Holds the player's action key through one frame, then lets it go.</summary>
    public void Press(int player)
    {
        var key = player == 1 ? KeyCode.F : KeyCode.Return;
        Match.Host.Input.KeyDown(key);
        Match.Host.Step();
        Match.Host.Input.KeyUp(key);
    }

    /// <summary>Empties the pool of thrown balls and puts one still ball of the colour in front of the hippo's mouth.</summary>
    public HappyHippoBall PlaceBall(bool red, bool beforeRedHippo)
    {
        Match.Seconds(2.5f);
        var balls = Spawner.HappyHippoBalls.ToList();
        var ball = balls.First(b => b.IsRedBall == red);
        foreach (var b in balls)
        {
            var body = b.GetComponent<Rigidbody2D>()!;
            body.velocity = Vector2.Zero;
            // The others wait far from both mouths, in the pool's left and right bays.
            body.position = b == ball ? new Vector2(0, beforeRedHippo ? -3.6f : 3.6f) : new Vector2(balls.IndexOf(b) % 2 == 0 ? -2.4f : 2.4f, (balls.IndexOf(b) % 6 - 2.5f) * 0.9f);
        }
        return ball;
    }

    public void Dispose() => Match.Dispose();
}
