/*
 * Runs the bumper car match on a MiniGameRig and checks its hits, shoves, water, road limits,
 * barriers and bot. Started returns a rig that is past the countdown, and Quiet then stops the
 * spawners in tests where random barriers would disturb the result. Scores count against their
 * owner: redPlayerScore holds the hits the red car has taken, and the fourth one gives the match
 * to the other side.
 */
using System.Numerics;
using Engine;
using Engine.Physics2D;
using Game.Tests.Foundation;
using Game.Tests.Kit;
using QVR;
using QVR.BumperCars;

namespace Game.Tests.BumperCars;

public class BumperCarsTests
{
    const int Id = 19;

    /// <summary>
    /// Returns a rig in play that the caller must dispose. The countdown gets at most 8 s, and one
    /// more step lets the game run a frame in its playing state.
    /// </summary>
    static MiniGameRig Started(bool pvp = true, BotState bot = BotState.Easy)
    {
        var rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(rig.RunUntil(() => rig.Find<TJController>().Kit.Playing, 8), "the countdown never ended");
        rig.Step();
        return rig;
    }

    static TrafficJCar Car(MiniGameRig rig, bool red) =>
        rig.Root!.transform.Find(red ? "RedCar" : "BlueCar")!.GetComponent<TrafficJCar>()!;

    /// <summary>Stops both spawners, so only the barriers a test sends are on the road.</summary>
    static void Quiet(MiniGameRig rig)
    {
        // The argument true takes in spawners on inactive objects too.
        foreach (var s in rig.Root!.GetComponentsInChildren<TJSpawnBarrier>(true)) s.StopAllCoroutines();
    }

    [Fact]
    public void Nothing_ends_the_match_while_both_cars_wait_on_the_road()
    {
        using var rig = Started();
        Quiet(rig);
        rig.Seconds(5);
        Assert.Empty(rig.Ends);
        Assert.Equal(0, rig.Find<TJController>().redPlayerScore);
    }

    [Theory]
    [InlineData(true, GamePlayer.P2)]
    [InlineData(false, GamePlayer.P1)]
    public void The_fourth_barrier_hit_on_a_car_ends_the_match_for_the_other_player(bool red, GamePlayer winner)
    {
        using var rig = Started();
        Quiet(rig);
        var c = rig.Find<TJController>();
        for (int i = 0; i < 3; i++) c.UpdateScore(red, 1);
        // A full second passes after the third hit, so an end that came late would still be
        // caught.
        rig.Seconds(1);
        Assert.Empty(rig.Ends);
        c.UpdateScore(red, 1);
        Assert.True(rig.RunUntil(() => rig.Ends.Count > 0, 2), "the fourth hit did not end the match");
        Assert.Equal([winner], rig.Ends);
    }

    [Fact]
    public void The_count_shown_stops_at_ten()
    {
        using var rig = Started();
        var c = rig.Find<TJController>();
        // Counting goes on past the fourth hit, which decides the match, and stops at 10. The
        // controller's own count and the one shown by the kit must agree.
        for (int i = 0; i < 14; i++) c.UpdateScore(false, 1);
        Assert.Equal(10, c.bluePlayerScore);
        Assert.Equal(10, c.Kit.Score(GamePlayer.P2));
    }

    [Theory]
    [InlineData(true, GamePlayer.P2)]
    [InlineData(false, GamePlayer.P1)]
    public void A_car_pushed_into_the_water_loses_even_with_fewer_hits(bool red, GamePlayer winner)
    {
        // The blue car sinks in a match against the bot and the red one in a two-player match, so
        // the rule is tested in both modes.
        using var rig = Started(pvp: !red ? false : true);
        Quiet(rig);
        var c = rig.Find<TJController>();
        // The rival takes three hits, one short of losing, so the water has to outweigh the worse
        // hit count.
        c.UpdateScore(!red, 3);
        // The other car rams it from the side, near the bank.
        var car = Car(rig, red);
        var other = Car(rig, !red);
        // The victim rests near the bank, and the rival starts 2.5 units away at speed 12 towards
        // it. The shove, not the victim's own driving, has to carry it over the edge.
        car.rigi!.position = new Vector2(4.5f, 0);
        car.rigi.velocity = Vector2.Zero;
        other.rigi!.position = new Vector2(2f, 0);
        other.rigi.velocity = new Vector2(12, 0);
        Assert.True(rig.RunUntil(() => rig.Ends.Count > 0, 5), "the car never sank");
        Assert.Equal([winner], rig.Ends);
        // A sinking car shrinks, so a scale below 0.2 shows that it went under before the end was
        // reported.
        Assert.True(car.transform.localScale.X < 0.2f);
    }

