/*
 * Plays the ship battle in a rig and checks scoring, the bot's senses, the gun and the steering.
 * Started builds a match and runs it past the countdown, so each test that uses it begins in live
 * play. Ball puts an extra ball from the gun's template into that match, and the tests then step
 * until a condition holds or a limit runs out. Red is P1 with its target at negative Y, and blue
 * is P2, steered by the bot when the match is not pvp.
 */
using System.Numerics;
using Engine;
using Engine.Physics2D;
using Game.Tests.Kit;
using QVR;
using QVR.ShipBattle;

namespace Game.Tests.ShipBattle;

public class ShipBattleTests
{
    const int Id = 18;

    static MiniGameRig Started(bool pvp = true, BotState bot = BotState.Easy)
    {
        var rig = new MiniGameRig(Id, pvp, bot);
        // Asserted here so that a stuck countdown is reported as such and not as a failure of the
        // test's own subject.
        Assert.True(rig.RunUntil(() => rig.Find<ShipBattleController>().Kit.Playing, 8), "the countdown never ended");
        return rig;
    }

    /// <summary>A ball from the gun's own template, placed and sent on its way.</summary>
    static ShipBattleBall Ball(MiniGameRig rig, Vector2 at, Vector2 velocity, bool? owner)
    {
        var go = rig.Find<ShipBattleSpawnBall>().refabBall!();
        // Parented first and positioned afterwards, so the position given is in world units
        // whatever the root's transform. The velocity is set once the object is active.
        go.transform.SetParent(rig.Root!.transform, false);
        go.transform.position = new Vector3(at, 0);
        go.SetActive(true);
        go.GetComponent<Rigidbody2D>()!.velocity = velocity;
        var ball = go.GetComponent<ShipBattleBall>()!;
        // Null leaves the ball fresh, as the template made it; true colours it red and false blue.
        if (owner is { } red) ball.TakeColour(red);
        return ball;
    }

    /// <summary>
    /// A side is out at zero or below, so -1 counts like 0: (-1, 3) goes to P2 and (-1, 0) is a
    /// draw.
    /// </summary>
    [Theory]
    [InlineData(20, 20, GamePlayer.None)]
    [InlineData(1, 1, GamePlayer.None)]
    [InlineData(0, 5, GamePlayer.P2)]
    [InlineData(5, 0, GamePlayer.P1)]
    [InlineData(-1, 3, GamePlayer.P2)]
    [InlineData(0, 0, GamePlayer.Peace)]
    [InlineData(-1, 0, GamePlayer.Peace)]
    public void The_side_that_runs_out_of_points_loses_and_both_together_draw(int red, int blue, GamePlayer result) =>
        Assert.Equal(result, ShipBattleController.Result(red, blue));

