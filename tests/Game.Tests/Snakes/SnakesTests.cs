/*
 * Plays the two-snake match through a rig and checks collisions, scoring, restarts, edge wrapping
 * and the bot's ray steering. Most tests open a Match, which returns once both players are active,
 * then move heads or body segments by hand and step the rig so that physics and game code respond.
 * Results are read from the heads, the controller's scores and the rig's logs of reported scores
 * and match ends. The wrapping and ray-fan rules are also called directly as static functions,
 * without a match.
 */
using System.Numerics;
using Engine;
using Engine.Physics2D;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.Snakes;

public class SnakesTests
{
    const int Id = 10;

    sealed class Match : IDisposable
    {
        public readonly MiniGameRigLite Lite;
        public readonly SnakesController Controller;

        /// <summary>
        /// Player objects become active some time after the rig is built, so the constructor waits
        /// for them, with a limit of 8, and runs one more step before a test touches them. Index 0
        /// is red and index 1 is blue, or the bot when pvp is false.
        /// </summary>
        public Match(bool pvp = true, BotState bot = BotState.Easy)
        {
            Lite = new MiniGameRigLite(Id, pvp, bot);
            Controller = Lite.Rig.Find<SnakesController>();
            Assert.True(Lite.Rig.RunUntil(() => Controller.Players.All(p => p.activeSelf), 8));
            Lite.Rig.Step();
        }

        /// <summary>
        /// Looks the head up on each call through the controller's player object, so it needs a
        /// player index of 0 or 1.
        /// </summary>
        public SnakesHead Head(int i) => Controller.Players[i].GetComponentInChildren<SnakesHead>()!;

        public SnakesPoolObject Body(int i) => Head(i).SnakesPoolObject!;

        public void Dispose() => Lite.Dispose();
    }

    [Fact]
    public void A_head_that_meets_two_segments_in_one_step_gives_one_point_and_both_snakes_start_again()
    {
        using var m = new Match();
        var blueBody = m.Body(1);
        // Each call to ActiveObject brings one more segment into the body; two are needed so that
        // the head can touch both in the same step.
        blueBody.ActiveObject();
        blueBody.ActiveObject();
        var red = m.Head(0);
        foreach (var seg in blueBody.Objects.Take(2))
        {
            // Shown again where they are put, so that they do not sweep across the field on the way there.
            seg.SetActive(false);
            // A segment with a target would follow it; clearing the target leaves the segment
            // where the test puts it.
            seg.GetComponent<SnakesCorpo>()!.Target = null;
            seg.transform.position = red.transform.position;
            seg.SetActive(true);
        }
        m.Lite.Rig.Step(4);
        Assert.True(red.isDead);
        Assert.Equal(1, m.Controller.bluePlayerScore);
        Assert.Equal(0, m.Controller.redPlayerScore);
        // The score log opens with a zero for each player. A second point for the same collision
        // would add another entry after P2=1, so comparing the whole list also catches double
        // scoring.
        Assert.Equal(["P1=0", "P2=0", "P2=1"], m.Lite.Scores);
        Assert.True(red.isDead);

        // Half a second later both are put back at their starts with no body; only the one that died is frozen.
        var blue = m.Head(1);
        m.Lite.Rig.Seconds(0.6f);
        Assert.Equal(0, blueBody.GetCount());
        Assert.True(red.isRespawn);
        Assert.False(blue.isRespawn);
        Assert.Equal(1, m.Controller.bluePlayerScore);
    }

    [Fact]
    public void Heads_that_meet_both_die_and_nobody_scores()
    {
        using var m = new Match();
        // Placing the heads 0.3 apart makes them overlap at once, so neither reaches the other
        // first by steering.
        m.Head(1).transform.position = m.Head(0).transform.position + new Vector3(0, 0.3f, 0);
        m.Lite.Rig.Step(2);
        Assert.True(m.Head(0).isDead);
        Assert.True(m.Head(1).isDead);
        // Two seconds is enough for the restart to clear the dead flag, and the score list must
        // still hold just the opening zeros.
        m.Lite.Rig.Seconds(2);
        Assert.Equal(["P1=0", "P2=0"], m.Lite.Scores);
        Assert.False(m.Head(0).isDead);
    }

