/*
 * Tests the cannon game: charging and firing, blasts, creeps at the walls, and the bot that can
 * replace the blue player. Started returns a rig in play, Quiet switches the spawners off, and
 * Place then puts single motionless creeps where a test needs them. A wall's side loses points as
 * enemy creeps strike it, and the first side at zero loses. Some tests script the global random
 * source, which Dispose restores.
 */
using System.Numerics;
using Engine;
using Game.Tests.Foundation;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.CannonDefence;

public sealed class CannonDefenceTests : IDisposable
{
    const int Id = 29;
    /// <summary>
    /// xUnit builds a new instance for each test case, so this holds the source as it was before
    /// that case, and Dispose puts it back even after a failure.
    /// </summary>
    readonly IRandomSource _saved = Engine.Random.Source;

    public void Dispose() => Engine.Random.Source = _saved;

    static MiniGameRig Started(bool pvp = true, BotState bot = BotState.Easy)
    {
        var rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(rig.RunUntil(() => rig.Find<FataController>().Kit.Playing, 6));
        return rig;
    }

    /// <summary>
    /// FataBot derives from FataCannone, so it is filtered out to get the player's own cannon.
    /// Inactive objects are searched as well.
    /// </summary>
    static FataCannone Cannon(MiniGameRig rig, bool red) =>
        rig.Root!.GetComponentsInChildren<FataCannone>(true).First(c => c.isRedPlayer == red && c is not FataBot);

    static FataSpawnCreep Spawner(MiniGameRig rig, string name) =>
        rig.Root!.GetComponentsInChildren<FataSpawnCreep>(true).First(s => s.gameObject.name == name);

    /// <summary>Stops both spawners so a test places every creep itself.</summary>
    static void Quiet(MiniGameRig rig)
    {
        foreach (var s in rig.Root!.GetComponentsInChildren<FataSpawnCreep>(true)) s.enabled = false;
    }

    /// <summary>
    /// Spawn is called directly, which works although Quiet has disabled the spawner. Zero speed
    /// keeps the creep where it was put, so distances in the tests stay exact.
    /// </summary>
    static FataCreep Place(MiniGameRig rig, bool red, float x, float y)
    {
        var creep = Spawner(rig, red ? "SpawnRed" : "SpawnBlue").Spawn();
        creep.transform.position = new Vector3(x, y, 0);
        creep.speedCreep = 0;
        return creep;
    }

    [Fact]
    public void A_blast_kills_the_enemy_creeps_inside_its_radius_and_spares_its_own_side_and_those_outside()
    {
        using var rig = Started();
        Quiet(rig);
        // The blast goes off at the origin. near and own are both 1 unit away, so only their side
        // separates them, while far at 3.2 is beyond the radius.
        var near = Place(rig, red: false, 1f, 0f);
        var own = Place(rig, red: true, -1f, 0f);
        var far = Place(rig, red: false, 3.2f, 0f);
        rig.Step(2);

        var bullet = Cannon(rig, true).bullet!;
        bullet.gameObject.SetActive(true);
        bullet.transform.position = Vector3.Zero;
        bullet.Explode();

        Assert.True(near.Dying);
        Assert.False(own.Dying);
        Assert.False(far.Dying);
        rig.Seconds(0.6f);
        // The variable still holds its reference, so this relies on the engine's == treating a
        // destroyed object as null. A plain reference check would not see the destruction.
        Assert.True(near == null);
        Assert.True(own != null && far != null);
    }

    [Fact]
    public void A_creep_caught_by_two_blasts_dies_once_on_the_first_ones_clock()
    {
        using var rig = Started();
        Quiet(rig);
        var creep = Place(rig, red: false, 0f, 0f);
        rig.Step(2);
        var bullet = Cannon(rig, true).bullet!;
        bullet.transform.position = Vector3.Zero;
        bullet.Explode();
        // The second blast comes 0.3 s after the first, and the creep must be gone 0.25 s later.
        // That is 0.55 s on the first blast's clock but only 0.25 s on the second's, so a
        // restarted clock would fail.
        rig.Seconds(0.3f);
        bullet.Explode();
        rig.Seconds(0.25f);
        Assert.True(creep == null);
        Assert.Empty(rig.Exceptions);
    }

