/*
 * Plays the money grabbing mini-game through simulated touches, keys and bot hands, and checks
 * scoring, tearing and respawning. Most tests start a rig, clear the table, place chosen pieces
 * and step until a piece is banked or torn. Red's safe lies at negative Y and blue's at positive
 * Y. A coin is worth one point and a note three, with the score held at fifteen. One long test
 * leaves the spawner running to check its bookkeeping.
 */
using System.Numerics;
using Engine;
using Engine.Physics2D;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.MoneyGrabber;

public sealed class MoneyGrabberTests : IDisposable
{
    const int Id = 34;
    const int NoteId = 4, CoinId = 0;
    /// <summary>
    /// Captured when the test instance is created, before any rig exists, so that Dispose can put
    /// the static random source back for the tests that follow.
    /// </summary>
    readonly IRandomSource _saved = Engine.Random.Source;

    public void Dispose() => Engine.Random.Source = _saved;

    static MiniGameRig Started(bool pvp = true, BotState bot = BotState.Easy)
    {
        var rig = new MiniGameRig(Id, pvp, bot);
        // Input and scoring are only tested once play has begun, so this waits up to 6 seconds for
        // it and fails here if it does not come.
        Assert.True(rig.RunUntil(() => rig.Find<MoneyGrabberController>().Kit.Playing, 6));
        return rig;
    }

    static MoneyGrabberSpawnObject Spawner(MiniGameRig rig) => rig.Find<MoneyGrabberSpawnObject>();

    /// <summary>Clears the table and stops the spawner, so a test places every piece itself.</summary>
    static void Clear(MiniGameRig rig)
    {
        var s = Spawner(rig);
        // The coroutines stop first, so that no waiting spawn can put a piece back after the table
        // is cleared. Pieces are switched off directly and not through DisableObject, and the used
        // marks are reset by hand to match.
        s.StopAllCoroutines();
        foreach (var o in s.Objects) o.gameObject.SetActive(false);
        Array.Clear(s.usedObject);
    }

    static MoneyGrabberObject Place(MiniGameRig rig, int id, Vector2 at)
    {
        var s = Spawner(rig);
        // The slot is marked as used before the piece appears, which keeps the marks equal to the
        // pieces on the table, as the spawner itself does.
        s.usedObject[id] = 1;
        s.ActiveObject(id, at);
        return s.Objects[id];
    }

    /// <summary>
    /// Touches and cursors work in screen coordinates, so world positions go through the rig's own
    /// camera.
    /// </summary>
    static Vector2 Screen(MiniGameRig rig, Vector2 world) => rig.Root!.GetComponentInChildren<Camera>()!.WorldToScreenPoint(world.XY0()).XY();

    /// <summary>
    /// A note adds 3, but the score stops at 15: from 13 it would reach 16 and from 14 it would
    /// reach 17, and both rows expect 15. A coin takes 13 to 14, which does not end the game.
    /// </summary>
    [Theory]
    [InlineData(true, 13, NoteId, 15, true)]
    [InlineData(true, 14, NoteId, 15, true)]
    [InlineData(true, 13, CoinId, 14, false)]
    [InlineData(false, 13, NoteId, 15, true)]
    [InlineData(false, 0, CoinId, 1, false)]
    public void Money_banked_in_a_safe_scores_for_its_owner_within_fifteen_and_fifteen_ends_once(bool red, int before, int id, int after, bool ends)
    {
        using var rig = Started();
        Clear(rig);
        var controller = rig.Find<MoneyGrabberController>();
        if (red) controller.redPlayerScore = before; else controller.bluePlayerScore = before;
        // The piece is placed right on the owner's safe, so it is banked within a few steps
        // without any hand.
        Place(rig, id, new Vector2(0, red ? -MoneyGrabberTemplate.BoxY : MoneyGrabberTemplate.BoxY));
        rig.Step(3);

        Assert.Equal(after, red ? controller.redPlayerScore : controller.bluePlayerScore);
        Assert.False(Spawner(rig).Objects[id].gameObject.activeSelf);
        Assert.Equal(ends ? [red ? GamePlayer.P1 : GamePlayer.P2] : [], rig.Ends);
        if (!ends) return;
        // Money banked after the end scores nothing and ends nothing again.
        Place(rig, CoinId + 1, new Vector2(0, red ? -MoneyGrabberTemplate.BoxY : MoneyGrabberTemplate.BoxY));
        rig.Step(3);
        Assert.Single(rig.Ends);
        Assert.Equal(15, red ? controller.redPlayerScore : controller.bluePlayerScore);
    }

