using Engine.Desktop;
using PartyGame.Demo;

namespace PartyGame;

public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options;
        try { options = DesktopOptions.Parse(args); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }

        using var host = new DesktopHost(options);
        return host.Run(() =>
        {
            if (options.Demo)
            {
                DemoScene.Open();
                return;
            }
            SceneManager.RegisterScene(0, DemoScene.Name, DemoScene.Build);
            SceneManager.LoadScene(0);
        });
    }
}
