/*
 * Plays whole crown chase matches in the test rig and checks bumps, pick-ups, speed changes,
 * scoring, the bot and the countdown. Nearly every test opens a Match, which starts a rig and
 * returns once play has begun; the countdown test builds a bare rig instead. Tests then set
 * positions or call the players' own methods, step the rig, and read flags and scores back. Waits
 * tied to a game rule are divided by KingController.GameSpeed, because the rig counts unscaled
 * time.
 */
using System.Numerics;
using Engine;
using Engine.Physics2D;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.CrownChase;

public sealed class CrownChaseTests
{
    static readonly int Id = new CrownChaseMode().Id;

    /// <summary>
    /// Owns the rig for one test, so a using declaration tears the scene down at the end.
    /// Controller is searched for on each access, and Red and Blue go through it, so they need a
    /// live scene.
    /// </summary>
    sealed class Match : IDisposable
    {
        public MiniGameRig Rig { get; }
        public KingController Controller => Rig.Find<KingController>();
        public KingPlayer Red => Controller.Red!;
        public KingPlayer Blue => Controller.Blue!;
        public GameObject Crown => Rig.Root!.transform.Find(KingController.CrownName)!.gameObject;

        /// <summary>
        /// Waits at most 8 seconds for play to begin and fails the test at once if it does not, so
        /// test bodies can rely on both players being able to move.
        /// </summary>
        public Match(bool pvp = true, BotState bot = BotState.Easy)
        {
            Rig = new MiniGameRig(Id, pvp, bot);
            Assert.True(Rig.RunUntil(() => Controller.Playing, 8));
        }

        public void Dispose() => Rig.Dispose();
    }

    [Fact]
    public void A_bump_hands_the_crown_over_and_stuns_the_wearer_for_two_seconds()
    {
        using var m = new Match();
        m.Red.TakeCrown(m.Crown);
        // Red runs into blue.
        m.Red.rigi!.position = new Vector2(0, -4);
        // The gap is 1.7 units and red sets off upward at 8 units a second, so contact comes in
        // roughly 0.2 seconds, well inside the one-second limit.
        m.Blue.rigi!.position = new Vector2(0, -2.3f);
        m.Red.rigi.velocity = new Vector2(0, 8);
        Assert.True(m.Rig.RunUntil(() => m.Blue.RedHaveCorona, 1));
        Assert.False(m.Red.RedHaveCorona);
        Assert.True(m.Red.isStun);
        Assert.False(m.Red.RedCorona!.activeSelf);
        Assert.True(m.Blue.RedCorona!.activeSelf);

        // Game seconds: the match runs at one and a half times real time.
        m.Rig.Seconds(1.8f / KingController.GameSpeed);
        // The stun is bracketed: still on after 1.8 game seconds, gone after 1.8 + 0.4 = 2.2,
        // which pins it near two without depending on the exact frame.
        Assert.True(m.Red.isStun);
        Assert.Equal(Vector2.Zero, m.Red.rigi.velocity);
        m.Rig.Seconds(0.4f / KingController.GameSpeed);
        Assert.False(m.Red.isStun);
    }

