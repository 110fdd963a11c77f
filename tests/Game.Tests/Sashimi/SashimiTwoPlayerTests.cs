using Game.Tests.Kit;
using QVR;

namespace Game.Tests.Sashimi;

public class SashimiTwoPlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    // Played at random this game rarely ends (misses cost points); what matters is that both players act and score.
    public void Two_players_on_one_keyboard_both_score(int seed)
    {
        using var rig = new MiniGameRig(35, pvp: true);
        var controller = rig.Find<SashimiController>();
        int p1 = 0, p2 = 0;
        var driver = new TwoPlayerDriver(seed, pressChance: 0.02f);
        for (int f = 0; f < 60 * 300 && rig.Ends.Count == 0; f++)
        {
            driver.Drive(rig.Host.Input);
            rig.Host.Step();
            if (rig.Ends.Count == 0) { p1 = Math.Max(p1, controller.redScore); p2 = Math.Max(p2, controller.blueScore); }
        }

        Assert.True(rig.Ends.Count <= 1);
        Assert.True(p1 > 0 && p2 > 0, $"scores reached {p1} and {p2}");
        Assert.Empty(rig.Exceptions);
    }
}