    [Fact]
    public void A_driven_car_keeps_to_the_road()
    {
        using var rig = Started();
        Quiet(rig);
        var car = Car(rig, true);
        rig.Host.Input.KeyDown(KeyCode.D);
        rig.Seconds(4);
        Assert.True(car.isTouch);
        // The pair of checks pins the car to the edge: it must come within half a unit of LimitX
        // and may pass it by no more than 0.01.
        Assert.True(car.transform.position.X > TrafficJCar.LimitX - 0.5f, $"the car is at {car.transform.position.X}");
        Assert.True(car.transform.position.X <= TrafficJCar.LimitX + 0.01f, $"the car is at {car.transform.position.X}");
        rig.Host.Input.KeyUp(KeyCode.D);
        rig.Host.Input.KeyDown(KeyCode.A);
        // The way back crosses the whole road, hence the longer drive.
        rig.Seconds(5);
        Assert.InRange(car.transform.position.X, -TrafficJCar.LimitX - 0.01f, -TrafficJCar.LimitX + 0.5f);
        Assert.Empty(rig.Ends);
    }

    [Fact]
    public void The_space_key_does_not_sink_the_red_car()
    {
        using var rig = Started();
        Quiet(rig);
        rig.Host.Input.KeyDown(KeyCode.Space);
        // W is held as well, so the red car is being driven while Space is down.
        rig.Host.Input.KeyDown(KeyCode.W);
        rig.Seconds(3);
        Assert.False(Car(rig, true).sinking);
        Assert.Empty(rig.Ends);
    }

    [Fact]
    public void Against_the_bot_the_blue_car_still_counts_its_barrier_hits_and_shoves()
    {
        using var rig = Started(pvp: false);
        Quiet(rig);
        var red = Car(rig, true);
        var blue = Car(rig, false);
        // Against the bot the blue car's TrafficJCar is disabled and TrafficJamBot drives instead.
        // Hits and shoves must therefore work without that component being enabled.
        Assert.False(blue.enabled);
        Assert.True(rig.Find<TrafficJamBot>().enabled);
        // The blue car drives into the red one: the shove it gives is its own rule, as in a two-player match.
        red.rigi!.position = new Vector2(0, 5);
        blue.rigi!.velocity = new Vector2(0, -12);
        Assert.True(rig.RunUntil(() => red.rigi.velocity.Y < -3, 2), "the bot's car gave no shove");
        // A barrier sent across the blue car counts against it once, however long it shoves it along.
        var c = rig.Find<TJController>();
        // The blue car is moved away from the red one and stopped, so the barrier is the only
        // thing that can touch it.
        blue.rigi.position = new Vector2(0, 10);
        blue.rigi.velocity = Vector2.Zero;
        Barrier(rig, new Vector2(-6, 10));
        Assert.True(rig.RunUntil(() => c.bluePlayerScore > 0, 3), "the barrier hit on the bot's car was not counted");
        // The barrier may stay in contact for many frames, and the count must still be 1 a second
        // later.
        rig.Seconds(1);
        Assert.Equal(1, c.bluePlayerScore);
    }

    /// <summary>
    /// Sends one barrier across the road at a chosen spot. Barrier[1] is a factory, so the second
    /// pair of brackets builds a new object. Position and angle are set after parenting, because
    /// joining the spawner with false keeps the local values and would shift the barrier.
    /// Activation comes last, so it starts from its final place.
    /// </summary>
    static void Barrier(MiniGameRig rig, Vector2 at)
    {
        var spawner = rig.Root!.GetComponentInChildren<TJSpawnBarrier>()!;
        var go = spawner.Barrier[1]();
        go.transform.SetParent(spawner.transform, false);
        go.transform.position = new Vector3(at, 0);
        go.transform.localEulerAngles = new Vector3(0, 0, 90);
        go.SetActive(true);
    }