    [Fact]
    public void A_finger_on_a_piece_grabs_that_piece_and_drags_it_into_its_own_safe()
    {
        using var rig = Started();
        Clear(rig);
        var coin = Place(rig, CoinId, new Vector2(2, 1));
        var other = Place(rig, CoinId + 1, new Vector2(-2, -1));
        rig.Step();
        // The point is 0.1 off the coin's centre on both axes, so picking must allow for a finger
        // that is not exactly on it.
        Assert.Same(coin, MoneyGrabberTouchSystem.Pick(new Vector2(2.1f, 1.1f), Screen(rig, new Vector2(2.1f, 1.1f))));

        rig.Host.Input.TouchDown(7, Screen(rig, new Vector2(2.1f, 1.1f)));
        rig.Step();
        Assert.Equal(1, coin.HandsInput);
        Assert.Equal(0, other.HandsInput);
        // The drag ends at negative Y, inside red's safe, which is why red gets the point.
        rig.Host.Input.TouchMove(7, Screen(rig, new Vector2(0, -8.3f)));
        Assert.True(rig.RunUntil(() => !coin.gameObject.activeSelf, 5));
        Assert.Equal(1, rig.Find<MoneyGrabberController>().redPlayerScore);
        rig.Host.Input.TouchUp(7);
        rig.Step(2);
        Assert.Equal(1, rig.Find<MoneyGrabberSpawnHand>().countHandActive);
    }

    [Fact]
    public void One_hand_never_tears_a_note_however_far_it_pulls()
    {
        using var rig = Started();
        Clear(rig);
        var note = (MoneyGrabberDollar)Place(rig, NoteId, new Vector2(-4, -6));
        rig.Step();
        // A kinematic body is not moved by forces, so the note stays put and the finger's distance
        // from it is the full length of the pull.
        note.Rb!.bodyType = RigidbodyType2D.Kinematic;
        rig.Host.Input.TouchDown(1, Screen(rig, new Vector2(-4, -6)));
        rig.Step();
        // This pull is about 16.8 units long (8.5 across, 14.5 up), well past the 10.8 at which
        // two hands tear a note, yet with one hand the note neither tears nor stretches.
        rig.Host.Input.TouchMove(1, Screen(rig, new Vector2(4.5f, 8.5f)));
        rig.Step(30);
        Assert.True(note.gameObject.activeSelf);
        Assert.Equal(1f, note.Dollar!.localScale.Y);
    }

    [Fact]
    public void Two_hands_tear_a_note_once_the_pull_reaches_ten_point_eight_and_no_one_scores()
    {
        using var rig = Started();
        Clear(rig);
        var from = new Vector2(-4, -6);
        var note = (MoneyGrabberDollar)Place(rig, NoteId, from);
        rig.Step();
        note.Rb!.bodyType = RigidbodyType2D.Kinematic;
        rig.Host.Input.TouchDown(1, Screen(rig, from));
        rig.Host.Input.TouchDown(2, Screen(rig, from));
        rig.Step();
        Assert.Equal(2, note.HandsInput);

        // A direction of length one (0.36 + 0.64 = 1), so the argument of PullTo is exactly the
        // distance of both fingers from the note.
        var dir = new Vector2(0.6f, 0.8f);
        void PullTo(float d)
        {
            rig.Host.Input.TouchMove(1, Screen(rig, from + dir * d));
            rig.Host.Input.TouchMove(2, Screen(rig, from + dir * d));
            rig.Step(3);
        }
        PullTo(6f);
        Assert.True(note.Dollar!.localScale.Y > 1.4f);
        // The two pulls at 10.77 and 10.83 close in on the limit of 10.8 from both sides: the note
        // survives the first and is gone after the second.
        PullTo(10.77f);
        Assert.True(note.gameObject.activeSelf);
        // Read just before the tear, so that the check at the end sees exactly one more waiting
        // spawn caused by it.
        int pending = Spawner(rig).Pending;
        PullTo(10.83f);
        Assert.False(note.gameObject.activeSelf);
        var controller = rig.Find<MoneyGrabberController>();
        Assert.Equal(0, controller.redPlayerScore + controller.bluePlayerScore);
        Assert.Equal(0, Spawner(rig).usedObject[NoteId]);
        Assert.Equal(pending + 1, Spawner(rig).Pending);
    }

