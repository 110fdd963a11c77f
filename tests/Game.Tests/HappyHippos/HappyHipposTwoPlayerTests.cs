/*
 * Plays a whole two-player hippo match with seeded random key presses, so a failing seed can be
 * replayed, and checks that it ends once with both sides having scored and no exception logged.
 */
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.HappyHippos;

public class HappyHipposTwoPlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Two_players_on_one_keyboard_both_score_and_play_to_one_end(int seed)
    {
        using var rig = new MiniGameRig(33, pvp: true);
        var controller = rig.Find<HappyHippoController>();
        int p1 = 0, p2 = 0;
        var driver = new TwoPlayerDriver(seed);
        // The limit is 600 s of play at 60 frames a second; the driver is already pressing during
        // the countdown.
        for (int f = 0; f < 60 * 600 && rig.Ends.Count == 0; f++)
        {
            driver.Drive(rig.Host.Input);
            rig.Host.Step();
            // Scores can drop by 1 for a wrong ball, so the highest value is kept, and reading
            // stops once the match has ended.
            if (rig.Ends.Count == 0) { p1 = Math.Max(p1, controller.redHippoScore); p2 = Math.Max(p2, controller.blueHippoScore); }
        }

        Assert.True(rig.Ends.Count == 1, $"no end; scores reached {p1} and {p2}");
        Assert.True(p1 > 0 && p2 > 0, $"scores reached {p1} and {p2}");
        Assert.Empty(rig.Exceptions);
    }
}
