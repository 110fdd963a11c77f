/*
 * Drives the real shell through a headless host and mirrors each frame into a desktop window, from
 * which the pictures are saved. Main is one long script whose steps depend on each other: it opens
 * a page, calls the handlers its buttons would call, takes a picture, and closes the page before
 * going on. Run advances and shows frames, and Shot does the same and then writes one more frame
 * to disk. Frame counts are waits for animations and loading, so changing one can change what a
 * picture shows.
 */
using Engine.Desktop;
using QVR;

namespace ShellShots;

/// <summary>
/// Developer rig: starts the main scene with a fresh save, walks through the shell's pages and saves a picture
/// of each into the output folder ("home.png", "rival.png", ...). Usage: ShellShots [OUTPUT_DIR] [--unlocked N]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // The first argument that does not start with two dashes is the output folder; with none,
        // pictures go to the current folder.
        string output = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal)) ?? ".";
        Directory.CreateDirectory(output);
        // A new GUID in the folder name means that no earlier run's save can be picked up.
        var data = Path.Combine(Path.GetTempPath(), "shellshots-" + Guid.NewGuid().ToString("N"));
        using var host = new HeadlessHost(data);
        using var window = new DesktopWindow(720, 1280, "Shell pages");
        ShellScenes.Register();
        // Every card listed, as once all the mini-games are built.
        var set = ModeCatalogue.Create();
        // The flags are set before the catalogue is registered and the scene loaded, so the home
        // page sees each card as active.
        foreach (var mode in set.ModeGames) mode.isActive = true;
        Resources.Register(GameInit.SerializableSetName, set);
        SceneManager.LoadScene(ShellScenes.MainScene);
        // The scene needs some frames to start before the two Instance properties below are read.
        Run(host, window, 30);

        var hub = UIManagerQVR.Instance;
        var manager = QVRManager.Instance;
        Shot(host, window, output, "home", 20);

        var scroll = EngineObject.FindObjectOfType<HomePanel>()!.scrollRect!;
        scroll.verticalNormalizedPosition = 0.35f;
        Shot(host, window, output, "home-scrolled", 10);
        // Scrolled back, so the next home pictures start from the same position.
        scroll.verticalNormalizedPosition = 1;

        EngineObject.FindObjectOfType<HomePanel>()!.GoldNoti!.SetActive(true);
        Shot(host, window, output, "gold-notice", 10);
        EngineObject.FindObjectOfType<HomePanel>()!.GoldNoti!.SetActive(false);

        // The chosen mode is set before the rival page opens; any mode will do for this picture.
        manager.currentMode = ModeGameSheet.GetDictionary().Values.First();
        // If nothing has subscribed, the invoke does nothing and the picture simply shows the page
        // that was already there.
        hub.OpenChooseRival?.Invoke();
        Shot(host, window, output, "rival", 20);

        hub.OpenChooseBot?.Invoke();
        Shot(host, window, output, "bot-easy", 20);
        var bot = EngineObject.FindObjectOfType<ChooseBotPanel>()!;
        // The easy picture above uses the bar's starting value; 0.5 and 1 bring up the other two
        // levels.
        bot.stateBotScrollbar!.value = 0.5f;
        Shot(host, window, output, "bot-normal", 10);
        bot.stateBotScrollbar!.value = 1f;
        Shot(host, window, output, "bot-hard", 10);
        // Closed in reverse order of opening: the bot page lies over the rival page.
        bot.CloseChooseBot();
        EngineObject.FindObjectOfType<ChooseRivalPanel>()!.CloseChooseRival();

        hub.OpenTournament?.Invoke();
        manager.isPlayTournament = true;
        Shot(host, window, output, "tournament-start", 20);
        var tour = EngineObject.FindObjectOfType<PlayTournamentPanel>()!;
        tour.OnClick_pVsP_Btn();
        // Three results go in before the play picture and four after the exit picture. In all P1
        // wins four, P2 two, and one is a draw, which brings the tournament to its result page.
        tour.SaveGameTour(GamePlayer.P1);
        tour.SaveGameTour(GamePlayer.P2);
        tour.SaveGameTour(GamePlayer.P1);
        Shot(host, window, output, "tournament-play", 20);
        tour.OnClick_backPlay_Btn();
        Shot(host, window, output, "tournament-exit", 40);
        // The exit panel is still open from its picture and has to be resumed before more results
        // are entered.
        tour.ExitPanel!.ResumeBtnOnclick();
        tour.SaveGameTour(GamePlayer.Peace);
        tour.SaveGameTour(GamePlayer.P1);
        tour.SaveGameTour(GamePlayer.P2);
        tour.SaveGameTour(GamePlayer.P1);
        Shot(host, window, output, "tournament-result", 150);
        tour.ResultPanel!.MenuBtnOnclick();

        // The road of one match: the first card, two players, a few seconds of play, then the result.
        manager.currentMode = ModeGameSheet.Get(0);
        hub.OpenChooseRival?.Invoke();
        Run(host, window, 5);
        EngineObject.FindObjectOfType<ChooseRivalPanel>()!.OnClick_pVsP_Btn();
        // One frame only, to catch the loading screen before the match replaces it.
        Shot(host, window, output, "match-loading", 1);
        Shot(host, window, output, "match", 300);
        // Ends the match from outside with P1 as winner, so the result picture does not depend on
        // how play went.
        manager.OnEndModeGame(GamePlayer.P1);
        Shot(host, window, output, "match-result", 40);
        Shot(host, window, output, "home-after", 150);

        // The game's own full-screen ad, half-way through its time.
        HouseAdCardTemplate.Install();
        var card = TSDK.Ads.HouseAdCard.Show(false, _ => { });
        Shot(host, window, output, "house-ad", 60);
        // Show may return null, in which case the picture has no card and there is nothing to
        // close.
        if (card != null) card.Close();
        Run(host, window, 3);

        // The lambdas bind host, window and output, so the other class needs only frame counts and
        // names.
        Periphery.Shoot(output, frames => Run(host, window, frames), (name, frames) => Shot(host, window, output, name, frames));

        // Every card picture on one sheet.
        var sheet = UIFactory.Canvas("IconSheet", 100);
        var back = UIFactory.Panel(sheet.transform, "Back").gameObject.AddComponent<Image>();
        back.color = Color.Hex("#ECE7FA");
        foreach (var id in ModeIcons.Ids)
        {
            // Six icons to a row, laid out from the top left corner, so y runs downwards as
            // negative numbers. Id 8 has column 8 % 6 = 2 and row 8 / 6 = 1, which puts it at
            // (450, -410).
            var at = new Vector2(90 + id % 6 * 180, -110 - id / 6 * 300);
            UIFactory.Image(sheet.transform, "Icon" + id, new Vector2(0, 1), at, new Vector2(170, 170), Color.white, ModeIcons.For(id)).preserveAspect = true;
            var label = UIFactory.Rect(sheet.transform, "Name" + id, new Vector2(0, 1), at + new Vector2(0, -115), new Vector2(176, 50));
            UIFactory.Label(label, "Text", ModeGameSheet.Get(id).name, 24, Color.Hex("#1B1F3B"));
        }
        Shot(host, window, output, "icons", 3);
        return 0;
    }

    static void Run(HeadlessHost host, DesktopWindow window, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The order matters: the step updates the world, Render turns it into the draw list,
            // and Present shows that list. A count of zero does nothing.
            host.Step();
            host.World.Render(host.Draw);
            window.Present(host.Draw, null);
        }
    }

    static void Shot(HeadlessHost host, DesktopWindow window, string output, string name, int frames)
    {
        Run(host, window, frames);
        // One further frame is made for the file, so a call with 20 advances the game by 21 steps.
        host.Step();
        host.World.Render(host.Draw);
        var file = Path.Combine(output, name + ".png");
        window.Present(host.Draw, file);
        Console.WriteLine(file);
    }
}
