using Engine.Desktop;
using PartyGame.Demo;

namespace PartyGame;

public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args);
            if (options.DataDir != null) options = options with { DataDir = DataFolder.Prepare(options.DataDir) };
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }

        // The background tune takes a few hundred milliseconds to synthesise: it, and every other sound, is made
        // on a pool thread while the window opens and the first scenes are built.
        SoundLibrary.PrepareInBackground("BackgroundTune");
        SoundLibrary.PrepareInBackground();
        using var host = new DesktopHost(options);
        return host.Run(() =>
        {
            if (options.Demo)
            {
                DemoScene.Open();
                return;
            }
            // Scene 0 is the consent screen with the start-up services; it loads the main scene (1), the home panel.
            QVR.ConsentScene.Register();
            QVR.ShellScenes.Register();
            WynLanguageTables.Register();
            SceneManager.LoadScene(0);
        });
    }
}
