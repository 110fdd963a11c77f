using QVR;
using QVR.Data.Scriptable;

namespace Sim;

/// <summary>
/// The least of the shell a mini-game needs to play a match: a home camera, the bootstrap holding the template
/// lists, the lifetime wins, the core manager, the sound table and the hub with the match panels (countdown,
/// in-game bar, result). Every mini-game's <see cref="ISimGame"/> starts its match through here.
/// </summary>
public sealed class SimShell
{
    public QVRManager Manager { get; }
    public UIManagerQVR Hub { get; }

    /// <summary>Null while the match runs; the winner once it has ended.</summary>
    public GamePlayer? Winner { get; private set; }

    /// <summary>True from the frame the mode was started on.</summary>
    public bool Begun { get; private set; }

    SimShell(QVRManager manager, UIManagerQVR hub)
    {
        Manager = manager;
        Hub = hub;
    }

    /// <summary>
    /// Builds the shell in the current world and starts the mode against the bot (0..2) once the hub has opened
    /// its home panel, a couple of frames on.
    /// </summary>
    public static SimShell StartMatch(int idPrefab, string modeName, int bot, InGameLayout layout)
    {
        Zel.Device.RegisterInstallationAsset();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>();
        var modes = ScriptableObject.CreateInstance<PartPrefabs>();
        modes.prefabs = ModeGameList.Templates(MiniGameRegistry.End);
        var init = new GameObject("GameInit").AddComponent<GameInit>();
        // The shell here is made by hand, so the bootstrap's own first frame (settings, managers) is left out.
        init.enabled = false;
        init.ModeGames = modes;
        init.Panels = PanelTemplates.CreateList();
        new GameObject("[GameDataHandler]").AddComponent<GameDataHandler>();
        var manager = EngineObject.Instantiate(QVRControllerTemplate.Create()).GetComponent<QVRManager>()!;
        EngineObject.Instantiate(SoundManagerTemplate.Create());
        var hub = EngineObject.Instantiate(new Template("[MasterCanvas]", () =>
        {
            var root = new GameObject("[MasterCanvas]", typeof(RectTransform));
            root.AddComponent<Canvas>().sortingOrder = 10;
            root.AddComponent<UIManagerQVR>();
            return root;
        })).GetComponent<UIManagerQVR>()!;
        var shell = new SimShell(manager, hub);
        hub.OnEndModeGame += w => shell.Winner ??= w;
        // The match starts on the frame after the home panel opens, as a player's tap would: starting inside
        // OpenHome would let the panels that hide on OpenHome close the new match's countdown.
        bool homeOpened = false;
        hub.OpenHome += () => homeOpened = true;
        new GameObject("SimStarter").AddComponent<SimStarter>().Poll = () =>
        {
            if (!homeOpened) return false;
            manager.currentMode = new ModeGameSheet { idPrefab = idPrefab, name = modeName, layout = layout };
            manager.PvsP = false;
            manager.botState = (BotState)Math.Clamp(bot, 0, 2);
            manager.OnStartModeGame();
            shell.Begun = true;
            return true;
        };
        return shell;
    }

    /// <summary>Calls its poll each frame until it reports done, then removes itself.</summary>
    sealed class SimStarter : MonoBehaviour
    {
        public Func<bool>? Poll;

        protected override void Update()
        {
            if (Poll?.Invoke() == true) Destroy(gameObject);
        }
    }
}