    /// <summary>
    /// With endEdge true both coordinates change sign, and with false only x does. The result is
    /// then held within 12 across and 21 up or down: (14, 30) becomes (-14, -30) and then (-12,
    /// -21), while (-11.6, -30) with false becomes (11.6, -30) and then (11.6, -21).
    /// </summary>
    [Theory]
    [InlineData(true, 5f, 20.6f, -5f, -20.6f)]
    [InlineData(true, -3f, -20.6f, 3f, 20.6f)]
    [InlineData(true, 14f, 30f, -12f, -21f)]
    [InlineData(false, 11.6f, 4f, -11.6f, 4f)]
    [InlineData(false, -11.6f, -30f, 11.6f, -21f)]
    public void An_edge_sends_the_head_across_the_field(bool endEdge, float x, float y, float wx, float wy) =>
        Assert.Equal(new Vector2(wx, wy), SnakesHead.Wrap(new Vector2(x, y), endEdge));

    [Fact]
    public void A_head_running_off_the_top_comes_back_at_the_bottom_once()
    {
        using var m = new Match();
        var red = m.Head(0);
        // Starts just below the top edge, on the left. Wrapping mirrors x as well, so the head
        // should turn up near x = 5 at the bottom.
        red.transform.position = new Vector3(-5, 19.5f, 0);
        m.Lite.Rig.Step(12);
        var y = red.transform.position.Y;
        Assert.InRange(y, -21f, -18f);
        Assert.InRange(red.transform.position.X, 4.9f, 5.1f);
        // If the bottom edge caught the head again, it would be thrown back instead of climbing,
        // so a larger y after ten more steps shows a single wrap.
        m.Lite.Rig.Step(10);
        Assert.True(red.transform.position.Y > y, "the head wrapped back again");
    }

    [Fact]
    public void A_segment_grown_just_after_a_restart_does_not_kill_its_own_head()
    {
        using var m = new Match();
        // A growth routine left running from before the restart adds a segment while the head has barely moved.
        m.Body(0).ActiveObject();
        m.Body(0).ActiveObject();
        // Thirty steps are half a second, time for the new segments and the slow-moving head to
        // overlap if that were going to kill it.
        m.Lite.Rig.Step(30);
        Assert.False(m.Head(0).isDead);
        Assert.Equal(["P1=0", "P2=0"], m.Lite.Scores);
    }

    [Fact]
    public void A_new_segment_never_kills_its_own_head()
    {
        using var m = new Match();
        var red = m.Head(0);
        // Gathered over all the frames, because a death in the middle would be cleared by the
        // restart and missed by one check at the end.
        bool died = false;
        // 60 * 3.4 is 204 frames, by which time the body has grown two segments on its own.
        for (int f = 0; f < 60 * 3.4f; f++)
        {
            m.Lite.Rig.Step();
            died |= red.isDead;
        }
        Assert.Equal(2, m.Body(0).GetCount());
        Assert.False(died);
        Assert.Equal(["P1=0", "P2=0"], m.Lite.Scores);
        // The body trails behind the head, a lag of seven steps between pieces.
        var gap = Vector3.Distance(red.transform.position, m.Body(0).Objects[0].transform.position);
        // Seven steps of lag over 1.1 to 1.5 units means the head moves about 0.16 to 0.21 units a
        // step.
        Assert.InRange(gap, 1.1f, 1.5f);
    }