    [Fact]
    public void Over_many_banks_and_tears_the_table_keeps_four_pieces_never_one_twice_and_never_hangs()
    {
        using var rig = Started();
        var s = Spawner(rig);
        var random = new System.Random(3);
        int placed = 0;
        var wasActive = new bool[8];
        // The table is not cleared here: the spawner runs for 7200 steps while pieces are removed
        // at random, using a fixed seed so that a failure can be repeated.
        for (int frame = 0; frame < 60 * 120; frame++)
        {
            rig.Step();
            var live = s.Objects.Where(o => o.gameObject.activeSelf).ToList();
            for (int i = 0; i < 8; i++)
            {
                bool active = s.Objects[i].gameObject.activeSelf;
                // Counts only the change from inactive to active, so a piece that stays on the
                // table is counted once per placing.
                if (active && !wasActive[i]) placed++;
                wasActive[i] = active;
            }
            Assert.False(s.Objects[7].gameObject.activeSelf);
            // Each piece on the table has one used mark, and each spawn routine has either a live
            // piece or a pending spawn, so the two always add up to Routines.
            Assert.Equal(live.Count, s.usedObject.Sum());
            Assert.Equal(MoneyGrabberSpawnObject.Routines, live.Count + s.Pending);
            if (live.Count > 0 && random.Next(20) == 0)
            {
                // A bank and a tear of the same piece in one step.
                var o = live[random.Next(live.Count)];
                // The second call must change nothing. If it released the slot or queued a spawn
                // again, the sums checked on the next frame would no longer match.
                o.DisableObject();
                o.DisableObject();
            }
        }
        Assert.True(placed > 100, $"placed {placed}");
    }

    [Theory]
    [InlineData(BotState.Easy, 3f)]
    [InlineData(BotState.Normal, 2f)]
    [InlineData(BotState.Hard, 1f)]
    public void A_bot_hand_fetches_each_new_piece_within_its_catch_time_and_banks_it_in_the_top_safe(BotState level, float catchTime)
    {
        using var rig = Started(pvp: false, level);
        Assert.Equal(catchTime, rig.Find<MoneyGrabberCom>().catchTime);
        Clear(rig);
        var coin = Place(rig, CoinId, new Vector2(4, -4));
        var pool = rig.Find<MoneyGrabberSpawnHand>();
        // The extra 0.1 second leaves room for the frame on which the hand is taken from the pool.
        Assert.True(rig.RunUntil(() => pool.Hands.Any(h => h.InUse), catchTime + 0.1f));
        var hand = pool.Hands.First(h => h.InUse);
        // A bot hand has no finger, which its finger id of -1 shows, and it first appears near the
        // top edge, on blue's side.
        Assert.Equal(-1, hand.finId);
        Assert.InRange(hand.currentPos.Y, 9f, 11f);
        Assert.True(rig.RunUntil(() => !coin.gameObject.activeSelf, 8));
        Assert.Equal(1, rig.Find<MoneyGrabberController>().bluePlayerScore);
        rig.Step(2);
        Assert.False(hand.InUse);
    }

    [Theory]
    [InlineData(BotState.Easy)]
    [InlineData(BotState.Hard)]
    public void A_human_pulling_a_note_home_beats_the_bot_hand_on_it(BotState level)
    {
        using var rig = Started(pvp: false, level);
        Clear(rig);
        var note = Place(rig, NoteId, new Vector2(0, 2));
        var pool = rig.Find<MoneyGrabberSpawnHand>();
        // 3.2 seconds covers the slowest bot, Easy, which may take 3 seconds to reach for a piece.
        // The human touches only after that, so both hands hold the note.
        Assert.True(rig.RunUntil(() => pool.Hands.Any(h => h.InUse), 3.2f));
        rig.Host.Input.TouchDown(5, Screen(rig, note.transform.position.XY()));
        rig.Step();
        Assert.Equal(1, note.HandsInput);
        rig.Host.Input.TouchMove(5, Screen(rig, new Vector2(0, -8.6f)));
        Assert.True(rig.RunUntil(() => !note.gameObject.activeSelf, 10));
        // All three points of the note go to red and none to blue, although the bot took hold
        // first.
        Assert.Equal(3, rig.Find<MoneyGrabberController>().redPlayerScore);
        Assert.Equal(0, rig.Find<MoneyGrabberController>().bluePlayerScore);
    }

    [Fact]
    public void Against_the_bot_the_blue_cursor_is_away_and_the_red_keys_grab_under_the_red_cursor()
    {
        using var rig = Started(pvp: false);
        Clear(rig);
        // The argument true includes inactive objects; without it the switched-off blue cursor
        // would not be found and First would throw.
        var cursors = rig.Root!.GetComponentsInChildren<MoneyGrabberCursor>(true);
        Assert.False(cursors.First(c => c.player == 2).gameObject.activeSelf);
        var red = cursors.First(c => c.player == 1);
        var coin = Place(rig, CoinId, new Vector2(0, 0));
        rig.Find<MoneyGrabberSpawnObject>().Objects[CoinId].isPvP = true;
        // Puts the cursor over the coin at the world's centre, so that F grabs it; S then brings
        // cursor and coin down to red's safe.
        red.screenPosition = Screen(rig, Vector2.Zero);
        rig.Host.Input.KeyDown(KeyCode.F);
        rig.Step(2);
        Assert.Equal(1, coin.HandsInput);
        rig.Host.Input.KeyDown(KeyCode.S);
        Assert.True(rig.RunUntil(() => !coin.gameObject.activeSelf, 6));
        Assert.Equal(1, rig.Find<MoneyGrabberController>().redPlayerScore);
    }
}
