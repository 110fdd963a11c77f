/*
 * Checks the countdown between a match request and the start of play: its frame timing, sounds,
 * subscribers, cancellation and the two mirrored numbers. Invoking OnStartCountdown shows the
 * panel, the game state becomes START a frame later, and three seconds after that OnEndCountdown
 * fires and is cleared. Tests either let a mini-game make the request through the shell or invoke
 * the action themselves. Times are compared as frame counts at 60 frames a second.
 */
using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.MatchPanels;

public class CountdownPanelTests
{
    /// <summary>Frame by frame from a countdown request: the number shown, the sounds started, the state.</summary>
    sealed class Watch
    {
        public readonly List<(int frame, string what)> Seen = new();
        public void Add(string what) => Seen.Add((Time.frameCount, what));
    }

    [Fact]
    public void From_the_request_to_the_end_action_takes_one_frame_and_three_seconds()
    {
        using var rig = new PanelRig();
        var manager = rig.Manager;
        var watch = new Watch();
        int requested = -1;
        manager.OnStartCountdown += () => requested = Time.frameCount;
        string? shown = null;
        // The system samples the text after the updates of each frame and logs it only when it
        // differs from the last one, so a number held for 60 frames gives one entry. Frames up to
        // and including the request are ignored.
        rig.Host.World.AddSystem(new EachFrame(() =>
        {
            var t = rig.Countdown.countdownText;
            if (requested > 0 && Time.frameCount > requested && rig.Countdown.gameObject.activeSelf && t != null && t.text != shown) watch.Add("show " + (shown = t.text));
        }));

        rig.Shell.Begin();
        // The handler records whether the panel is visible at the moment it is called, which
        // proves that the panel is hidden before subscribers run.
        manager.OnEndCountdown += () => watch.Add($"end, shown={rig.Countdown.gameObject.activeSelf}");
        rig.Step(); // the mini-game's first frame asks for the countdown
        Assert.True(requested > 0);
        Assert.True(rig.Countdown.gameObject.activeSelf);
        Assert.NotEqual(GameState.START, manager.gameState);
        rig.Step();
        Assert.Equal(GameState.START, manager.gameState);
        rig.Host.RunSeconds(3.5f);

        var end = watch.Seen.Single(s => s.what.StartsWith("end"));
        Assert.Equal("end, shown=False", end.what);
        // One frame passes between the request and the start of the count, then three seconds at
        // 60 frames each.
        Assert.Equal(1 + 180, end.frame - requested);
        // The action is emptied after it fires, so a subscriber serves one count and must
        // subscribe again for the next.
        Assert.Null(manager.OnEndCountdown);
        Assert.False(rig.Countdown.gameObject.activeSelf);

        var numbers = watch.Seen.Where(s => s.what.StartsWith("show")).ToList();
        Assert.Equal(["show 3", "show 2", "show 1", "show 0"], numbers.Select(n => n.what));
        // A number lasts 60 frames starting from frame 1, so 0 first appears at 181, the same
        // frame number at which the end action fires.
        Assert.Equal([1, 61, 121, 181], numbers.Select(n => n.frame - requested));
        var beeps = rig.Audio.Played.Where(p => p.Clip is "Beep" or "BeepEnd").Select(p => p.Clip);
        Assert.Equal(["Beep", "Beep", "Beep", "BeepEnd"], beeps);
        Assert.Empty(rig.Shell.Errors);
    }

    [Fact]
    public void Subscribers_added_during_the_count_run_once_and_later_ones_wait_for_the_next_count()
    {
        using var rig = new PanelRig();
        var manager = rig.Manager;
        var duel = rig.Shell.Play();
        int during = 0, after = 0;

        manager.OnStartCountdown!.Invoke();
        rig.Host.RunSeconds(1.5f);
        // This is 1.5 s into the count, so the subscription still makes this round. The one added
        // after the end has to wait, even through four idle seconds.
        manager.OnEndCountdown += () => during++;
        rig.Host.RunSeconds(2f);
        Assert.Equal(1, during);
        manager.OnEndCountdown += () => after++;
        rig.Host.RunSeconds(4f);
        Assert.Equal((1, 0), (during, after));

        // Without this the state would still be START from the earlier count, and the check below
        // would pass even if the new request did nothing.
        manager.gameState = GameState.PAUSE; // between rounds
        manager.OnStartCountdown!.Invoke();
        rig.Step(2);
        Assert.Equal(GameState.START, manager.gameState);
        rig.Host.RunSeconds(3.5f);
        Assert.Equal((1, 1), (during, after));
        Assert.True(duel.playing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_home_or_exiting_during_the_count_means_the_end_action_never_fires(bool exit)
    {
        using var rig = new PanelRig();
        rig.Shell.Begin();
        var duel = rig.Duel();
        rig.Host.RunSeconds(1.2f);
        Assert.True(rig.Countdown.gameObject.activeSelf);

        if (exit) rig.Manager.ExitMode();
        else rig.Hub.OpenHome!.Invoke();
        rig.Step(); // an exit reaches the home panel on the next frame
        Assert.False(rig.Countdown.gameObject.activeSelf);
        // Beeps from the first 1.2 s are legitimate. Clearing them leaves only sounds started
        // after leaving, and the 4 s wait outlasts the rest of the count.
        rig.Audio.Clear();
        rig.Host.RunSeconds(4f);

        Assert.False(duel.playing);
        Assert.DoesNotContain(rig.Audio.Played, p => p.Clip is "Beep" or "BeepEnd");
        Assert.False(rig.Countdown.gameObject.activeSelf);
    }

    [Fact]
    public void Both_players_see_the_number_and_player_2s_faces_the_top_edge()
    {
        using var rig = new PanelRig();
        rig.Shell.Begin();
        rig.Host.RunSeconds(1.5f);

        // The size filter picks out the two large numbers and skips smaller texts on the panel.
        var texts = rig.Countdown.GetComponentsInChildren<Text>().Where(t => t.fontSize >= 200).ToList();
        Assert.Equal(2, texts.Count);
        Assert.All(texts, t => Assert.Equal("2", t.text));
        Assert.Same(rig.Countdown.countdownText, texts[0]);
        Assert.Equal(0f, texts[0].rectTransform.ScreenAngle, 1);
        // A half turn may be reported as 180 or -180, so the sign is dropped.
        Assert.Equal(180f, Math.Abs(texts[1].rectTransform.ScreenAngle), 1);
        // The line at 960 is the middle of the 1920-high screen, with player 1's number below it
        // and player 2's above.
        Assert.True(texts[0].rectTransform.ScreenCenter.Y < 960 && texts[1].rectTransform.ScreenCenter.Y > 960);
    }
}

static class RigExtensions
{
    /// <summary>
    /// The duel is there only once the shell has begun a match. The ! merely silences the compiler,
    /// so calling this earlier would hand back null.
    /// </summary>
    public static TestDuel Duel(this PanelRig rig) => rig.Shell.Duel!;
}

/// <summary>Runs a check at the end of every frame's updates.</summary>
sealed class EachFrame(Action check) : IWorldSystem
{
    public void LateUpdate() => check();
}
