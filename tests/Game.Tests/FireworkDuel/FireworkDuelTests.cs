/*
 * Checks the firework duel: rocket flight and collisions, points lost, dragons, reload, rocket
 * reuse, the bot and the power-up. Started gives a match past its countdown. Shoot places a rocket
 * directly, free of launcher and reload, while the tests of firing itself tap the red key or set
 * the launcher's angle. Red fires upward from the bottom and blue downward from the top. Rockets
 * and dragons move only while the rig is stepped, so each check follows a timed wait.
 */
using System.Numerics;
using Engine;
using Game.Tests.Foundation;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.FireworkDuel;

public sealed class FireworkDuelTests : IDisposable
{
    const int Id = 30;
    /// <summary>
    /// The random source is static and outlives a test. xUnit builds a new instance per test, so
    /// the source is saved before each one and put back by Dispose, even when the test replaced it
    /// or failed.
    /// </summary>
    readonly IRandomSource _saved = Engine.Random.Source;

    public void Dispose() => Engine.Random.Source = _saved;

    static MiniGameRig Started(bool pvp = true, BotState bot = BotState.Easy)
    {
        var rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(rig.RunUntil(() => rig.Find<FireworkController>().Kit.Playing, 6));
        return rig;
    }

    /// <summary>A rocket of one side fired from <paramref name="at"/> with its nose turned <paramref name="angle"/> degrees.</summary>
    static Razzo Shoot(MiniGameRig rig, bool red, Vector2 at, float angle)
    {
        // Angle 0 points up and 180 down. The rocket becomes a child of the controller, as part of
        // the match scene, and Fire has to be called because a fresh copy does not launch itself
        // here.
        var c = rig.Find<FireworkController>();
        var go = EngineObject.Instantiate((red ? c.RedShot : c.BlueShot)!, at.XY0(), Vec.Euler(0, 0, angle), c.transform);
        var razzo = go.GetComponent<Razzo>()!;
        razzo.Fire();
        return razzo;
    }

    [Fact]
    public void A_shot_gets_one_push_over_a_single_step_and_flies_at_a_steady_speed()
    {
        using var rig = Started();
        var r = Shoot(rig, true, new Vector2(-3, -2), 0);
        // Three steps let the push finish. The next ten must leave the speed unchanged, which a
        // force still acting, or drag, would not.
        rig.Step(3);
        float v1 = r._rigidbody2D!.velocity.Y;
        rig.Step(10);
        Assert.Equal(v1, r._rigidbody2D.velocity.Y, 3);
        // A force held for one fixed step leaves a speed of power times the step length; 5 percent
        // either way is allowed.
        Assert.InRange(v1, r.power * Time.fixedDeltaTime * 0.95f, r.power * Time.fixedDeltaTime * 1.05f);
    }

    [Fact]
    public void Rockets_of_the_two_colours_burst_each_other_and_rockets_of_one_colour_pass()
    {
        using var rig = Started();
        // Each pair meets head on in its own lane, x = -2 for the mixed colours and x = 2 for the
        // two reds, so neither pair disturbs the other.
        var red = Shoot(rig, true, new Vector2(-2, -3), 0);
        var blue = Shoot(rig, false, new Vector2(-2, 3), 180);
        var red2 = Shoot(rig, true, new Vector2(2, -3), 0);
        var red3 = Shoot(rig, true, new Vector2(2, 3), 180);
        rig.Seconds(0.8f);
        Assert.True(red.Exploded);
        Assert.True(blue.Exploded);
        Assert.False(red2.Exploded);
        Assert.False(red3.Exploded);
    }

    [Theory]
    [InlineData(false, -1, 9, 10)]
    [InlineData(true, 1, 10, 9)]
    public void A_rocket_in_the_other_sides_damage_zone_costs_that_side_one_point(bool red, int toward, int redLeft, int blueLeft)
    {
        using var rig = Started();
        var c = rig.Find<FireworkController>();
        var r = Shoot(rig, red, new Vector2(-3, toward * 4), red ? 0 : 180);
        // A rocket of the zone's own colour is ignored there.
        var own = Shoot(rig, !red, new Vector2(3, -toward * 5.8f), red ? 0 : 180);
        rig.Seconds(1.2f);
        Assert.True(r.Exploded);
        Assert.False(own.Exploded);
        // topScore holds red's points and bottomScore blue's, although red plays at the bottom.
        // Mixing them up would turn the expected values round.
        Assert.Equal(redLeft, c.topScore);
        Assert.Equal(blueLeft, c.bottomScore);
    }

