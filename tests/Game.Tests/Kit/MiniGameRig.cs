using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Kit;

/// <summary>
/// A match of any registered mini-game, started by id as the rival or bot panel would, inside the test shell
/// with the real countdown, in-game bar and result panels. Every mini-game's tests can build on it.
/// </summary>
public sealed class MiniGameRig : IDisposable
{
    readonly ShellRig _shell;
    readonly HashSet<KeyCode> _tapped = new();

    public ShellRig Shell => _shell;
    public HeadlessHost Host => _shell.Host;
    public QVRManager Manager => _shell.Manager;
    public ModeGameSheet Sheet { get; }

    /// <summary>The match's root object (null once it has been destroyed).</summary>
    public GameObject? Root { get; private set; }

    /// <summary>How many times the match asked for the countdown.</summary>
    public int CountdownRequests { get; private set; }

    /// <summary>Every end the hub was told of, in order.</summary>
    public List<GamePlayer> Ends { get; } = new();

    public MiniGameRig(int idPrefab, bool pvp = false, BotState bot = BotState.Easy, bool start = true)
    {
        _shell = new ShellRig(panels: [InGamePanelTemplate.Create(), CountdownPanelTemplate.Create(), ResultPanelTemplate.Create()]);
        _shell.ModeList.prefabs = ModeGameList.Templates(Math.Max(MiniGameRegistry.End, idPrefab + 1));
        Sheet = ModeCatalogue.Create().ModeGames.First(m => m.idPrefab == idPrefab);
        _shell.Started();
        _shell.Hub.OnEndModeGame += p => Ends.Add(p);
        if (start) Start(pvp, bot);
    }

    /// <summary>Starts the mode and steps one frame, so the match has had its creation and first-frame hooks.</summary>
    public void Start(bool pvp, BotState bot)
    {
        Manager.OnStartCountdown += () => CountdownRequests++;
        Manager.currentMode = Sheet;
        Manager.PvsP = pvp;
        Manager.botState = bot;
        Manager.OnStartModeGame();
        Root = Manager.modeGameObj;
        Host.Step();
    }

    public T Find<T>() where T : Component => Root!.GetComponentInChildren<T>(true)!;

    public IEnumerable<string> Exceptions => _shell.Log.Where(l => l.type == LogType.Exception).Select(l => l.text);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            foreach (var k in _tapped) Host.Input.KeyUp(k);
            _tapped.Clear();
            Host.Step();
        }
    }

    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Presses a key for one frame: held through the next step, released before the one after.</summary>
    public void Tap(KeyCode key)
    {
        Host.Input.KeyDown(key);
        Host.Step();
        _tapped.Add(key);
    }

    /// <summary>Steps until the condition holds or the game seconds run out; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, float seconds) => Host.RunUntil(condition, seconds);

    public void Dispose() => _shell.Dispose();
}