    [Fact]
    public void The_last_two_balls_landing_in_one_step_make_one_draw()
    {
        using var rig = Started();
        var c = rig.Find<ShipBattleController>();
        c.redScore = 1;
        c.blueScore = 1;
        // Both scores reach zero before the next step. If the first call settled the match at
        // once, P2 would win, so the result has to wait for the step.
        c.UpdateScore(true, 1);
        c.UpdateScore(false, 1);
        // Three steps leave time for a second ending to show up, and Ends must hold a single one.
        rig.Step(3);
        Assert.Equal([GamePlayer.Peace], rig.Ends);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ball_in_a_target_costs_that_side_a_point_whoever_batted_it(bool owner)
    {
        using var rig = Started();
        var c = rig.Find<ShipBattleController>();
        // Starts just above the red target and heads down into it. Both rows expect red to drop
        // from 20 to 19, so the owner has no say.
        Ball(rig, new Vector2(-2f, -8.6f), new Vector2(0, -8), owner);
        Assert.True(rig.RunUntil(() => c.redScore < 20, 1), "the ball never reached the red target");
        Assert.Equal((19, 20), (c.redScore, c.blueScore));
        Assert.Equal(19, rig.Find<ShipBattleController>().Kit.Score(GamePlayer.P1));
    }

    /// <summary>
    /// Rays number hits / 2 + 1, so 14 hits give 8 rays. Spacing divides the sea's width of 10 by
    /// the gaps between rays: 8 rays leave 7 gaps of 10/7.
    /// </summary>
    [Theory]
    [InlineData(BotState.Easy, 14, 8, 10f / 7, 15, 250, 0.04f)]
    [InlineData(BotState.Normal, 18, 10, 10f / 9, 18, 500, 0.06f)]
    [InlineData(BotState.Hard, 20, 11, 1f, 21, 750, 0.12f)]
    public void The_bot_senses_with_its_level_s_rays_across_the_whole_sea(BotState level, int hits, int rays, float spacing,
        float distance, float force, float lerp)
    {
        using var rig = Started(pvp: false, bot: level);
        var bot = rig.Find<ShipBattleBot>();
        Assert.True(bot.enabled);
        // Fails if the player found is an enabled blue one, which would steer the same ship as the
        // bot. A red player passes.
        Assert.False(rig.Find<ShipBattlePlayer>() is { isRedPlayer: false, enabled: true });
        Assert.Equal(hits, bot.hits.Length);
        Assert.Equal(rays, ShipBattleBot.RayCount(bot.hits.Length));
        // The ray origin and the level's values are read after one step, once the bot has run.
        rig.Step();
        Assert.NotNull(bot.rayCastPos);
        Assert.Equal(spacing, bot.sideSensorPos, 4);
        Assert.Equal((distance, force, lerp), (bot.DistanRay, bot.ForceImpact, bot.LerpBot));
        // The first ray runs along the left wall and the last along the right one.
        float first = bot.rayCastPos!.position.X, last = first + spacing * (rays - 1);
        Assert.Equal(-ShipBattleTemplate.HalfWidth, first, 3);
        Assert.Equal(ShipBattleTemplate.HalfWidth, last, 3);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_bot_goes_after_fresh_and_red_balls_but_not_its_own(bool? owner, bool follows)
    {
        using var rig = Started(pvp: false, bot: BotState.Hard);
        var bot = rig.Find<ShipBattleBot>();
        // Stops the gun's coroutines so that a later shot cannot draw the bot away from the test
        // ball.
        rig.Find<ShipBattleSpawnBall>().StopAllCoroutines();
        // A ball crossing slowly under the rays near the right wall, well clear of the gun's next shot.
        var ball = Ball(rig, new Vector2(4f, 3f), new Vector2(0, -0.01f), owner);
        // A kinematic body ignores gravity and knocks, so the ball stays close to x = 4 for the
        // whole run.
        ball.GetComponent<Rigidbody2D>()!.bodyType = RigidbodyType2D.Kinematic;
        rig.Step(40);
        // Passing x = 1 means the ship has set off toward the ball at x = 4.
        Assert.Equal(follows, bot.transform.position.X > 1f);
    }

    [Fact]
    public void The_gun_fires_toward_each_ship_in_turn_wherever_it_stands()
    {
        for (int shot = 0; shot < 4; shot++)
        {
            // Even shots go down toward red and odd ones up toward blue: -9, 9, -9, 9.
            var push = ShipBattleSpawnBall.Impulse(shot, 1, 3f, 9f);
            Assert.Equal(shot % 2 == 0 ? -9f : 9f, push.Y);
        }
        using var rig = Started();
        var spawner = rig.Find<ShipBattleSpawnBall>();
        var balls = spawner.balls!;
        int up = 0, down = 0;
        // A ball back from a target waits on the shelf, hidden, and is fired again: each time it shows is a shot.
        var flying = new HashSet<GameObject>();
        rig.RunUntil(() =>
        {
            // The condition also does the counting. A hidden ball leaves the set, so Add succeeds
            // again when it reappears and a reused ball counts as a new shot.
            foreach (Transform t in balls)
                if (!t.gameObject.activeSelf) flying.Remove(t.gameObject);
                else if (flying.Add(t.gameObject))
                {
                    // A new shot is judged on its first step out of the gun.
                    if (t.GetComponent<Rigidbody2D>()!.velocity.Y > 0) up++; else down++;
                }
            return up >= 2 && down >= 2;
        }, 15);
        Assert.True(up >= 2 && down >= 2, $"{up} shots went up and {down} down");
    }

    [Fact]
    public void A_ball_that_lands_goes_back_to_the_gun_and_is_fired_again_fresh()
    {
        using var rig = Started();
        var spawner = rig.Find<ShipBattleSpawnBall>();
        var balls = spawner.balls!;
        Assert.True(rig.RunUntil(() => balls.childCount > 0 && balls.GetChild(0).gameObject.activeSelf, 5));
        var ball = balls.GetChild(0).GetComponent<ShipBattleBall>()!;
        // Coloured on purpose, so the checks at the end can tell that firing made it fresh again.
        ball.TakeColour(true);
        var target = rig.Root!.GetComponentsInChildren<ShipBattleTarget>()[0];
        // Two trigger calls stand for one landing reported twice; the ball must go on the shelf
        // once, hence Shelved is 1.
        target.OnTriggerEnter2D(ball.GetComponent<Collider2D>()!);
        target.OnTriggerEnter2D(ball.GetComponent<Collider2D>()!);
        rig.Step();
        Assert.False(ball.gameObject.activeSelf);
        Assert.Equal(1, spawner.Shelved);

        // Read before the next shot: an unchanged child count afterwards proves that the shelved
        // ball was reused and no new one made.
        int made = balls.childCount, shots = spawner.shots;
        Assert.True(rig.RunUntil(() => spawner.shots > shots, 5));
        // Transform and physics body must have moved together, or the ball would show at the gun
        // while still colliding at the target.
        Assert.True(Vector2.Distance(ball.transform.position.XY(), ball.GetComponent<Rigidbody2D>()!.position) < 0.01f, "its body stayed in the target");
        Assert.Equal(made, balls.childCount);
        Assert.True(ball.gameObject.activeSelf);
        Assert.Equal(0, spawner.Shelved);
        Assert.False(ball.touched);
        Assert.Same(ball.fresh, ball.look!.picture);
    }

    [Fact]
    public void Against_the_bot_a_finger_in_the_upper_half_steers_nothing()
    {
        using var rig = Started(pvp: false);
        var blue = rig.Root!.transform.Find("BlueShip")!.GetComponent<ShipBattlePlayer>()!;
        rig.Host.Input.TouchDown(7, new Vector2(900, 1700));
        rig.Step();
        rig.Host.Input.TouchMove(7, new Vector2(200, 1700));
        rig.Step(5);
        // The ID stays at -1, so the blue ship took no finger.
        Assert.Equal(-1, blue.touchID);
    }

    [Fact]
    public void The_red_ship_slides_on_its_keys_and_a_finger_below_the_middle()
    {
        using var rig = Started();
        var red = rig.Root!.transform.Find("RedShip")!;
        rig.Host.Input.KeyDown(KeyCode.D);
        rig.Seconds(0.8f);
        rig.Host.Input.KeyUp(KeyCode.D);
        Assert.True(red.position.X > 1f, $"the red ship is at {red.position.X}");
        rig.Step(5);
        rig.Host.Input.TouchDown(3, new Vector2(540, 300));
        // This step lets the ship take hold of the finger before it moves.
        rig.Step();
        rig.Host.Input.TouchMove(3, new Vector2(140, 300));
        rig.Seconds(0.6f);
        // The drag has to carry the ship left across the middle, from beyond 1 to beyond -2.
        Assert.True(red.position.X < -2f, $"the red ship is at {red.position.X}");
    }

    [Fact]
    public void The_blue_ship_slides_on_the_arrow_keys_in_a_two_player_match()
    {
        using var rig = Started();
        var blue = rig.Root!.transform.Find("BlueShip")!;
        rig.Host.Input.KeyDown(KeyCode.LeftArrow);
        rig.Seconds(0.8f);
        Assert.True(blue.position.X < -1f, $"the blue ship is at {blue.position.X}");
        // Exactly zero: the arrow keys must not reach the red ship.
        Assert.Equal(0f, rig.Root!.transform.Find("RedShip")!.position.X);
    }
}
