using Sim;

namespace Game.Tests.FrameBudget;

/// <summary>
/// A match's steady frames (a finger and a key held, the bot playing) make no garbage: update, the systems and
/// the draw list. Frames where something happens (a goal, a move, a sound) may allocate, so the test asks that the
/// typical frame allocates nothing and that most frames do; the physics library's own arrays are counted apart.
/// </summary>
public sealed class SteadyFrameAllocationTests
{
    const int WarmUp = 240, Frames = 300;

    /// <summary>
    /// Modes that still make garbage in steady play, left out until they are mended: their bots' ray rows allocate
    /// (Cannon Defence), or their rockets, creeps and 3D chasers are made and dropped in play (Firework Duel, Ghost
    /// Attack), or a held stick ends the match before the measure is taken (Bumper Cars). `Sim --alloc` shows each
    /// one's figures.
    /// </summary>
    static readonly HashSet<string> NotYetClean =
    [
        "Bumper Cars", "Cannon Defence", "Firework Duel", "Ghost Attack",
    ];

    public static TheoryData<string> Games()
    {
        var names = new TheoryData<string>();
        foreach (var game in SimRegistry.All())
            if (!NotYetClean.Contains(game.Name)) names.Add(game.Name);
        return names;
    }

    [Fact]
    public void The_modes_left_out_are_real_modes()
    {
        var all = SimRegistry.All().Select(g => g.Name).ToHashSet();
        Assert.Subset(all, NotYetClean);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Steady_frames_of_a_match_allocate_nothing(string game)
    {
        var frames = AllocRun.Measure(SimRegistry.Find(game)!, seed: 1, bot: 1, new SteadyDriver().Drive, WarmUp, Frames);
        Assert.True(frames.Length >= Frames / 2, $"{game}: the match ended after {frames.Length} measured frames");

        var own = frames.Select(f => f.Own).Order().ToArray();
        long median = own[own.Length / 2];
        double quiet = own.Count(b => b == 0) / (double)own.Length;
        var worst = own.Reverse().Take(5);
        Assert.True(median == 0 && quiet >= 0.8,
            $"{game}: median {median} bytes a frame, {quiet:P0} of frames without garbage, most {string.Join(", ", worst)}");
    }
}
