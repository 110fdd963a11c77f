using Stopwatch = System.Diagnostics.Stopwatch;
using System.Numerics;
using System.Text.Json;
using QVR;
using QVR.Data.Scriptable;

namespace Sim;

/// <summary>
/// A long evening of one mini-game in one process: the game starts as the executable starts it (consent
/// already given), and each match is picked from the home panel, played against the bot by the random
/// driver, and followed back to the home panel before the next one. The JSON line counts the matches, the
/// winners, the ends beyond the first of a match and the exceptions, and compares the managed heap, the
/// objects and the key-driven controls at the home panel after the first match (the warm-up) with the end.
/// </summary>
public static class MatchesRun
{
    const string IgnoredEndLine = "An end from a match that is not running is ignored";

    public static int Run(ISimGame game, SimOptions o)
    {
        var dir = Path.Combine(Path.GetTempPath(), "sim-matches-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        int exitCode;
        try
        {
            using var host = new HeadlessHost(dir, o.Seed);
            var figures = Play(game.Name, o, host);
            Console.WriteLine(figures.ToJson());
            exitCode = figures.Exceptions > 0 || figures.DoubleEnds > 0 ? 1 : 0;
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
        return exitCode;
    }

    static MatchesFigures Play(string modeName, SimOptions o, HeadlessHost host)
    {
        Debug.writeToConsole = false;
        var f = new MatchesFigures(modeName);
        Debug.AddListener((type, message) =>
        {
            if (type == LogType.Exception && ++f.Exceptions <= 5) Console.Error.WriteLine(message);
            if (message.StartsWith(IgnoredEndLine, StringComparison.Ordinal)) f.EndsIgnored++;
        });
        var clock = Stopwatch.StartNew();
        var driver = new RandomDriver(o.Seed);
        try
        {
            // Consent was given on an earlier run, so the first scene goes straight on to the home panel.
            PlayerPrefs.SetInt(Loading.ConsentKey, 0);
            ConsentScene.Register();
            ShellScenes.Register();
            SceneManager.LoadScene(ConsentScene.Index);
            var nav = new Navigator(host);
            if (!nav.ReachHome(10)) throw new InvalidOperationException("the home panel never opened");
            Debug.logEnabled = true;
            var mode = ModeGameSheet.GetDictionary().Values.FirstOrDefault(m => SimOptions.Key(m.name) == SimOptions.Key(modeName))
                ?? throw new InvalidOperationException("no mode named " + modeName + " in the catalogue");

            var hub = UIManagerQVR.Instance;
            int endsThisMatch = 0;
            GamePlayer? winner = null;
            hub.OnStartModeGame += () => { f.Starts++; endsThisMatch = 0; };
            hub.OnEndModeGame += w =>
            {
                if (++endsThisMatch > 1) f.DoubleEnds++;
                winner ??= w;
            };

            for (int match = 0; match < o.Matches; match++)
            {
                if (o.Budget > 0 && clock.Elapsed.TotalSeconds >= o.Budget) break;
                winner = null;
                nav.StartAgainstBot(mode, o.Bot);
                var manager = QVRManager.Instance;
                int frames = (int)(o.Seconds * 60);
                for (int i = 0; i < frames && winner == null; i++)
                {
                    if (manager.gameState is GameState.START or GameState.PLAY) driver.Drive(host.Input);
                    host.Step();
                }
                if (winner == null) { f.TimedOut++; manager.ExitMode(); }
                driver.LiftAll(host.Input);
                f.Matches++;
                f.Winners[(winner ?? GamePlayer.None).ToString()]++;
                if (!nav.ReachHome(20)) throw new InvalidOperationException("the home panel did not come back after match " + (match + 1));
                // The headless sound sink keeps a record of every sound played; that is the harness's, not the game's.
                host.Audio.Clear();
                if (match == 0) f.AtStart = Level.Measure();
            }
            f.AtEnd = Level.Measure();
        }
        catch (Exception e)
        {
            f.Exceptions++;
            Console.Error.WriteLine(e);
        }
        finally { Debug.writeToConsole = true; }
        f.WallSeconds = clock.Elapsed.TotalSeconds;
        return f;
    }

    /// <summary>Heap, objects and key-driven controls at one moment.</summary>
    internal readonly record struct Level(double HeapMB, int Objects, int Controls)
    {
        public static Level Measure()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            int objects = 0;
            foreach (var root in World.Current.RootTransforms) objects += Count(root);
            return new Level(Math.Round(GC.GetTotalMemory(true) / 1048576.0, 2), objects, VirtualFingers.Count);
        }

        static int Count(Transform t)
        {
            int n = 1;
            for (int i = 0; i < t.childCount; i++) n += Count(t.GetChild(i));
            return n;
        }
    }

    sealed class MatchesFigures(string name)
    {
        public int Matches, Starts, DoubleEnds, EndsIgnored, TimedOut, Exceptions;
        public double WallSeconds;
        public Level? AtStart, AtEnd;
        public readonly Dictionary<string, int> Winners = Enum.GetNames<GamePlayer>().ToDictionary(n => n, _ => 0);

        public string ToJson() => JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["name"] = name,
            ["matches"] = Matches,
            ["starts"] = Starts,
            ["winners"] = Winners,
            ["doubleEnds"] = DoubleEnds,
            ["endsIgnored"] = EndsIgnored,
            ["timedOut"] = TimedOut,
            ["exceptions"] = Exceptions,
            ["wallSeconds"] = Math.Round(WallSeconds, 1),
            ["heapMBStart"] = AtStart?.HeapMB,
            ["heapMBEnd"] = AtEnd?.HeapMB,
            ["objectsStart"] = AtStart?.Objects,
            ["objectsEnd"] = AtEnd?.Objects,
            ["controlsStart"] = AtStart?.Controls,
            ["controlsEnd"] = AtEnd?.Controls,
        });
    }

    /// <summary>Taps through the shell as a player would: the mode's card, the bot, its difficulty, play.</summary>
    sealed class Navigator(HeadlessHost host)
    {
        const long Finger = 90_000;

        static T? Find<T>() where T : class => EngineObject.FindObjectOfType<T>(true);

        static bool Shown(Component? c) => c != null && c.gameObject.activeInHierarchy;

        /// <summary>Steps until the home panel is on screen and nothing covers it, closing prompts on the way.</summary>
        public bool ReachHome(float seconds)
        {
            bool Ready()
            {
                if (Find<PopUpRatings>() is { } ratings && Shown(ratings)) ratings.OnClickLater();
                if (Find<TSDK.Ads.HouseAdCard>() is { } card) card.Close();
                return Find<HomePanel>() is { } home && Shown(home)
                    && QVRManager.Instance.modeGameObj == null && QVRManager.Instance.gameState == GameState.HOME;
            }
            if (!host.RunUntil(Ready, seconds)) return false;
            host.Step(2);
            return true;
        }

        public void StartAgainstBot(ModeGameSheet mode, int bot)
        {
            var home = Find<HomePanel>()!;
            var content = home.scrollRect!.content!;
            var card = content.Find(mode.idPrefab + mode.name) ?? throw new InvalidOperationException("no card for " + mode.name);
            int index = card.GetSiblingIndex(), rows = (content.childCount + 1) / 2;
            home.scrollRect.verticalNormalizedPosition = rows > 1 ? 1 - index / 2 / (rows - 1f) : 1;
            host.Step();
            // A mode past the free ones is bought with gold first, as a player would.
            if (card.GetComponent<ModeItem>() is { UnlockBtn: { } unlock } && Shown(unlock))
            {
                GoldManager.Instance!.SaveGold(mode.GoldUnlock);
                Tap(unlock);
            }
            Tap(card);
            Tap(Find<ChooseRivalPanel>()!.pVsBotBtn!);
            var panel = Find<ChooseBotPanel>()!;
            // The slider as a drag would leave it: the value change runs the panel's own handler.
            panel.stateBotScrollbar!.value = Math.Clamp(bot, 0, 2) / 2f;
            host.Step();
            Tap(panel.playBtn!);
            if (QVRManager.Instance.modeGameObj == null) throw new InvalidOperationException(mode.name + " did not start");
        }

        void Tap(Component on)
        {
            if (!Shown(on)) throw new InvalidOperationException(on.name + " is not on screen");
            Vector2 at = ((RectTransform)on.transform).ScreenCenter;
            host.Input.TouchDown(Finger, at);
            host.Step();
            host.Input.TouchUp(Finger);
            host.Step();
        }
    }
}
