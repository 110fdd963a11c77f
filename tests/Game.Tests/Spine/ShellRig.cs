using Engine;
using QVR;
using QVR.Data.Scriptable;
using Game.Tests.Services;
using TSDK.Ads;

namespace Game.Tests.Spine;

/// <summary>
/// The shell as the bootstrap leaves it: a main camera, the bootstrap object holding the two template lists,
/// the lifetime-wins store, the core manager and the hub on its canvas with a loading cover; the panels are
/// the test panels and the mode list holds a countdown mini-game (id 0) and one without countdown (id 1).
/// The shell's sound table holds the three entries the match plays and stops; the ad kit starts clean, with
/// an ad source that never fills unless the test names another.
/// </summary>
public sealed class ShellRig : IDisposable
{
    readonly FreshWorld _world = new();

    public HeadlessHost Host => _world.Host;
    public IEnumerable<string> Errors => _world.Errors;
    public List<(LogType type, string text)> Log => _world.Log;
    public GameObject Camera { get; }
    public GameInit Init { get; }
    public PartPrefabs ModeList { get; }
    public QVRManager Manager { get; }
    public UIManagerQVR Hub { get; }
    public GameObject Loading { get; }

    /// <summary>The test sound table (absent when the test brings the shell's own).</summary>
    public SoundManager? Sounds { get; }

    /// <param name="panels">Panel templates put between the test home panel and the hub log, in place of the test countdown.</param>
    public ShellRig(Action<QVRManager>? configure = null, bool withPanels = true, int winsP1 = 0, int winsP2 = 0,
        Template[]? panels = null, string adSource = LocalMediationSdk.None, bool testSounds = true)
    {
        KitFixture.ResetKit();
        SoundManager._sfxAlive = true;
        MediationAds.CreateSdk = _ => new LocalMediationSdk(adSource);
        Input.multiTouchEnabled = false;
        Camera = new GameObject("Main Camera") { tag = "MainCamera" };
        Camera.AddComponent<Camera>();

        ModeList = ScriptableObject.CreateInstance<PartPrefabs>();
        ModeList.prefabs = [TestDuel.Template(TestDuel.WithCountdown, true), TestDuel.Template(TestDuel.WithoutCountdown, false)];
        var list = ScriptableObject.CreateInstance<PartPrefabs>();
        list.prefabs = [Panel<TestHomePanel>(TestHomePanel.Name), .. panels ?? [Panel<TestCountdownPanel>(TestCountdownPanel.Name)], Panel<HubLog>(HubLog.Name)];
        // The bootstrap finds its lists by name when it is created; its own first frame (settings and the
        // managers) is left out, because the rig makes the managers itself.
        Resources.Register(GameInit.SerializableSetName, ScriptableObject.CreateInstance<SerializableSet>());
        Resources.Register(GameInit.ModeGamesName, ModeList);
        if (withPanels) Resources.Register(GameInit.PanelsName, list);
        Init = new GameObject("GameInit").AddComponent<GameInit>();
        Init.enabled = false;

        // A first run's settings file, holding only the lifetime wins the test asks for.
        Zel.Serializable<Zel.PlayerPrefs>.Forget();
        Zel.Scripton<Zel.FileDelegate>.Forget();
        Zel.ScriptableSingleton<Zel.Device>.Forget();
        Zel.Device.RegisterInstallationAsset();
        Zel.PlayerPrefs.SetInt(GameDataHandler.KEY_SCORE_P1, winsP1);
        Zel.PlayerPrefs.SetInt(GameDataHandler.KEY_SCORE_P2, winsP2);
        new GameObject("[GameDataHandler]").AddComponent<GameDataHandler>();

        Manager = EngineObject.Instantiate(QVRControllerTemplate.Create()).GetComponent<QVRManager>()!;
        configure?.Invoke(Manager);
        var canvas = EngineObject.Instantiate(new Template("[MasterCanvas]", () =>
        {
            var root = new GameObject("[MasterCanvas]");
            var loading = new GameObject("Loading");
            loading.transform.SetParent(root.transform);
            loading.SetActive(false);
            root.AddComponent<UIManagerQVR>().loadingPanel = loading;
            return root;
        }));
        Hub = canvas.GetComponent<UIManagerQVR>()!;
        Loading = Hub.loadingPanel!;
        if (testSounds) Sounds = EngineObject.Instantiate(new Template("[SoundManager]", () =>
        {
            var go = new GameObject("[SoundManager]");
            go.AddComponent<SoundManager>().sounds =
            [
                TestSound(SFX.None, "BackgroundSound", loop: true),
                TestSound(SFX.Button, "Button"),
                TestSound(SFX.ClickStart, "ClickStart", loop: true),
            ];
            return go;
        })).GetComponent<SoundManager>()!;
    }

    static Sound TestSound(SFX sfx, string name, bool loop = false) => new()
    {
        sfx = sfx, name = name, loop = loop, clip = AudioClip.Create(name, new float[4410]),
    };

    /// <summary>Puts the registered mini-game of mode <paramref name="id"/> at its place in the mode list.</summary>
    public void UseMode(int id)
    {
        var list = ModeList.prefabs.ToList();
        while (list.Count <= id) list.Add(new Template("Empty", () => new GameObject("Empty")));
        list[id] = MiniGameRegistry.Find(id)!.CreateTemplate();
        ModeList.prefabs = list.ToArray();
    }

    /// <summary>The first frames: managers take their lists, panels are made, the home panel opens.</summary>
    public ShellRig Started()
    {
        Step(2);
        return this;
    }

    public HubLog HubLog => Hub.transform.Find(HubLog.Name)!.GetComponent<HubLog>()!;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Seconds(float s) => Host.RunSeconds(s);

    public TestDuel? Duel => Manager.modeGameObj == null ? null : Manager.modeGameObj.GetComponent<TestDuel>();

    /// <summary>Starts a match as the rival or bot panel does, and steps until play has begun.</summary>
    public TestDuel Play(int id = 0, bool pvp = true, BotState bot = BotState.Easy, bool tournament = false)
    {
        Begin(id, pvp, bot, tournament);
        Assert.True(Host.RunUntil(() => Manager.gameState == GameState.PLAY, 10));
        return Duel!;
    }

    public void Begin(int id = 0, bool pvp = true, BotState bot = BotState.Easy, bool tournament = false)
    {
        Manager.currentMode = new ModeGameSheet { idPrefab = id, name = "Duel" };
        Manager.PvsP = pvp;
        Manager.botState = bot;
        Manager.isPlayTournament = tournament;
        Manager.OnStartModeGame();
    }

    static Template Panel<T>(string name) where T : MonoBehaviour, new() => new(name, () =>
    {
        var go = new GameObject(name + " built");
        go.AddComponent<T>();
        return go;
    });

    public void Dispose()
    {
        _world.Dispose();
        foreach (var name in new[] { GameInit.SerializableSetName, GameInit.ModeGamesName, GameInit.PanelsName, "Device" }) Resources.Unregister(name);
        Zel.Serializable<Zel.PlayerPrefs>.Forget();
        Zel.Scripton<Zel.FileDelegate>.Forget();
        Zel.ScriptableSingleton<Zel.Device>.Forget();
        KitFixture.ResetKit();
        SoundManager._sfxAlive = true;
    }
}
