/*
 * Tests the river game, where both fish start at 20 points and lose them to the bank and to
 * piranhas until one reaches zero. The nested Match starts the game, records each score sent to
 * the shell's hub and, unless told otherwise, waits for play to begin. Tests then place physics
 * bodies, call the controller or speed up the column spawner, and read the scores, the reported
 * ends or the bot's settings.
 */
using System.Numerics;
using Engine;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.PiranhaRush;

public sealed class PiranhaRushTests
{
    static readonly int Id = new PiranhaRushMode().Id;

    sealed class Match : IDisposable
    {
        public MiniGameRig Rig { get; }
        public List<(GamePlayer who, int score)> Shown { get; } = new();
        public PiranhaRushController Controller => Rig.Find<PiranhaRushController>();
        public PiranhaRushPlayer Red => Controller.PiranhaRushPlayer1!;
        public PiranhaRushPlayer Blue => Controller.PiranhaRushPlayer2!;

        /// <summary>
        /// Passing play as false returns before the countdown ends, so a test can watch the opening
        /// itself.
        /// </summary>
        public Match(bool pvp = true, BotState bot = BotState.Easy, bool play = true)
        {
            Rig = new MiniGameRig(Id, pvp, bot);
            // Subscribed before any waiting, because the starting scores are sent at the moment
            // play begins.
            Rig.Shell.Hub.SetScoreInModeGame += (p, s) => Shown.Add((p, s));
            if (play) Assert.True(Rig.RunUntil(() => Controller.isPlaying, 4));
        }

        public void Dispose() => Rig.Dispose();
    }

    [Fact]
    public void Both_scores_start_at_20_and_show_when_play_begins_at_three_seconds()
    {
        using var m = new Match(play: false);
        // The 2.8 seconds and the 0.3 after them bracket the start: nothing is shown at 2.8, and
        // both scores are out by 3.1.
        m.Rig.Seconds(2.8f);
        Assert.Empty(m.Shown);
        Assert.False(m.Controller.CanvasJoystick!.activeSelf);
        m.Rig.Seconds(0.3f);
        Assert.Equal([(GamePlayer.P1, 20), (GamePlayer.P2, 20)], m.Shown);
        Assert.True(m.Controller.isPlaying);
        Assert.True(m.Controller.CanvasJoystick.activeSelf);
    }

