using System.Numerics;
using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.AirHockey;

/// <summary>The shell rig with the air-hockey template at its catalogue id and a match started.</summary>
public sealed class AirHockeyRig : IDisposable
{
    public static readonly int Id = new AirHockeyMode().Id;
    readonly ShellRig _shell = new();

    public ShellRig Shell => _shell;
    public HeadlessHost Host => _shell.Host;
    public GameObject Root { get; }
    public AirHockeyController Controller => Root.GetComponent<AirHockeyController>()!;
    public Puck Puck => Controller.puck!;
    public HockeyPaddle Red => Controller.player1!;
    public HockeyPaddle Blue => Controller.player2!;
    public AIHockeyPaddle Bot => Controller.aIHockeyPaddle!;
    public HubLog HubLog => _shell.HubLog;

    /// <summary>Starts a match; unless told otherwise, runs its countdown through to play.</summary>
    public AirHockeyRig(bool pvp = true, BotState bot = BotState.Easy, bool throughCountdown = true)
    {
        _shell.UseMode(Id);
        _shell.Started();
        _shell.Begin(Id, pvp, bot);
        Root = _shell.Manager.modeGameObj!;
        Step();
        if (throughCountdown) Assert.True(Host.RunUntil(() => _shell.Manager.gameState == GameState.PLAY, 6));
    }

    public GameState State => _shell.Manager.gameState;

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>The screen point over a world point of the rink (the camera shows 14 units of height).</summary>
    public static Vector2 Screen(Vector2 world) => new(540 + world.X * 1920f / 14f, 960 + world.Y * 1920f / 14f);

    /// <summary>Puts the resting puck deep in a goal's pocket and runs the physics step that notices it.</summary>
    public void PuckInto(string goal)
    {
        var at = Root.transform.Find(goal)!.position;
        Puck.transform.position = at;
        Step(3);
    }

    public IEnumerable<string> Scores => HubLog.Names.Where(n => n.StartsWith("SetScoreInModeGame"));
    public IEnumerable<string> Ends => HubLog.Names.Where(n => n.StartsWith("OnEndModeGame"));

    public void Dispose() => _shell.Dispose();
}
