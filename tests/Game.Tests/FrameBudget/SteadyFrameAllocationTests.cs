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

    public static TheoryData<string> Games()
    {
        var names = new TheoryData<string>();
        foreach (var game in SimRegistry.All()) names.Add(game.Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Steady_frames_of_a_match_allocate_nothing(string game)
    {
        var frames = AllocRun.Measure(SimRegistry.Find(game)!, seed: 1, bot: 1, SteadyDriver.For(game).Drive, WarmUp, Frames);
        Assert.True(frames.Length >= Frames / 2, $"{game}: the match ended after {frames.Length} measured frames");

        var own = frames.Select(f => f.Own).Order().ToArray();
        long median = own[own.Length / 2];
        double quiet = own.Count(b => b == 0) / (double)own.Length;
        var worst = own.Reverse().Take(5);
        Assert.True(median == 0 && quiet >= 0.8,
            $"{game}: median {median} bytes a frame, {quiet:P0} of frames without garbage, most {string.Join(", ", worst)}");
    }
}
