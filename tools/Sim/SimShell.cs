using System.Collections;
using QVR;
using QVR.Data.Scriptable;

namespace Sim;

/// <summary>
/// The least of the shell a mini-game needs to play a match: a home camera, the bootstrap holding the template
/// lists, the lifetime wins, the core manager and the hub with a countdown panel. Every mini-game's
/// <see cref="ISimGame"/> starts its match through here.
/// </summary>
public sealed class SimShell
{
    public QVRManager Manager { get; }
    public UIManagerQVR Hub { get; }

    /// <summary>Null while the match runs; the winner once it has ended.</summary>
    public GamePlayer? Winner { get; private set; }

    SimShell(QVRManager manager, UIManagerQVR hub)
    {
        Manager = manager;
        Hub = hub;
    }

    /// <summary>
    /// Builds the shell in the current world and starts the mode against the bot (0..2) once the hub has opened
    /// its home panel, two frames on; the same in a headless run and in a window.
    /// </summary>
    public static SimShell StartMatch(int idPrefab, string modeName, int bot)
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>();
        var modes = ScriptableObject.CreateInstance<PartPrefabs>();
        modes.prefabs = ModeGameTemplates.Factories.Count == 0 ? [] :
            Enumerable.Range(0, ModeGameTemplates.Factories.Keys.Max() + 1)
                .Select(i => ModeGameTemplates.Factories.TryGetValue(i, out var make) ? make() : Missing(i)).ToArray();
        var panels = ScriptableObject.CreateInstance<PartPrefabs>();
        panels.prefabs = [new Template("CountdownPanel", () => { var go = new GameObject("CountdownPanel"); go.AddComponent<SimCountdown>(); return go; })];
        var init = new GameObject("GameInit").AddComponent<GameInit>();
        init.ModeGames = modes;
        init.Panels = panels;
        new GameObject("[GameDataHandler]").AddComponent<GameDataHandler>();
        var manager = EngineObject.Instantiate(QVRControllerTemplate.Create()).GetComponent<QVRManager>()!;
        var hub = EngineObject.Instantiate(new Template("[MasterCanvas]", () =>
        {
            var root = new GameObject("[MasterCanvas]");
            root.AddComponent<UIManagerQVR>();
            return root;
        })).GetComponent<UIManagerQVR>()!;
        var shell = new SimShell(manager, hub);
        hub.OnEndModeGame += w => shell.Winner ??= w;
        hub.OpenHome += () =>
        {
            if (manager.modeGameObj != null || shell.Winner != null) return;
            manager.currentMode = new ModeGameSheet { idPrefab = idPrefab, name = modeName };
            manager.PvsP = false;
            manager.botState = (BotState)Math.Clamp(bot, 0, 2);
            manager.OnStartModeGame();
        };
        return shell;
    }

    static Template Missing(int id) => new("Missing" + id, () => new GameObject("Missing" + id));
}

/// <summary>Counts 3, 2, 1 on the core manager's request, then fires and clears the end-of-countdown action.</summary>
public sealed class SimCountdown : MonoBehaviour
{
    protected override void Awake() => QVRManager.Instance.OnStartCountdown += () => StartCoroutine(Count());

    IEnumerator Count()
    {
        yield return null;
        var manager = QVRManager.Instance;
        manager.gameState = GameState.START;
        for (int i = 0; i < 3; i++) yield return new WaitForSeconds(1);
        manager.OnEndCountdown?.Invoke();
        manager.ResetOnEndCountdown();
    }
}
