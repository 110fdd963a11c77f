/*
 * Checks when the loading cover goes away: on the first state change after a match begins, or at
 * once when the hub opens home. Each test starts a match with Begin and compares the cover's
 * activeSelf with the manager's gameState while frames run.
 */
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Shell;

public class LoadingCoverTests
{
    [Theory]
    [InlineData(0, GameState.START)]
    [InlineData(1, GameState.PLAY)]
    public void The_cover_hides_at_the_first_state_change_of_each_match(int id, GameState firstChange)
    {
        using var rig = new ShellRig().Started();
        Assert.False(rig.Loading.activeSelf);

        // The second pass shows that the cover comes back for a later match in the same session.
        for (int match = 0; match < 2; match++)
        {
            rig.Begin(id: id);
            Assert.True(rig.Loading.activeSelf);
            Assert.True(rig.Host.RunUntil(() =>
            {
                // Sits inside the polled condition, so the cover is checked at each poll that
                // still finds HOME.
                if (rig.Manager.gameState == GameState.HOME) Assert.True(rig.Loading.activeSelf);
                return rig.Manager.gameState != GameState.HOME;
            }, 2));
            Assert.Equal(firstChange, rig.Manager.gameState);
            // The cover has one frame after the state change to hide.
            rig.Step();
            Assert.False(rig.Loading.activeSelf);

            rig.Duel!.End(GamePlayer.P1);
            rig.Seconds(2);
            Assert.Equal(GameState.HOME, rig.Manager.gameState);
            Assert.False(rig.Loading.activeSelf);
        }
    }

    [Fact]
    public void Home_hides_the_cover_at_once_and_the_waiting_routine_later_changes_nothing()
    {
        using var rig = new ShellRig().Started();
        rig.Begin();
        Assert.True(rig.Loading.activeSelf);

        rig.Hub.OpenHome!();
        Assert.False(rig.Loading.activeSelf);

        // Setting the state by hand gives the routine that is still waiting its cue.
        rig.Manager.gameState = GameState.PLAY;
        rig.Step(2);
        Assert.False(rig.Loading.activeSelf);
    }
}