    [Theory]
    [InlineData(BotState.Easy, 8)]
    [InlineData(BotState.Normal, 12)]
    [InlineData(BotState.Hard, 20)]
    public void The_bot_casts_more_rays_at_higher_levels_and_always_steers(BotState bot, int rays)
    {
        using var m = new Match(pvp: false, bot);
        var com = m.Controller.ComInput!.GetComponent<SnakesCom>()!;
        // The hit array has one slot per ray, so its length shows how many rays the chosen level
        // casts.
        Assert.Equal(rays, com.hits.Length);
        // No finger is down in this test; the head counts as touched because the bot is its input.
        Assert.True(m.Head(1).isTouch);
        Assert.Same(com, m.Head(1).SnakesInput);
        Assert.False(m.Controller.Player2Input!.activeSelf);
    }

    [Fact]
    public void The_bots_rays_see_the_red_snake_but_never_its_own_body()
    {
        using var m = new Match(pvp: false, BotState.Easy);
        var com = m.Controller.ComInput!.GetComponent<SnakesCom>()!;
        var own = m.Body(1);
        var blue = m.Head(1);
        // Its own segments strewn right across its fan: the bot still finds every line free.
        for (int i = 0; i < 6; i++) own.ActiveObject();
        for (int i = 0; i < 6; i++)
        {
            var seg = own.Objects[i];
            seg.GetComponent<SnakesCorpo>()!.Target = null;
            // Lays the six segments diagonally across the bot's view, from 3 ahead and 3 to the
            // left up to 8 ahead and 2 to the right, so that they cross many of its lines.
            seg.transform.position = blue.transform.position + blue.transform.up * (3 + i) + blue.transform.right * (i - 3);
        }
        m.Lite.Rig.Step();
        Assert.All(com.hits, h => Assert.Null(h.collider));

        // A red segment straight ahead blocks the rays that reach it.
        var red = m.Body(0);
        red.ActiveObject();
        var wall = red.Objects[0];
        wall.GetComponent<SnakesCorpo>()!.Target = null;
        // Enlarged thirty times so that a single segment is wide enough to stand in the way of
        // rays from a fan.
        wall.transform.localScale = new Vector3(30, 30, 1);
        wall.transform.position = blue.transform.position + blue.transform.up * 20;
        m.Lite.Rig.Step();
        Assert.Contains(com.hits, h => h.collider != null && h.collider.gameObject == wall);
    }

    [Fact]
    public void The_fan_steers_along_the_most_sideways_free_line_and_keeps_its_way_when_all_are_blocked()
    {
        using var world = new Game.Tests.Spine.FreshWorld();
        var hits = new RaycastHit2D[8];
        var up = Vector2.UnitY;
        var right = Vector2.UnitX;
        // Nothing on layer 30 anywhere: the last left ray of four pairs (b = 0.65) wins.
        var free = RayFanSteering.Steer(new Vector2(500, 500), up, right, hits, 1000, 1 << 30, up);
        var expected = new Vector2(-0.55f, 0.65f).Normalized();
        Assert.Equal(expected.X, free.X, 4);
        Assert.Equal(expected.Y, free.Y, 4);
        Assert.Equal(5, RayFanSteering.RaysFor(7));

        // Inside something on that layer every ray meets it at once: the way is kept.
        var block = new GameObject("Block") { layer = 30 };
        block.AddComponent<BoxCollider2D>().size = new Vector2(50, 50);
        world.Host.Step();
        // Already of length 1 and different from both up and right, so getting it back can only
        // mean that the previous direction was kept.
        var kept = new Vector2(0.6f, 0.8f);
        Assert.Equal(kept, RayFanSteering.Steer(Vector2.Zero, up, right, hits, 1000, 1 << 30, kept));
    }

    [Fact]
    public void Three_points_end_the_match_once()
    {
        using var m = new Match();
        // False gives the point to blue. Five points are offered, but the score must stop at 3 and
        // the end must be reported once, so the last two calls have to be ignored.
        for (int i = 0; i < 5; i++) m.Controller.UpdateScore(false, 1);
        Assert.Equal([GamePlayer.P2], m.Lite.Rig.Ends);
        Assert.Equal(3, m.Controller.bluePlayerScore);
    }
}
