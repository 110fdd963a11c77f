using System.Numerics;
using Engine;
using Game.Tests.Spine;
using QVR;
using QVR.Data.Scriptable;

namespace Game.Tests.Road;

/// <summary>
/// The game as it starts: the main scene with its bootstrap, the real managers and shell panels, over a
/// catalogue of the test's own modes, each played by a test mini-game that starts without a countdown.
/// </summary>
public sealed class RoadRig : IDisposable
{
    static readonly string[] Names =
    [
        GameInit.MasterCanvasName, GameInit.QVRControllerName, GameInit.GameDataHandlerName,
        GameInit.SerializableSetName, GameInit.PanelsName, GameInit.ModeGamesName,
    ];

    public ShellWorld World { get; }
    public HeadlessHost Host => World.Host;
    public ModeGameSheet[] Modes { get; private set; } = [];

    public RoadRig(params ModeGameSheet[] modes)
    {
        World = new ShellWorld();
        Start(modes);
    }

    /// <summary>The game's own catalogue and mini-games.</summary>
    public static RoadRig Authored()
    {
        var rig = new RoadRig(authored: true);
        return rig;
    }

    RoadRig(bool authored)
    {
        World = new ShellWorld();
        ShellScenes.RegisterResources();
        Boot();
        Modes = [.. ModeGameSheet.GetDictionary().Values];
    }

    /// <summary>Five free modes with ids 0 to 4.</summary>
    public static ModeGameSheet[] FreeModes(int count = 5) =>
        Enumerable.Range(0, count).Select(i => new ModeGameSheet { idPrefab = i, name = "Mode" + i, goldReward = 5, IsLockByGold = false, describe = "d" + i }).ToArray();

    public RoadRig() : this(FreeModes()) { }

    /// <summary>Quits and starts the game again over the same save.</summary>
    public void Restart()
    {
        World.Restart();
        Start(Modes);
    }

    void Start(ModeGameSheet[] modes)
    {
        Modes = modes;
        ShellScenes.RegisterResources();
        var set = ScriptableObject.CreateInstance<SerializableSet>();
        set.ModeGames = modes;
        Resources.Register(GameInit.SerializableSetName, set);
        var games = ScriptableObject.CreateInstance<PartPrefabs>();
        int count = modes.Length == 0 ? 0 : modes.Max(m => m.idPrefab) + 1;
        games.prefabs = Enumerable.Range(0, count).Select(_ => TestDuel.Template(TestDuel.WithoutCountdown, false)).ToArray();
        Resources.Register(GameInit.ModeGamesName, games);
        Boot();
    }

    void Boot()
    {
        SceneManager.RegisterScene(ShellScenes.MainScene, ShellScenes.MainSceneName, ShellScenes.BuildMainScene);
        SceneManager.LoadScene(ShellScenes.MainScene);
        Host.Step(4);
        // The bootstrap turns the log off, as the game does; the tests read it.
        Debug.logEnabled = true;
    }

    public UIManagerQVR Hub => UIManagerQVR.Instance;
    public QVRManager Manager => QVRManager.Instance;
    public HomePanel Home => Find<HomePanel>();
    public ChooseRivalPanel Rival => Find<ChooseRivalPanel>();
    public ChooseBotPanel Bot => Find<ChooseBotPanel>();
    public PlayTournamentPanel Tournament => Find<PlayTournamentPanel>();

    public T Find<T>() where T : class => EngineObject.FindObjectOfType<T>(true)!;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Seconds(float s) => Host.RunSeconds(s);

    /// <summary>A finger pressed and lifted on the middle of the rectangle.</summary>
    public void Tap(Component on) => Tap(((RectTransform)on.transform).ScreenCenter);

    public void Tap(Vector2 at)
    {
        Host.Input.TouchDown(1, at);
        Host.Step();
        Host.Input.TouchUp(1);
        Host.Step();
    }

    /// <summary>The card of a mode on the home panel, or none.</summary>
    public ModeItem? Card(ModeGameSheet mode) =>
        Home.scrollRect!.content!.Find(mode.idPrefab + mode.name)?.GetComponent<ModeItem>();

    /// <summary>Scrolls the list to the mode's card and taps it.</summary>
    public void TapCard(ModeGameSheet mode) => Tap(ScrollTo(mode));

    /// <summary>Scrolls the list so the mode's card is in view, and returns the card.</summary>
    public ModeItem ScrollTo(ModeGameSheet mode)
    {
        var card = Card(mode)!;
        var content = Home.scrollRect!.content!;
        int index = card.transform.GetSiblingIndex(), rows = (content.childCount + 1) / 2;
        Home.scrollRect.verticalNormalizedPosition = rows > 1 ? 1 - index / 2 / (rows - 1f) : 1;
        Step();
        return card;
    }

    public TestDuel? Duel => Manager.modeGameObj == null ? null : Manager.modeGameObj.GetComponent<TestDuel>();

    public void Dispose()
    {
        World.Dispose();
        foreach (var name in Names) Resources.Unregister(name);
    }
}
