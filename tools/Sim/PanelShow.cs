/*
 * Builds by hand the part of the shell the match panels need, namely a manager, sounds and a
 * canvas with the panel hub, then raises the events a match would raise and leaves the panels to
 * react. No mini-game runs: the scores are fixed and Table only paints a backdrop. The objects
 * have to exist and be stepped before the events are raised; after that Run steps, renders and
 * presents until the window is closed or the picture is taken.
 */
using Engine.Desktop;
using QVR;

namespace Sim;

/// <summary>
/// Shows one of the match panels over a stand-in table, in a window, for a look at them and a screenshot:
/// "countdown", "bar", "result-p1", "result-p2" or "result-draw".
/// </summary>
public static class PanelShow
{
    public static readonly string[] Scenes = ["countdown", "bar", "result-p1", "result-p2", "result-draw"];

    public static int Run(string scene, string? screenshot, float at)
    {
        // The match is exact and case-sensitive, and comes before the host and window exist, so a
        // wrong name opens nothing.
        if (!Scenes.Contains(scene))
        {
            Console.Error.WriteLine($"--panels takes one of: {string.Join(", ", Scenes)}");
            return 2;
        }
        using var host = new HeadlessHost();
        Debug.writeToConsole = false;
        using var window = new DesktopWindow(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, "Panels: " + scene);

        var manager = EngineObject.Instantiate(QVRControllerTemplate.Create()).GetComponent<QVRManager>()!;
        EngineObject.Instantiate(SoundManagerTemplate.Create());
        Table();
        var root = new GameObject("[MasterCanvas]", typeof(RectTransform));
        root.AddComponent<Canvas>().sortingOrder = 10;
        var hub = root.AddComponent<UIManagerQVR>();
        hub.Panels = PanelTemplates.CreateList();
        // The events below are raised with ?., so one without a subscriber yet would be lost
        // silently.
        host.Step(3);

        // Set before the start event, so a handler that reads the current mode finds this one.
        manager.currentMode = new ModeGameSheet { name = "Duel", layout = InGameLayout.Center };
        hub.OnStartModeGame?.Invoke();
        hub.SetScoreInModeGame?.Invoke(GamePlayer.P1, 2);
        hub.SetScoreInModeGame?.Invoke(GamePlayer.P2, 1);
        // A name added to Scenes needs its case here too, or only the started match shows.
        switch (scene)
        {
            case "countdown": manager.OnStartCountdown?.Invoke(); break;
            case "bar": hub.OnTurnOfPlayer?.Invoke(GamePlayer.P2); break;
            case "result-p1": hub.OnEndModeGame?.Invoke(GamePlayer.P1); break;
            case "result-p2": hub.OnEndModeGame?.Invoke(GamePlayer.P2); break;
            case "result-draw": hub.OnEndModeGame?.Invoke(GamePlayer.Peace); break;
        }

        float start = Time.time;
        while (!window.CloseRequested)
        {
            host.Step();
            host.World.Render(host.Draw);
            // Counted in game time from the scene's event: 0 shoots the first frame, and without a
            // path the loop runs until the window closes.
            bool shoot = screenshot != null && Time.time - start >= at;
            window.Present(host.Draw, shoot ? screenshot : null);
            if (shoot) break;
        }
        return 0;
    }

    /// <summary>A plain two-tone table behind the panels, standing in for a mini-game.</summary>
    static void Table()
    {
        var canvas = UIFactory.Canvas("Table", -1);
        var t = canvas.transform;
        UIFactory.Image(t, "Bottom", new Vector2(0.5f, 0.25f), Vector2.Zero, new Vector2(1080, 960), new Color(0.22f, 0.3f, 0.42f))
            .paint = new Paint(Fill.Vertical(new Color(0.3f, 0.2f, 0.26f), new Color(0.18f, 0.2f, 0.3f)));
        UIFactory.Image(t, "Top", new Vector2(0.5f, 0.75f), Vector2.Zero, new Vector2(1080, 960), new Color(0.2f, 0.26f, 0.4f))
            .paint = new Paint(Fill.Vertical(new Color(0.16f, 0.2f, 0.32f), new Color(0.18f, 0.24f, 0.38f)));
        UIFactory.Image(t, "Line", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080, 8), new Color(1, 1, 1, 0.25f));
        // The radius is half the side of 160, which rounds the square into a disc.
        UIFactory.Image(t, "Puck", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160, 160), new Color(0.9f, 0.9f, 0.95f), cornerRadius: 80);
    }
}
