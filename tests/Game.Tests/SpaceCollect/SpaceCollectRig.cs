using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.SpaceCollect;

/// <summary>The shell rig with the space-collect template at id 4, a match started and (by default) its countdown run through.</summary>
public sealed class SpaceCollectRig : IDisposable
{
    public static readonly int Id = new SpaceCollectMode().Id;
    readonly ShellRig _shell = new();

    public ShellRig Shell => _shell;
    public HeadlessHost Host => _shell.Host;
    public GameObject Root { get; }
    public SCController Controller => Root.GetComponent<SCController>()!;
    public SCSpaceShip Red => Root.transform.Find("RedShip")!.GetComponent<SCSpaceShip>()!;
    public SCSpaceShip Blue => Root.transform.Find("BlueShip")!.GetComponent<SCSpaceShip>()!;
    public SCCom Com => Controller.Com!;
    public HubLog HubLog => _shell.HubLog;

    /// <summary>The star in the field, or null between stars.</summary>
    public GameObject? Star => Com.Star != null && Com.Star.activeInHierarchy ? Com.Star : null;

    public SpaceCollectRig(bool pvp = true, BotState bot = BotState.Easy, bool throughCountdown = true)
    {
        _shell.UseMode(Id);
        _shell.Started();
        _shell.Begin(Id, pvp, bot);
        Root = _shell.Manager.modeGameObj!;
        Host.Step();
        if (throughCountdown) Assert.True(Host.RunUntil(() => Controller.isStarted, 6));
    }

    /// <summary>Waits for the next star and puts the ship on it; a physics step or two later it is collected.</summary>
    public GameObject Collect(SCSpaceShip ship)
    {
        Assert.True(Host.RunUntil(() => Star != null, 3));
        var star = Star!;
        ship.transform.position = star.transform.position;
        Host.Step(3);
        return star;
    }

    public int Count(string hubEntry) => HubLog.Names.Count(n => n == hubEntry);

    public void Dispose() => _shell.Dispose();
}
