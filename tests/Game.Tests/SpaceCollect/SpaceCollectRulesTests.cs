/*
 * Runs space-collect matches through SpaceCollectRig and checks star scoring, the winning score,
 * the timing and reuse of spawned objects, edge wrapping, stick input and the bot. The rig
 * normally returns after the countdown; tests of earlier behaviour pass throughCountdown: false.
 * Ships are put in place by writing their transforms, and the frames stepped afterwards let
 * physics report the contact. Results come from the controller's scores and from the hub log,
 * whose entries show how often a score or an end was reported.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.SpaceCollect;

using Engine.Physics2D;

public sealed class SpaceCollectRulesTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_pick_up_gives_its_ship_one_point_and_removes_the_star_at_once(bool red)
    {
        using var rig = new SpaceCollectRig();
        var ship = red ? rig.Red : rig.Blue;
        var star = rig.Collect(ship);

        Assert.False(star.activeInHierarchy);
        Assert.Equal(red ? 1 : 0, rig.Controller.redPlayerScore);
        Assert.Equal(red ? 0 : 1, rig.Controller.bluePlayerScore);
        // The count must be exactly 1, so a pick-up reported twice fails even if the score itself
        // is right.
        Assert.Equal(1, rig.Count(red ? "SetScoreInModeGame:P1=1" : "SetScoreInModeGame:P2=1"));
    }

    [Fact]
    public void Both_ships_on_one_star_in_the_same_step_score_one_point_between_them()
    {
        using var rig = new SpaceCollectRig();
        Assert.True(rig.Host.RunUntil(() => rig.Star != null, 3));
        var p = rig.Star!.transform.position;
        // One ship on each side, both within reach of the star, so both contacts fall in the same
        // step. Either ship may get the point, which is why only the sum is checked.
        rig.Red.transform.position = p + new Vector3(-0.3f, 0, 0);
        rig.Blue.transform.position = p + new Vector3(0.3f, 0, 0);
        rig.Host.Step(3);

        Assert.Equal(1, rig.Controller.redPlayerScore + rig.Controller.bluePlayerScore);
    }

    [Fact]
    public void A_star_touched_before_the_countdown_ends_scores_nothing_and_ends_nothing()
    {
        using var rig = new SpaceCollectRig(throughCountdown: false);
        // Stars already appear during the countdown, so one can be reached before the match has
        // started.
        Assert.True(rig.Host.RunUntil(() => rig.Star != null, 3));
        rig.Red.transform.position = rig.Star!.transform.position;
        rig.Host.Step(3);

        Assert.Equal(0, rig.Controller.redPlayerScore);
        Assert.DoesNotContain(rig.HubLog.Names, n => n.StartsWith("OnEndModeGame"));
    }

    [Theory]
    [InlineData(true, "OnEndModeGame:P1")]
    [InlineData(false, "OnEndModeGame:P2")]
    public void Seven_stars_win_and_a_later_star_does_not_end_the_match_again(bool red, string end)
    {
        using var rig = new SpaceCollectRig();
        var ship = red ? rig.Red : rig.Blue;
        // Six stars is one short of the win, so no end may have been logged yet; the seventh must
        // log it once.
        for (int i = 0; i < 6; i++) rig.Collect(ship);
        Assert.Equal(0, rig.Count(end));

        rig.Collect(ship);
        Assert.Equal(1, rig.Count(end));
        Assert.True(rig.Controller.isWin);

        // The shell removes the match two seconds after its end; a star reached before then counts for nobody.
        int reported = rig.HubLog.Names.Count(n => n.StartsWith("SetScoreInModeGame"));
        rig.Collect(red ? rig.Blue : rig.Red);
        Assert.Equal(1, rig.HubLog.Names.Count(n => n.StartsWith("OnEndModeGame")));
        Assert.Equal(0, red ? rig.Controller.bluePlayerScore : rig.Controller.redPlayerScore);
        Assert.Equal(reported, rig.HubLog.Names.Count(n => n.StartsWith("SetScoreInModeGame")));
    }

    [Fact]
    public void Stars_keep_coming_one_at_a_time_after_pick_ups_and_after_time_outs()
    {
        using var rig = new SpaceCollectRig();
        var placed = new List<(GameObject star, float at)>();
        GameObject? last = null;
        int most = 0;
        // Steps frame by frame, noting each star as it appears and the largest number of stars
        // found at once.
        void Watch(float seconds)
        {
            for (int f = 0; f < seconds * 60; f++)
            {
                rig.Host.Step();
                var now = rig.Star;
                // Between stars now is null and last becomes null too, so a pooled object that
                // comes back is counted as a new arrival even though it is the same object as
                // before.
                if (now != null && now != last) placed.Add((now, Time.time));
                last = now;
                most = Math.Max(most, Engine.EngineObject.FindObjectsOfType<SCStar>().Length);
            }
        }

        // Three pick-ups, then no one touches the stars: each times out and is followed by another.
        for (int i = 0; i < 3; i++) { rig.Collect(rig.Red); last = null; }
        // Parks both ships far outside the field and makes their bodies static, so that nothing
        // can carry them into a star and stars can only time out.
        rig.Red.transform.position = new Vector3(30, 0, 0);
        rig.Blue.transform.position = new Vector3(-30, 0, 0);
        rig.Red.Rb!.bodyType = RigidbodyType2D.Static;
        rig.Blue.Rb!.bodyType = RigidbodyType2D.Static;
        Watch(40);

        Assert.Equal(3, rig.Controller.redPlayerScore);
        Assert.Equal(1, most);
        // A star lasts 6 s and the next one comes 0.5 to 1 s later.
        Assert.InRange(placed.Count, 5, 7);
        for (int i = 1; i < placed.Count; i++)
            Assert.InRange(placed[i].at - placed[i - 1].at, SpaceCollectTemplate.StarLifetime + 0.45f, SpaceCollectTemplate.StarLifetime + 1.1f);
        // The pool hands the same few star objects out again, and those time out too.
        Assert.True(placed.Select(p => p.star).Distinct().Count() < placed.Count);
    }

    [Fact]
    public void Rocks_and_black_holes_handed_out_again_still_go_back_after_their_lifetime()
    {
        using var rig = new SpaceCollectRig();
        rig.Red.transform.position = new Vector3(30, 0, 0);
        rig.Blue.transform.position = new Vector3(-30, 0, 0);
        rig.Red.Rb!.bodyType = RigidbodyType2D.Static;
        rig.Blue.Rb!.bodyType = RigidbodyType2D.Static;
        var spawner = rig.Root.transform.Find("Spawner")!;
        // Collects objects by identity, so its size is the number of different rocks and black
        // holes ever seen, not the number of arrivals.
        var handedOut = new HashSet<GameObject>();
        int most = 0;
        // 150 s at one arrival every 5.5 to 7 s gives roughly 21 to 27 arrivals, far more than the
        // pool's few objects, so they must be reused many times.
        for (int f = 0; f < 150 * 60; f++)
        {
            rig.Host.Step();
            var live = spawner.GetComponentsInChildren<SCObject>().Where(o => o is SCRock or SCBlackHole).ToArray();
            foreach (var o in live) handedOut.Add(o.gameObject);
            most = Math.Max(most, live.Length);
        }

        // One arrives every 5.5 to 7 s and none outlives 18 s, so no more than four are ever out at once, and
        // the pool gets by with those few objects.
        Assert.InRange(most, 1, 4);
        Assert.InRange(handedOut.Count, 2, 5);
    }

    /// <summary>
    /// Only the chosen axis changes: its sign flips and the ship is set 3 units further in for x,
    /// or 5 for y. So x = 10.6 becomes -(10.6 - 3) = -7.6, and y = 18.2 becomes -(18.2 - 5) =
    /// -13.2.
    /// </summary>
    [Theory]
    [InlineData(10.6f, 4f, true, false, -7.6f, 4f)]
    [InlineData(-10.6f, 4f, true, false, 7.6f, 4f)]
    [InlineData(2f, 18.2f, false, true, 2f, -13.2f)]
    [InlineData(2f, -18.2f, false, true, 2f, 13.2f)]
    public void A_ship_leaving_an_edge_comes_back_inside_the_opposite_one(float x, float y, bool xAxis, bool yAxis, float wx, float wy)
    {
        var p = SCOutZone.Wrap(new Vector3(x, y, 0), xAxis, yAxis);
        Assert.Equal(wx, p.X, 3);
        Assert.Equal(wy, p.Y, 3);
    }

    [Fact]
    public void A_ship_flying_off_the_right_edge_reappears_on_the_left_without_a_trail_across_the_field()
    {
        using var rig = new SpaceCollectRig();
        var ship = rig.Red;
        // Remembered because the trail's time must be back at this value a few frames after the
        // jump.
        float trailTime = ship.TrailRenderer!.time;
        ship.transform.position = new Vector3(9.5f, -4, 0);
        ship.Rb!.velocity = new Vector2(8, 0);

        Assert.True(rig.Host.RunUntil(() => ship.transform.position.X < 0, 2));
        var p = ship.transform.position;
        // The range surrounds the wrapped position near -7.6, with room for the distance flown in
        // the frame of the crossing.
        Assert.InRange(p.X, -8.5f, -6.5f);
        Assert.True(ship.Rb.velocity.X > 5);
        // Two points or fewer means the old trail was dropped; keeping it would draw a line from
        // the right edge to the left.
        Assert.True(ship.TrailRenderer.positionCount <= 2);
        rig.Host.Step(3);
        Assert.Equal(trailTime, ship.TrailRenderer.time);
    }

    [Theory]
    [InlineData(0.02f, false)]
    [InlineData(0.04f, false)]
    [InlineData(0.2f, true)]
    [InlineData(1f, true)]
    public void A_stick_pushed_less_than_a_twentieth_leaves_the_ship_still(float deflection, bool moves)
    {
        using var rig = new SpaceCollectRig();
        var ship = rig.Red;
        ship.Rb!.velocity = Vector2.Zero;
        var stick = rig.Controller.Player1Input!.GetComponent<Joystick>()!;
        var centre = stick.background!.ScreenCenter;
        // Half the background's width, so a deflection of 1 puts the finger on the rim and 0.04
        // stays under the 0.05 limit.
        float reach = stick.background.rect.width / 2;
        rig.Host.Input.TouchDown(7, centre);
        // The finger goes down at the centre and is stepped once before it moves, so that the
        // stick has been taken hold of before it is pushed.
        rig.Host.Step();
        rig.Host.Input.TouchMove(7, centre + new Vector2(deflection * reach, 0));
        rig.Host.Step(20);

        Assert.Equal(moves, ship.Rb.velocity.X > 0.5f);
        rig.Host.Input.TouchUp(7);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_blue_stick_shows_only_in_a_two_player_match(bool pvp, bool blueShown)
    {
        using var rig = new SpaceCollectRig(pvp);
        Assert.True(rig.Controller.Player1Input!.activeSelf);
        Assert.Equal(blueShown, rig.Controller.Player2Input!.activeSelf);
        // The bot component is enabled exactly when there is no second player, so stick and bot
        // never both steer blue.
        Assert.Equal(!pvp, rig.Com.enabled);
    }

    [Theory]
    [InlineData(BotState.Easy, 0.5f)]
    [InlineData(BotState.Normal, 1f)]
    [InlineData(BotState.Hard, 1.5f)]
    public void The_bot_flies_the_blue_ship_at_its_difficulty_and_only_from_the_countdowns_end(BotState bot, float factor)
    {
        using var rig = new SpaceCollectRig(pvp: false, bot, throughCountdown: false);
        var start = rig.Blue.transform.position;
        // winScore is still 0 until the match is set up, so waiting for it stops at a moment when
        // the bot's speed is known but its flight has not begun.
        Assert.True(rig.Host.RunUntil(() => rig.Controller.winScore > 0, 4));
        Assert.Equal(SpaceCollectTemplate.ShipSpeed * factor, rig.Blue.Speed, 4);
        Assert.False(rig.Com.IsStart);
        Assert.True(Vector3.Distance(start, rig.Blue.transform.position) < 0.1f);

        Assert.True(rig.Host.RunUntil(() => rig.Com.IsStart, 2));
        // Nothing moves the blue ship in this test but the bot, so a point for blue shows that it
        // found a star and flew to it.
        Assert.True(rig.Host.RunUntil(() => rig.Controller.bluePlayerScore == 1, 8));
    }
}