    [Fact]
    public void The_tenth_point_lost_ends_the_match_once()
    {
        using var rig = Started();
        var c = rig.Find<FireworkController>();
        // Blue has one point left and two red rockets arrive together. The first takes it to 0 and
        // ends the match; the second must neither go below 0 nor report another end.
        c.bottomScore = 1;
        Shoot(rig, true, new Vector2(-3, 4), 0);
        Shoot(rig, true, new Vector2(3, 4), 0);
        rig.Seconds(1.2f);
        Assert.Equal([GamePlayer.P1], rig.Ends);
        Assert.Equal(0, c.bottomScore);
    }

    [Fact]
    public void A_dragon_blocks_the_other_sides_rockets_and_lets_its_own_through()
    {
        using var rig = Started();
        var c = rig.Find<FireworkController>();
        c.bottomDragon!.StartDragonMove();
        rig.Seconds(1.2f);
        // The dragon keeps moving, so both rockets are placed relative to where its head is now.
        var head = c.bottomDragon._copaTransform!.position.XY();
        var blue = Shoot(rig, false, head + new Vector2(0, 3), 180);
        var red = Shoot(rig, true, head + new Vector2(1.5f, -1.5f), 0);
        rig.Seconds(0.4f);
        Assert.True(blue.Exploded);
        Assert.False(red.Exploded);
        // Red's score is still the full 10, so the blue rocket was stopped by the dragon and not
        // by the damage zone.
        Assert.Equal(10, c.topScore);
    }

    [Fact]
    public void A_dragon_grows_twenty_segments_sweeps_at_its_speed_and_ends_when_its_tail_reaches_the_wall()
    {
        using var rig = Started();
        var dragon = rig.Find<FireworkController>().bottomDragon!;
        dragon.StartDragonMove();
        // Keeps the running copy so that the restart below can be shown to destroy it.
        var first = dragon._spawnDragon;
        rig.Step();
        float x0 = dragon._copaTransform!.position.X;
        rig.Seconds(2.2f);
        Assert.Equal(Dragon.Segments, dragon.snakeTails.Count);
        Assert.Equal("RossoCopaDragon", dragon.snakeTails[^1].gameObject.tag);
        // A precision of 0 compares the distances rounded to whole units, which absorbs the
        // step-by-step error of the sweep.
        Assert.Equal(Dragon.Speed * 2.2f, dragon._copaTransform.position.X - x0, 0);

        // Starting it again replaces the running copy.
        dragon.StartDragonMove();
        rig.Step();
        // A destroyed object compares equal to null while the variable still holds its reference,
        // so the check uses == rather than Assert.Null.
        Assert.True(first == null);
        Assert.True(rig.RunUntil(() => !dragon.Running, 10));
        Assert.True(dragon._copaTransform == null);
    }

    [Fact]
    public void A_spent_rocket_goes_back_to_its_rack_and_flies_again_as_new()
    {
        using var rig = Started();
        var c = rig.Find<FireworkController>();
        // Stopping the swing and zeroing the angle makes the tapped shot fly straight up;
        // otherwise its direction would depend on the moment of the tap.
        c.rossaGirandolaAnim!.Kill();
        c.rossaGirandolaAnim.transform.localEulerAngles = Vector3.Zero;
        rig.Tap(KeyCode.F);
        rig.Step(2);
        var first = rig.Root!.GetComponentsInChildren<Razzo>().Single(r => r.gameObject.tag == "Rosso");
        // Straight up from the red launcher it bursts on the blue side's damage zone.
        Assert.True(rig.RunUntil(() => first.Exploded, 2));
        Assert.True(rig.RunUntil(() => !first.gameObject.activeSelf, Razzo.LifeTime + 0.2f));
        // Switched off but not destroyed: the same object must come back on the next tap, with its
        // collider, mesh, position and speed all reset.
        Assert.False(first.IsDestroyed);

        rig.Tap(KeyCode.F);
        rig.Step(2);
        Assert.True(first.gameObject.activeSelf);
        Assert.False(first.Exploded);
        Assert.True(first._collider!.enabled);
        Assert.True(first.mesh!.activeSelf);
        Assert.True(first.transform.position.Y < -4, $"the rocket starts at {first.transform.position}");
        Assert.True(first._rigidbody2D!.velocity.Y > 5);
        Assert.True(rig.RunUntil(() => first.Exploded, 2));
        Assert.Equal(8, c.bottomScore);
    }