    [Fact]
    public void A_barrier_whose_life_is_over_is_sent_again_as_new()
    {
        // The random source is global. It is put back in the finally block, or the scripted zeros
        // would reach later tests.
        var saved = Engine.Random.Source;
        try
        {
            using var rig = Started();
            // Every wait the shortest, every barrier the first kind.
            Engine.Random.Source = new ScriptedRandom(0f);
            var spawner = rig.Root!.GetComponentInChildren<TJSpawnBarrier>()!;
            // Finds the leftmost barrier on the road, or null when there is none. Inactive
            // barriers are left out, so one waiting for reuse is not found.
            TrafficJBarrier? Out() => spawner.GetComponentsInChildren<TrafficJBarrier>().OrderBy(b => b.transform.position.X).FirstOrDefault();
            Assert.True(rig.RunUntil(() => Out() != null, 4));
            var first = Out()!;
            Assert.True(first.Strikes(Car(rig, true).gameObject));
            Assert.True(rig.RunUntil(() => !first.gameObject.activeSelf, spawner.TimeDesTroy + 0.5f));
            // The barrier is hidden, not destroyed, and its flag is already cleared for the next
            // run.
            Assert.False(first.IsDestroyed);

            // Waiting on the same object proves that it is reused. It must start again from the
            // spawner's X and at its full speed.
            Assert.True(rig.RunUntil(() => first.gameObject.activeSelf, 4));
            Assert.Equal(spawner.transform.position.X, first.transform.position.X, 2);
            rig.Step(3);
            Assert.Equal(first.SpeedBarrier, first.rigi!.velocity.X, 2);
            // Strikes was already true once for this car. Being true again shows that the memory
            // of the first hit was wiped.
            Assert.True(first.Strikes(Car(rig, true).gameObject));
        }
        finally { Engine.Random.Source = saved; }
    }

    [Fact]
    public void A_barrier_that_sweeps_a_car_along_counts_once()
    {
        using var rig = Started();
        Quiet(rig);
        Barrier(rig, new Vector2(-6, -10));
        // Three seconds let the barrier reach the red car and push it along, and the whole contact
        // counts as one hit.
        rig.Seconds(3);
        Assert.Equal(1, rig.Find<TJController>().redPlayerScore);
    }

    [Theory]
    [InlineData(BotState.Easy, 10, 5, 0.55f, 12f, 18f)]
    [InlineData(BotState.Normal, 17, 8, 0.25f, 10f, 12f)]
    [InlineData(BotState.Hard, 24, 12, -0.15f, 9.9f, 6f)]
    public void The_bot_fans_its_level_s_pairs_of_rays(BotState level, int hits, int pairs, float lastG, float distance, float speed)
    {
        using var rig = Started(pvp: false, bot: level);
        var bot = rig.Find<TrafficJamBot>();
        // There are half as many pairs as hits, rounded down: 17 hits make 8 pairs. The fan starts
        // at 0.95 and drops 0.1 per pair, so Normal ends at 0.95 - 7 * 0.1 = 0.25 and Hard, with
        // 12 pairs, at -0.15.
        Assert.Equal(hits, bot.hits.Length);
        var fan = TrafficJamBot.Fan(bot.hits.Length).ToList();
        Assert.Equal(pairs, fan.Count);
        Assert.Equal(0.95f, fan[0], 4);
        Assert.Equal(lastG, fan[^1], 4);
        Assert.Equal((distance, speed), (bot.DistanRay, bot.SpeedBot));
    }

    [Fact]
    public void The_time_scale_is_one_and_a_half_in_play_and_one_after()
    {
        using var rig = Started();
        Assert.Equal(1.5f, Time.timeScale);
        // Four hits in one call end the match. The root turns null when the game is torn down, and
        // only then must the global time scale be 1 again.
        rig.Find<TJController>().UpdateScore(true, 4);
        Assert.True(rig.RunUntil(() => rig.Root == null, 10));
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(false, KeyCode.UpArrow, 0, 1)]
    [InlineData(false, KeyCode.LeftArrow, -1, 0)]
    [InlineData(true, KeyCode.S, 0, -1)]
    [InlineData(true, KeyCode.D, 1, 0)]
    public void Each_car_drives_on_its_player_s_direction_keys(bool red, KeyCode key, int wayX, int wayY)
    {
        using var rig = Started();
        Quiet(rig);
        var car = Car(rig, red);
        var start = car.transform.position;
        rig.Host.Input.KeyDown(key);
        rig.Seconds(0.5f);
        var moved = car.transform.position - start;
        // The product sum measures the distance covered along the expected direction, so moving
        // sideways or backwards fails.
        Assert.True(moved.X * wayX + moved.Y * wayY > 1f, $"the car moved {moved}");
        // The other car must be completely still, which shows that the key reaches one car only.
        Assert.Equal(Vector3.Zero, Car(rig, !red).rigi!.velocity.XY0());
    }
}
