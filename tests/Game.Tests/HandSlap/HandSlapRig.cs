using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.HandSlap;

/// <summary>The shell rig with the hand-slap template at id 0, a match started and the scene's first frame run.</summary>
public sealed class HandSlapRig : IDisposable
{
    public static readonly int Id = new HandSlapMode().Id;

    readonly ShellRig _shell = new();
    readonly HashSet<KeyCode> _pressed = new();

    public ShellRig Shell => _shell;
    public HeadlessHost Host => _shell.Host;
    public GameObject Root { get; }
    public HandSlapController Controller => Root.GetComponent<HandSlapController>()!;
    public HandSlapSystem System => Root.GetComponentInChildren<HandSlapSystem>()!;
    public HandSlapPlayer Red => System.Player1!;
    public HandSlapPlayer Blue => System.Player2!;

    /// <summary>Starts a match; unless told otherwise, runs its countdown through, to the first frame of play.</summary>
    public HandSlapRig(bool pvp = true, BotState bot = BotState.Easy, bool blueAttacksFirst = false, bool throughCountdown = true)
    {
        _shell.UseMode(Id);
        _shell.Started();
        _shell.Begin(Id, pvp, bot);
        Root = _shell.Manager.modeGameObj!;
        if (blueAttacksFirst) Root.GetComponentInChildren<HandSlapSystem>()!.IsPlayer1Turn = false;
        Step();
        if (throughCountdown) Assert.True(Host.RunUntil(() => Red.isStarted, 5));
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            foreach (var k in _pressed) Host.Input.KeyUp(k);
            _pressed.Clear();
            Host.Step();
        }
    }

    /// <summary>Runs frames, tapping each listed player on its frame (0 = the next frame stepped).</summary>
    public void Script(int frames, params (int frame, int player)[] taps)
    {
        for (int f = 0; f < frames; f++)
        {
            foreach (var k in _pressed) Host.Input.KeyUp(k);
            _pressed.Clear();
            foreach (var (frame, player) in taps)
                if (frame == f) { var key = player == 1 ? KeyCode.F : KeyCode.Return; Host.Input.KeyDown(key); _pressed.Add(key); }
            Host.Step();
        }
    }

    public HubLog HubLog => _shell.HubLog;

    public int Count(string hubEntry) => HubLog.Names.Count(n => n == hubEntry);

    public void Dispose() => _shell.Dispose();
}