    [Fact]
    public void A_tap_during_the_reload_does_nothing_and_a_side_fires_at_most_once_in_three_quarters_of_a_second()
    {
        using var rig = Started();
        var c = rig.Find<FireworkController>();
        // Inactive children are left out of the search, so spent rockets waiting in the rack are
        // not counted.
        int Rockets() => rig.Root!.GetComponentsInChildren<Razzo>().Count(r => r.gameObject.tag == "Rosso");
        rig.Tap(KeyCode.F);
        rig.Step(5);
        Assert.Equal(1, Rockets());
        Assert.False(c.rossaRazzo!.activeSelf);
        rig.Tap(KeyCode.F);
        rig.Step(5);
        Assert.Equal(1, Rockets());
        // The wait covers a full Reload on top of the steps already taken, so the launcher must be
        // loaded again. The first rocket is still active, which is why the count then reaches 2.
        rig.Seconds(FireworkController.Reload);
        Assert.True(c.rossaRazzo.activeSelf);
        rig.Tap(KeyCode.F);
        rig.Step();
        Assert.Equal(2, Rockets());
    }

    [Fact]
    public void Against_the_bot_the_blue_button_fires_nothing_even_during_the_countdown()
    {
        using var rig = new MiniGameRig(Id, pvp: false);
        var c = rig.Find<FireworkController>();
        Assert.False(c.Player2Button!.activeSelf);
        c.OnTopButtonClick();
        Assert.True(rig.RunUntil(() => c.Kit.Playing, 6));
        // With the bot removed, a blue rocket could come only from the button.
        c.fireworkCom = null;
        c.OnTopButtonClick();
        rig.Step(2);
        Assert.True(c.bluRazzo!.activeSelf);
        Assert.DoesNotContain(rig.Root!.GetComponentsInChildren<Razzo>(), r => r.gameObject.tag == "Blu");
    }

    [Theory]
    [InlineData(BotState.Easy, 0.3f)]
    [InlineData(BotState.Normal, 0.5f)]
    [InlineData(BotState.Hard, 0.85f)]
    public void The_bot_takes_its_rate_and_fires_when_the_launcher_is_within_three_degrees_of_the_drawn_angle(BotState level, float rate)
    {
        using var rig = Started(pvp: false, level);
        var c = rig.Find<FireworkController>();
        var com = c.fireworkCom!;
        Assert.Equal(rate, com.rate);
        // Every draw at 0: inside the window, at its low end, 155 degrees.
        Engine.Random.Source = new ScriptedRandom(0f);
        Assert.Equal(155f, com.GenerateAngel());
        var swing = c.bluGirandolaAnim!;
        // The swing is stopped so the angles set by hand hold. Against a target of 155, an angle
        // of 160 is 5 degrees off and must not fire, while 156.5 is 1.5 off and must.
        swing.Kill();
        swing.transform.localEulerAngles = new Vector3(0, 0, 160);
        rig.Step(3);
        Assert.True(c.bluRazzo!.activeSelf);
        swing.transform.localEulerAngles = new Vector3(0, 0, 156.5f);
        rig.Step(2);
        Assert.False(c.bluRazzo.activeSelf);
    }

    [Fact]
    public void The_power_up_comes_after_ten_to_fourteen_seconds_and_a_red_hit_sends_the_red_dragon()
    {
        using var rig = Started();
        var c = rig.Find<FireworkController>();
        rig.Seconds(9.8f);
        Assert.False(c.powerUpDrago!.activeSelf);
        // 9.8 seconds have gone by, so a further 4.5 reaches 14.3, just past the latest time of
        // 14.
        Assert.True(rig.RunUntil(() => c.powerUpDrago.activeSelf, 4.5f));
        // Stops the ball's motion so that a rocket fired from 2 units below is sure to meet it.
        c.powerUpDragoAnim!.Kill();
        var ball = c.powerUpDrago.transform.position.XY();
        var r = Shoot(rig, true, ball + new Vector2(0, -2), 0);
        rig.Seconds(0.4f);
        Assert.True(r.Exploded);
        Assert.False(c.powerUpDrago.activeSelf);
        Assert.True(c.bottomDragon!.Running);
        Assert.False(c.topDragon!.Running);
    }
}