    /// <summary>
    /// Power starts at 1 and grows by 6 a second: 0.5 s gives 1 + 3 = 4. After 3 s it would be 19,
    /// but it stops at 10.
    /// </summary>
    public static TheoryData<float, float> Holds => new()
    {
        // seconds held (0: a release with no hold), power fired
        { 0f, 1f },
        { 0.5f, 1f + 6f * 0.5f },
        { 3f, 10f },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void A_release_fires_at_the_charge_built_by_the_hold_and_the_charge_stops_at_the_maximum(float held, float power)
    {
        using var rig = Started();
        var red = Cannon(rig, true);
        if (held > 0)
        {
            rig.Host.Input.KeyDown(KeyCode.F);
            rig.Seconds(held);
            Assert.True(red.isHold);
            // The upper margin allows for 0.04 s of extra charge, since the hold is measured in
            // whole frames.
            Assert.InRange(red.power, power - 0.2f, power + red.chargeSpeed * 0.04f);
            rig.Host.Input.KeyUp(KeyCode.F);
            rig.Step();
        }
        else red.ReleaseCannon();

        Assert.True(red.isShooting);
        // Firing resets the charge at once, so the power used has to be worked back from the
        // bullet's velocity divided by the cannon's speed.
        Assert.Equal(1f, red.power);
        float fired = red.bullet!.Velocity.Length() / red.speed;
        Assert.InRange(fired, power - 0.2f, power + red.chargeSpeed * 0.04f);
    }

    [Fact]
    public void A_hold_and_a_release_while_the_bullet_flies_are_ignored_and_the_cannon_rearms_when_it_is_back()
    {
        using var rig = Started();
        var red = Cannon(rig, true);
        red.ReleaseCannon();
        var first = red.bullet!.Velocity;
        rig.Step();
        red.HoldCannon();
        Assert.False(red.isHold);
        red.ReleaseCannon();
        // An unchanged velocity shows that the second release did not fire the bullet again in
        // mid-flight.
        Assert.Equal(first, red.bullet.Velocity);

        // The cannon is blocked for the flight and the blast together. The extra 0.1 s covers
        // frame rounding.
        rig.Seconds(FataBullet.FlightTime + FataBullet.BlastTime + 0.1f);
        Assert.False(red.isShooting);
        Assert.False(red.bullet.gameObject.activeSelf);
        Assert.Equal(red.defaultPosition, red.bullet.transform.position);
        red.HoldCannon();
        Assert.True(red.isHold);
    }

    [Fact]
    public void Both_cannons_swing_to_their_limits_and_never_past_them()
    {
        using var rig = Started();
        Quiet(rig);
        var cannons = new[] { Cannon(rig, true), Cannon(rig, false) };
        var widest = new float[2];
        for (int i = 0; i < 1500; i++)
        {
            rig.Step();
            for (int c = 0; c < 2; c++)
            {
                // Folds the angle into 0 to 180 degrees so that both sides compare alike: -30
                // becomes 330 and then 30.
                float a = ((cannons[c].transform.localEulerAngles.Z % 360) + 360) % 360;
                if (a > 180) a = 360 - a;
                widest[c] = MathF.Max(widest[c], a);
                // A swing may overshoot by what the cannon turns in 0.05 s, because it reverses
                // only after a frame has reached the limit.
                Assert.True(a <= cannons[c].angleLimit + cannons[c].rotateSpeed * 0.05f, $"cannon {c} at {a}");
            }
        }
        foreach (var w in widest) Assert.True(w >= cannons[0].angleLimit - 2, $"widest {w}");
        // The blue cannon points down the field as it swings.
        Assert.True(cannons[1].transform.up.Y < -0.5f);
    }

    [Fact]
    public void A_creep_at_the_wall_costs_a_point_a_blow_and_cracks_stones_until_none_is_left()
    {
        using var rig = Started();
        Quiet(rig);
        var controller = rig.Find<FataController>();
        var creep = Place(rig, red: true, 0f, FataCreep.WallLine);
        // Seven attack periods and a little more give exactly seven blows, so blue drops from 15
        // to 8. The red creep strikes the blue wall, and red keeps its 15.
        rig.Seconds(FataCreep.AttackPeriod * 7 + 0.1f);
        Assert.True(creep.Attacking);
        Assert.Equal(15 - 7, controller.blueScore);
        Assert.Equal(15, controller.redScore);
        var wall = creep.thisWall!;
        Assert.False(wall.isRedPlayer);
        // index counts the cracked stones and stops at the number there are, even when blows go
        // on.
        Assert.Equal(wall.Walls.Length, wall.index);
        Assert.All(wall.Walls, w => Assert.Contains(w.picture, wall.sprites_Wall));
    }

    [Fact]
    public void The_first_side_at_zero_loses_once_and_nothing_scores_after_the_end()
    {
        using var rig = Started();
        Quiet(rig);
        var controller = rig.Find<FataController>();
        // Two blue creeps strike in the same period, which takes red from 2 to 0 and ends the
        // match.
        controller.redScore = 2;
        Place(rig, red: false, 0f, -FataCreep.WallLine);
        Place(rig, red: false, 1f, -FataCreep.WallLine);
        rig.Seconds(FataCreep.AttackPeriod + 0.1f);
        Assert.Equal(0, controller.redScore);
        Assert.Equal([GamePlayer.P2], rig.Ends);
        // Both creeps still stand at the wall, so five more seconds would show a second end or a
        // score below zero.
        rig.Seconds(5);
        Assert.Single(rig.Ends);
        Assert.Equal(0, controller.redScore);
    }

    [Theory]
    [InlineData(BotState.Easy, 20f, 2f)]
    [InlineData(BotState.Normal, 10f, 1.5f)]
    [InlineData(BotState.Hard, 12f, 0f)]
    public void The_bot_takes_its_row_waits_holds_for_the_creeps_distance_and_fires_one_shot(BotState level, float id, float delay)
    {
        // Started is not used here, because the bot's setup is checked before the countdown is
        // over.
        using var rig = new MiniGameRig(Id, pvp: false, level);
        var bot = rig.Find<FataBot>();
        Assert.True(bot.enabled);
        Assert.False(Cannon(rig, false).enabled);
        Assert.False(rig.Find<FataController>().PlayerBlue!.activeSelf);
        Assert.Equal(id, bot.idBot);
        Assert.Equal(delay, bot.distanceForceBot);
        Assert.True(rig.RunUntil(() => rig.Find<FataController>().Kit.Playing, 6));
        Quiet(rig);
        Engine.Random.Source = new ScriptedRandom(0f);

        // A blue creep in the line of sight is not the bot's business; a red one marching on its wall is.
        bot.enabled = false;
        bot.transform.localEulerAngles = Vector3.Zero;
        bot.isHold = true;
        bot.enabled = true;
        Place(rig, red: false, 0f, 3f);
        bot.isHold = false;
        rig.Step(5);
        Assert.False(bot.Busy);
        // The bot may have swung during the last five steps, so it is aimed straight down the
        // field again before the red creep is placed on its line.
        bot.transform.localEulerAngles = Vector3.Zero;
        var prey = Place(rig, red: true, 0f, 1f);
        rig.Step();
        Assert.True(bot.Busy);
        Assert.Equal(5f, bot.forceBot, 2);

        int shots = 0;
        bool was = false;
        // The loop covers the wait, the hold and 2 s for the shot. The hold lasts forceBot divided
        // by idBot: 5 / 20 = 0.25 s on Easy and 5 / 10 = 0.5 s on Normal.
        for (float t = 0; t < delay + 5f / id + 2f; t += 1f / 60)
        {
            rig.Step();
            // Counts the changes from not shooting to shooting, so one long shot is not counted
            // again in later frames.
            if (bot.isShooting && !was) shots++;
            was = bot.isShooting;
            if (delay > 0 && t < delay - 0.05f) Assert.False(bot.isHold);
        }
        Assert.Equal(1, shots);
        // The kill is checked only on the level that fires without waiting.
        if (delay == 0) Assert.True(prey == null || prey.Dying);
    }

    /// <summary>The bot looks straight down from y = 6.95 (16 units); a red creep of radius 0.33 stands at x, y.</summary>
    [Theory]
    [InlineData(0f, 1f, true)]
    [InlineData(0.3f, -5.2f, true)]     // the ray grazes the body
    [InlineData(0.4f, -5.2f, false)]    // just beside the line
    [InlineData(0f, -9.5f, false)]      // past the end of the sight
    [InlineData(0f, 6.9f, true)]        // the barrel's mouth stands in the creep
    [InlineData(-3f, -5.2f, false)]     // freshly spawned away from the line (the spawner sits on it)
    public void The_bots_sight_meets_a_creep_only_on_its_line(float x, float y, bool seen)
    {
        using var rig = Started(pvp: false);
        Quiet(rig);
        Engine.Random.Source = new ScriptedRandom(0f); // the small creep
        var spawner = Spawner(rig, "SpawnRed");
        var creep = Place(rig, red: true, x, y);
        // The sight runs from 6.95 down to 6.95 - 16 = -9.05. With a radius of 0.33 a creep can be
        // met down to about -9.38, so the one at -9.5 is missed.
        var found = spawner.FirstInSight(new Vector2(0, 6.95f), -Vector2.UnitY, FataBot.SightLength);
        Assert.Equal(seen ? creep : null, found);
    }

    [Fact]
    public void The_bots_sight_takes_the_nearest_living_creep()
    {
        using var rig = Started(pvp: false);
        Quiet(rig);
        var spawner = Spawner(rig, "SpawnRed");
        // The farther creep is spawned first, so taking the first one in spawn order would give
        // the wrong answer.
        var far = Place(rig, red: true, 0f, -2f);
        var near = Place(rig, red: true, 0f, 2f);
        rig.Step();
        Assert.Same(near, spawner.FirstInSight(new Vector2(0, 6.95f), -Vector2.UnitY, FataBot.SightLength));
        // No frame runs after Die, so a dying creep has to drop out of sight at once, before it is
        // destroyed.
        near.Die();
        Assert.Same(far, spawner.FirstInSight(new Vector2(0, 6.95f), -Vector2.UnitY, FataBot.SightLength));
    }

    [Fact]
    public void Against_the_bot_the_blue_keys_fire_nothing()
    {
        using var rig = Started(pvp: false);
        // With the bot switched off, only the Return key could make the blue side fire.
        rig.Find<FataBot>().enabled = false;
        var blue = Cannon(rig, false);
        rig.Host.Input.KeyDown(KeyCode.Return);
        rig.Seconds(0.5f);
        rig.Host.Input.KeyUp(KeyCode.Return);
        rig.Step(2);
        Assert.False(blue.isShooting);
        Assert.False(blue.isHold);
    }
}