    [Fact]
    public void A_bump_with_the_crown_on_the_floor_changes_nothing()
    {
        using var m = new Match();
        // Bump is called directly, so no physics contact is needed and the missing wearer is the
        // only condition under test.
        m.Controller.Bump(m.Red, m.Blue);
        Assert.False(m.Red.RedHaveCorona);
        Assert.False(m.Blue.RedHaveCorona);
        Assert.False(m.Red.isStun || m.Blue.isStun);
        Assert.True(m.Crown.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Whoever_touches_the_crown_wears_it(bool red)
    {
        using var m = new Match();
        var (toucher, other) = red ? (m.Red, m.Blue) : (m.Blue, m.Red);
        toucher.rigi!.position = m.Crown.transform.position.XY();
        Assert.True(m.Rig.RunUntil(() => !m.Crown.activeSelf, 0.5f));
        Assert.True(toucher.RedHaveCorona);
        Assert.True(toucher.RedCorona!.activeSelf);
        Assert.False(other.RedHaveCorona);
        Assert.False(other.RedCorona!.activeSelf);
    }

    [Fact]
    public void Energy_and_mire_together_leave_the_speed_unchanged_and_restore_it_after()
    {
        using var m = new Match();
        float base_ = m.Red.moveSpeed;
        var energy = m.Rig.Root!.GetComponentsInChildren<Collider2D>(true).First(c => c.gameObject.CompareTag("Energy"));
        var mire = m.Rig.Root!.GetComponentsInChildren<Collider2D>(true).First(c => c.gameObject.CompareTag("Mire"));
        // The handlers are called directly, without moving red. Energy adds setSpeed and mire
        // takes the same amount off, so the pair comes back to the base speed.
        m.Red.OnTriggerEnter2D(energy);
        Assert.Equal(base_ + m.Red.setSpeed, m.Red.moveSpeed);
        m.Red.OnTriggerEnter2D(mire);
        Assert.Equal(base_, m.Red.moveSpeed);
        Assert.False(energy.gameObject.activeSelf);
        Assert.True(mire.gameObject.activeSelf);
        m.Rig.Seconds(2.2f / KingController.GameSpeed);
        // Both effects have run out by 2.2 game seconds. An effect undone twice, or not at all,
        // would leave the speed off its base.
        Assert.Equal(base_, m.Red.moveSpeed);
    }

    [Fact]
    public void Stacked_mire_slows_but_never_stops_or_reverses_a_footballer()
    {
        using var m = new Match();
        float base_ = m.Red.moveSpeed;
        var mire = m.Rig.Root!.GetComponentsInChildren<Collider2D>(true).First(c => c.gameObject.CompareTag("Mire"));
        for (int i = 0; i < 3; i++) m.Red.OnTriggerEnter2D(mire);
        // Three mires push the raw moveSpeed below zero. The raw sum is kept so that each effect
        // can be undone exactly; EffectiveSpeed applies the floor of SlowestShare.
        Assert.True(m.Red.moveSpeed < 0);
        Assert.Equal(base_ * KingPlayer.SlowestShare, m.Red.EffectiveSpeed);
    }

    [Fact]
    public void The_wearer_scores_a_point_a_second_and_fifty_ends_the_match()
    {
        using var m = new Match();
        m.Red.TakeCrown(m.Crown);
        // Opposite corners keep the players far apart, so no bump moves the crown while points are
        // counted.
        m.Red.rigi!.position = new Vector2(-7, -14);
        m.Blue.rigi!.position = new Vector2(7, 14);
        m.Rig.Seconds(10.05f / KingController.GameSpeed);
        // Either 9 or 10 passes, since the count depends on where the scoring ticks fall within
        // the 10.05 seconds.
        Assert.InRange(m.Controller.Match.Score(GamePlayer.P1), 9, 10);
        Assert.Equal(0, m.Controller.Match.Score(GamePlayer.P2));
        Assert.True(m.Rig.RunUntil(() => m.Rig.Ends.Count > 0, 45));
        Assert.Equal([GamePlayer.P1], m.Rig.Ends);
        Assert.Equal(50, m.Controller.Match.Score(GamePlayer.P1));
    }

    [Fact]
    public void Against_the_bot_blue_runs_for_the_crown_and_no_bowling_camera_appears()
    {
        using var m = new Match(pvp: false, bot: BotState.Hard);
        Assert.False(m.Controller.Player2Input!.activeSelf);
        var start = m.Blue.transform.position.XY();
        m.Rig.Seconds(1.5f);
        var now = m.Blue.transform.position.XY();
        // Distance is measured to the origin, and blue must have closed more than 2 units of it.
        Assert.True((now - Vector2.Zero).Length() < (start - Vector2.Zero).Length() - 2, $"blue went from {start} to {now}");
        Assert.Null(Object.FindObjectOfType<BowlingCameraTurn>());
        Assert.Equal(1.5f, Time.timeScale);
    }

    [Fact]
    public void Nobody_runs_before_the_countdown_ends()
    {
        // A bare rig is used because Match would already have waited the countdown out. W stays
        // down for the whole second, and the position must not change at all.
        using var rig = new MiniGameRig(Id, pvp: true);
        var red = rig.Find<KingController>().Red!;
        var start = red.transform.position;
        rig.Host.Input.KeyDown(KeyCode.W);
        rig.Seconds(1);
        Assert.Equal(start, red.transform.position);
    }
}
