/*
 * Runs SpinWar matches in a headless rig and checks falls, scoring, the shrink and return of a
 * fallen top, the bot's chase and the end of the match. Start builds the rig and steps it until
 * play has begun; the bot theories build their own, because one of them reads the setup before
 * play. Tests move tops by writing their transforms, step the rig, then read the controller's
 * scores and the rig's Scores and Ends records. Whoever receives a rig must dispose it.
 */
using System.Numerics;
using Engine;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.SpinWar;

public class SpinWarTests
{
    const int Id = 9;

    /// <summary>
    /// Steps until the kit reports play, so the caller never acts during the countdown, and fails
    /// here if play has not begun within the limit of 6. Ownership of the rig passes to the caller.
    /// </summary>
    static (MiniGameRigLite rig, SpinWarController c) Start(bool pvp = true, BotState bot = BotState.Easy)
    {
        var rig = new MiniGameRigLite(Id, pvp, bot);
        var c = rig.Rig.Find<SpinWarController>();
        Assert.True(rig.Rig.RunUntil(() => c.Kit.Playing, 6));
        return (rig, c);
    }

    static SpinWarTop Red(SpinWarController c) => c.SpinWarPlayer1!;

    /// <summary>
    /// The second top is the rival's in a two-player match. Against the bot SpinWarPlayer2 is null,
    /// so the bot's own top is used.
    /// </summary>
    static SpinWarTop Blue(SpinWarController c) => c.SpinWarPlayer2 != null ? c.SpinWarPlayer2 : c.SpinWarCom!;

    [Fact]
    public void Both_tops_leaving_the_stage_in_one_step_score_for_both_players()
    {
        var (lite, c) = Start();
        // A deconstructed tuple cannot be declared with using, so this second variable is what
        // disposes the rig when the test ends.
        using var _ = lite;
        // Both tops are moved before any step runs, so neither fall is handled ahead of the other.
        // Each fall pays the opposite player, hence 1 to 1.
        Red(c).transform.position = new Vector3(-6, 0, 0);
        Blue(c).transform.position = new Vector3(6, 0, 0);
        lite.Rig.Step(2);
        Assert.Equal(1, c.redPlayerScore);
        Assert.Equal(1, c.bluePlayerScore);
        Assert.Contains("P1=1", lite.Scores);
        Assert.Contains("P2=1", lite.Scores);
    }

    [Fact]
    public void A_top_off_the_stage_shrinks_to_nothing_and_comes_back_at_its_start_still_moving()
    {
        var (lite, c) = Start();
        using var _ = lite;
        var blue = Blue(c);
        blue.transform.position = new Vector3(0, 0, 6);
        // The outward speed is set along the same axis as the fall, so the last assertion can tell
        // a kept speed from a cleared one.
        blue.rb!.velocity = new Vector3(0, 0, 8);
        lite.Rig.Step(2);
        Assert.True(blue.isOutStage);
        Assert.Equal(1, c.redPlayerScore);

        // One second in, the top must be only part of the way down: a scale between 0.2 and 0.6
        // rules out both an instant vanish and a shrink that never began.
        lite.Rig.Seconds(1f);
        Assert.InRange(blue.transform.localScale.X, 0.2f, 0.6f);

        Assert.True(lite.Rig.RunUntil(() => !blue.isOutStage, 1));
        Assert.Equal(blue.defaultPos, blue.transform.position);
        Assert.Equal(Vector3.One, blue.transform.localScale);
        // Still flying outward, as it left: a reset speed would be nothing but the stage's first pull inward.
        Assert.True(blue.rb.velocity.Z > 1f, $"velocity {blue.rb.velocity}");
    }

    [Fact]
    public void The_shrink_stops_at_nothing_and_never_turns_the_top_inside_out()
    {
        var (lite, c) = Start();
        using var _ = lite;
        var red = Red(c);
        // 0.055 is not a whole number of 0.01 steps: five leave 0.005 and a sixth would give
        // -0.005. Only a stop at the target yields exactly 0, and Z must stay 1 throughout.
        red.transform.localScale = new Vector3(0.055f, 0.055f, 1);
        red.ScaleTo(Vector3.Zero, -0.01f);
        lite.Rig.Step(30);
        Assert.Equal(new Vector3(0, 0, 1), red.transform.localScale);
    }

    /// <summary>
    /// Each level adds 0.5 to the range. The last row casts a number that none of the other rows
    /// name, and it must get the Easy range of 0.75.
    /// </summary>
    [Theory]
    [InlineData(BotState.Easy, 0.75f)]
    [InlineData(BotState.Normal, 1.25f)]
    [InlineData(BotState.Hard, 1.75f)]
    [InlineData((BotState)7, 0.75f)]
    public void The_bot_chases_inside_a_square_that_grows_with_its_level(BotState bot, float range)
    {
        using var lite = new MiniGameRigLite(Id, pvp: false, bot);
        var c = lite.Rig.Find<SpinWarController>();
        Assert.Null(c.SpinWarPlayer2);
        Assert.NotNull(c.SpinWarCom);
        Assert.Equal(range, c.SpinWarCom!.range);
        Assert.False(c.Player2Touch!.activeSelf);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(2.5f, false)]
    public void The_bot_steers_toward_the_red_top_only_inside_its_square(float redX, bool chases)
    {
        using var lite = new MiniGameRigLite(Id, pvp: false, BotState.Easy);
        var c = lite.Rig.Find<SpinWarController>();
        Assert.True(lite.Rig.RunUntil(() => c.Kit.Playing, 6));
        var com = c.SpinWarCom!;
        // Both tops are frozen while they are placed, so the first step takes in the new positions
        // without moving them. The bot is then released with zero velocity, which leaves the
        // single measured step as the only source of its speed.
        Red(c).rb!.constraints = Engine.Physics3D.RigidbodyConstraints.FreezeAll;
        com.rb!.constraints = Engine.Physics3D.RigidbodyConstraints.FreezeAll;
        Red(c).transform.position = new Vector3(redX, 0, 0.2f);
        com.transform.position = new Vector3(0, 0, 3f);
        lite.Rig.Step();
        com.rb.constraints = Engine.Physics3D.RigidbodyConstraints.FreezePositionY;
        com.rb.velocity = Vector3.Zero;
        lite.Rig.Step();
        // The stage alone pulls straight toward the centre (no sideways speed); the chase adds the red top's side.
        Assert.Equal(chases, com.rb.velocity.X * MathF.Sign(redX) > 0.01f);
    }

    [Fact]
    public void Four_points_end_the_match_once_and_later_falls_score_nothing()
    {
        var (lite, c) = Start();
        using var _ = lite;
        // True gives the point to red, so the fourth call brings red to 4 and must record P1 as
        // the one winner.
        for (int i = 0; i < 4; i++) c.UpdateScore(true, 1);
        Assert.Equal([GamePlayer.P1], lite.Rig.Ends);
        // The match is over by now: both calls must leave the score at 4 to 0 and add no second
        // end.
        c.UpdateScore(false, 1);
        c.UpdateScore(true, 1);
        Assert.Equal(0, c.bluePlayerScore);
        Assert.Equal(4, c.redPlayerScore);
        Assert.Single(lite.Rig.Ends);
    }
}