    [Fact]
    public void The_end_is_reported_once_while_the_scores_keep_falling()
    {
        using var m = new Match();
        // Nineteen points off 20 leave red at 1, so the match is still open; the next call reaches
        // zero and makes P2 the winner.
        for (int i = 0; i < 19; i++) m.Controller.UpdateScore(true, 1);
        Assert.Empty(m.Rig.Ends);
        m.Controller.UpdateScore(true, 1);
        m.Rig.Step(2);
        Assert.Equal([GamePlayer.P2], m.Rig.Ends);
        m.Controller.UpdateScore(true, 1);
        // Blue also drops to 0 here, but the winner has been reported already and no second end
        // may follow.
        m.Controller.UpdateScore(false, 20);
        m.Rig.Step(2);
        Assert.Equal([GamePlayer.P2], m.Rig.Ends);
        // Red went from 0 to -1, since scores are not held at zero after the end.
        Assert.Equal((GamePlayer.P1, -1), m.Shown[^2]);
        Assert.Equal((GamePlayer.P2, 0), m.Shown[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bank_costs_the_fish_pushed_onto_it_one_point_per_touch(bool red)
    {
        using var m = new Match();
        var (fish, other) = red ? (m.Red, m.Blue) : (m.Blue, m.Red);
        var (mine, theirs) = red ? (GamePlayer.P1, GamePlayer.P2) : (GamePlayer.P2, GamePlayer.P1);
        // MinX is the fish's limit on the bank side, so placing the body there counts as a touch.
        fish.rigi!.position = new Vector2(PiranhaRushPlayer.MinX, fish.rigi.position.Y);
        Assert.True(m.Rig.RunUntil(() => m.Controller.Match.Score(mine) == 19, 1));
        // Resting against the bank, carried there by the current, costs nothing more.
        m.Rig.Seconds(2);
        Assert.Equal(19, m.Controller.Match.Score(mine));
        Assert.Equal(20, m.Controller.Match.Score(theirs));
        // Swimming clear and back is a new touch.
        fish.rigi.position = new Vector2(0, fish.rigi.position.Y);
        // A few steps away from the bank are needed for the contact to end; without them the
        // return would count as the same touch.
        m.Rig.Step(3);
        fish.rigi.position = new Vector2(PiranhaRushPlayer.MinX, fish.rigi.position.Y);
        Assert.True(m.Rig.RunUntil(() => m.Controller.Match.Score(mine) == 18, 1));
        Assert.Equal(20, m.Controller.Match.Score(theirs));
        Assert.NotNull(other);
    }

    [Fact]
    public void A_cleared_column_goes_down_the_river_again_whole_from_the_spawn_point()
    {
        using var m = new Match();
        var spawner = m.Rig.Find<SpawnCorallo>();
        // With a single kind of column left, any cleared column can serve as the next one, which
        // makes the reuse predictable.
        spawner.Barrier = [spawner.Barrier[0]];
        spawner.TimeDesTroy = 4f;
        // A column is the shared parent of its pieces, hence Distinct. Inactive pieces are
        // included, so a cleared column waiting for reuse is still counted.
        GameObject[] Columns() => m.Rig.Root!.GetComponentsInChildren<Corallo>(true).Select(c => c.transform.parent!.gameObject).Distinct().ToArray();

        // Cleared after 4 s while a new one comes every 3 s or so: a second column is built, then they take turns.
        Assert.True(m.Rig.RunUntil(() => Columns().Length == 2, 10));
        var first = Columns()[0];
        var pieces = first.GetComponentsInChildren<Corallo>(true);
        // Damages the column in three ways, a shrunken piece, a hidden piece and a moving ball, so
        // that the checks after its return prove size, visibility and speed are all restored.
        pieces[0].transform.localScale = new Vector3(0.3f, 0.3f, 1);
        pieces[1].gameObject.SetActive(false);
        var ball = pieces.First(p => p.gameObject.CompareTag("Palla")).GetComponent<Engine.Physics2D.Rigidbody2D>()!;
        ball.velocity = new Vector2(0, 5);
        Assert.True(m.Rig.RunUntil(() => !first.activeSelf, 6));

        Assert.True(m.Rig.RunUntil(() => first.activeSelf, 6));
        // Its bodies are back at the spawn point before the solver sees them, not dragged there across the river.
        foreach (var p in pieces)
            Assert.True(Vector2.Distance(p.transform.position.XY(), p.GetComponent<Engine.Physics2D.Rigidbody2D>()!.position) < 0.01f);
        // Frame by frame, with and without a physics step between: the pieces drift on from the spawn point.
        for (int frame = 0; frame < 4; frame++)
        {
            m.Rig.Step();
            foreach (var p in pieces)
            {
                Assert.True(p.gameObject.activeInHierarchy);
                Assert.Equal(1f, p.transform.localScale.X, 3);
                // The current carries pieces toward lower X, so the difference is never negative,
                // and half a unit is the most they may drift in these four frames.
                Assert.InRange(spawner.transform.position.X - p.transform.position.X, 0f, 0.5f);
                var body = p.GetComponent<Engine.Physics2D.Rigidbody2D>()!;
                Assert.True(Vector2.Distance(p.transform.position.XY(), body.position) < 0.01f);
                Assert.True(body.velocity.Length() < 0.01f);
            }
        }
        // Still two columns: the returning one was reused and no third was built.
        Assert.Equal(2, Columns().Length);
    }

    [Fact]
    public void A_piranha_bite_costs_a_point()
    {
        using var m = new Match();
        // Places a column by hand at a known spot instead of waiting for the spawner.
        var barrier = Object.Instantiate(m.Rig.Find<SpawnCorallo>().Barrier[0], new Vector3(5, 0, 0), Quaternion.Identity, m.Rig.Root!.transform);
        var piranha = barrier.GetComponentsInChildren<Corallo>().First(c => c.gameObject.CompareTag("TestaSerpente"));
        m.Rig.Step();
        var at = piranha.transform.position.XY();
        // Puts red 2.2 units to the left of the piranha, close enough to be bitten within the two
        // seconds allowed.
        m.Red.rigi!.position = at + new Vector2(-2.2f, 0);
        piranha.GetComponent<Engine.Physics2D.Rigidbody2D>()!.position = at;
        Assert.True(m.Rig.RunUntil(() => m.Controller.Match.Score(GamePlayer.P1) < 20, 2));
        // The wait ends at the first drop below 20, so 19 shows that a single bite took one point
        // and not more.
        Assert.Equal(19, m.Controller.Match.Score(GamePlayer.P1));
    }

    [Theory]
    [InlineData(BotState.Easy, 8, 20f, 2f, 0.05f, 20f, 2)]
    [InlineData(BotState.Normal, 14, 22f, 2.4f, 0.1f, 15f, 4)]
    [InlineData(BotState.Hard, 18, 24f, 3f, 0.15f, 15f, 6)]
    public void The_bot_takes_its_levels_row(BotState level, int rays, float ray, float speed, float lerp, float fishRay, int pairs)
    {
        using var m = new Match(pvp: false, bot: level);
        var bot = m.Controller.PiranhaRushBot!;
        Assert.True(bot.enabled);
        // Blue's own player component and stick are switched off, leaving the bot alone in control
        // of that fish.
        Assert.False(m.Blue.enabled);
        Assert.False(m.Controller.Player2Stick!.activeSelf);
        Assert.Equal(rays, bot.hits.Length);
        Assert.Equal((ray, speed, lerp, fishRay), (bot.DistanRay, bot.SpeedBot, bot.LerpBot, bot.DistanRayFish));
        Assert.Equal(pairs, rays / 3);
        m.Rig.Step(2);
        // The sensors spread 32 units over half the rays: 8 rays give 8 units, 14 give about 4.571
        // and 18 about 3.556.
        Assert.Equal(32f / (rays / 2), bot.sideSensorPos, 3);
    }

    [Fact]
    public void An_unknown_stage_sets_nothing()
    {
        using var m = new Match();
        var bot = m.Controller.PiranhaRushBot!;
        // A PvP match never configures the bot, so stage 0 must leave its ray array empty and its
        // speed at zero.
        bot.SetBot(0);
        Assert.Empty(bot.hits);
        Assert.Equal(0, bot.SpeedBot);
    }
}
