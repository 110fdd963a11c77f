/*
 * Checks a tag game in which ghosts turn people into ghosts: who wins after a catch, what a bump
 * does, how bots are set up and how characters move. Most tests build a MiniGameRig and reach the
 * scene through its GhostAttackGameManager. Judgement tests set the states with Field, call
 * CheckAlive themselves and read the results in rig.Ends; movement tests let frames run and
 * compare positions or the number of people left.
 */
using System.Numerics;
using Engine;
using Game.Tests.Kit;
using QVR;
using State = QVR.GhostAttackPlayer.GhostPlayerState;

namespace Game.Tests.GhostAttack;

public sealed class GhostAttackTests
{
    const int Id = 32;

    static GhostAttackGameManager Manager(MiniGameRig rig) => rig.Find<GhostAttackGameManager>();

    /// <summary>
    /// Against the bot, player 2 is also listed in BotPlayers, so it is removed here to leave the
    /// same three scene bots in both modes.
    /// </summary>
    static List<GhostAttackPlayer> SceneBots(GhostAttackGameManager m) => m.BotPlayers.Where(b => b != m.Player2).ToList();

    /// <summary>Sets who is a ghost: the two players and how many of the three scene bots.</summary>
    static void Field(GhostAttackGameManager m, bool p1Caught, bool p2Caught, int botsCaught)
    {
        // Person is written as explicitly as Ghost, because the scene picks a starting ghost of
        // its own and that choice must be overwritten.
        m.Player1!.SetGhostPlayerState(p1Caught ? State.Ghost : State.Person);
        m.Player2!.SetGhostPlayerState(p2Caught ? State.Ghost : State.Person);
        var bots = SceneBots(m);
        // Catches the first botsCaught bots in list order: with 2, indexes 0 and 1 become ghosts
        // and index 2 stays a person.
        for (int i = 0; i < bots.Count; i++) bots[i].SetGhostPlayerState(i < botsCaught ? State.Ghost : State.Person);
    }

    /// <summary>
    /// With one player caught, the other wins only when all three scene bots are caught too. With
    /// both caught, two caught bots are enough for a draw, since one person is left. With neither
    /// caught, even three caught bots end nothing.
    /// </summary>
    [Theory]
    // two players
    [InlineData(true, true, false, 3, GamePlayer.P2)]
    [InlineData(true, true, false, 2, GamePlayer.None)]
    [InlineData(true, false, true, 3, GamePlayer.P1)]
    [InlineData(true, false, true, 2, GamePlayer.None)]
    [InlineData(true, true, true, 2, GamePlayer.Peace)]
    [InlineData(true, true, true, 1, GamePlayer.None)]
    [InlineData(true, false, false, 3, GamePlayer.None)]
    // against the bot, whose character counts among the bots
    [InlineData(false, true, false, 3, GamePlayer.P2)]
    [InlineData(false, true, false, 2, GamePlayer.None)]
    [InlineData(false, false, true, 3, GamePlayer.P1)]
    [InlineData(false, false, true, 2, GamePlayer.None)]
    [InlineData(false, true, true, 2, GamePlayer.Peace)]
    [InlineData(false, true, true, 1, GamePlayer.None)]
    public void The_judgement_after_a_catch_follows_who_is_caught_and_how_many_scene_bots_are_still_people(
        bool pvp, bool p1Caught, bool p2Caught, int botsCaught, GamePlayer winner)
    {
        using var rig = new MiniGameRig(Id, pvp);
        var m = Manager(rig);
        Field(m, p1Caught, p2Caught, botsCaught);
        m.CheckAlive();
        Assert.Equal(winner == GamePlayer.None ? [] : [winner], rig.Ends);
        // The button depends on both players being caught, so it is shown even in the rows where
        // the match has just ended in a draw.
        Assert.Equal(p1Caught && p2Caught, m.SkipToEndButton!.gameObject.activeSelf);
    }

    [Fact]
    public void With_both_players_caught_and_two_scene_bots_left_the_skip_button_ends_it_as_a_draw_once()
    {
        using var rig = new MiniGameRig(Id, pvp: true);
        Assert.True(rig.RunUntil(() => Manager(rig).Kit.Playing, 6));
        var m = Manager(rig);
        Assert.False(m.SkipToEndButton!.gameObject.activeSelf);
        // One caught bot leaves two people, which is one too many for CheckAlive to declare the
        // draw itself.
        Field(m, true, true, 1);
        m.CheckAlive();
        Assert.Empty(rig.Ends);
        Assert.True(m.SkipToEndButton.gameObject.activeSelf);
        rig.Tap(KeyCode.F);
        rig.Step(2);
        Assert.Equal([GamePlayer.Peace], rig.Ends);
        // The match is already over, so a second press must not add another result.
        m.SkipToEndButton.onClick.Invoke();
        Assert.Single(rig.Ends);
    }

    [Fact]
    public void A_ghost_bumping_a_person_makes_a_ghost_and_a_ghost_on_a_ghost_or_a_person_on_a_person_changes_nothing()
    {
        using var rig = new MiniGameRig(Id, pvp: true);
        var m = Manager(rig);
        var bots = SceneBots(m);
        // Makes the first scene bot the only ghost; both players and the other two bots are
        // people.
        Field(m, false, false, 1);
        var ghost = bots[0];
        bots[1].Bumped(bots[2], "Player");
        Assert.False(bots[2].IsDead);
        // The call is made on the one who bumps, with the one bumped as argument, so here the
        // ghost catches player 1.
        ghost.Bumped(m.Player1, "Player");
        Assert.True(m.Player1!.IsDead);
        Assert.Equal(State.Ghost, m.Player1.PlayerState);
        Assert.True(m.Player1.AnimatorGhost!.gameObject.activeSelf);
        Assert.False(m.Player1.AnimatorPerson!.gameObject.activeSelf);
        ghost.Bumped(m.Player1, "Player");
        Assert.True(m.Player1.IsDead);
        // Player 1 is caught, but the other scene bots are still people, so player 2 has not won
        // yet.
        Assert.Empty(rig.Ends);
    }

    [Fact]
    public void The_scene_starts_a_ghost_nobody_moves_before_play_and_a_ghost_bot_hunts_someone_down()
    {
        using var rig = new MiniGameRig(Id, pvp: true);
        var all = rig.Root!.GetComponentsInChildren<GhostAttackPlayer>();
        // Two players and three scene bots.
        Assert.Equal(5, all.Length);
        // The starting ghost is looked for only after one frame has run.
        rig.Step();
        Assert.Contains(all, p => p.IsDead);
        var before = all.Select(p => p.transform.position).ToArray();
        rig.Seconds(1.5f);
        // After 1.5 s play has not begun, so the positions must match exactly, the ghost's
        // included.
        Assert.Equal(before, all.Select(p => p.transform.position).ToArray());

        // Counting people first makes any catch show as a drop, whoever is caught; 40 s is the
        // limit for it to happen.
        int people = all.Count(p => !p.IsDead);
        Assert.True(rig.RunUntil(() => all.Count(p => !p.IsDead) < people, 40));
    }

    [Theory]
    [InlineData(BotState.Easy, 0.8f)]
    [InlineData(BotState.Normal, 1f)]
    [InlineData(BotState.Hard, 1.3f)]
    public void Against_the_bot_player_2_is_a_bot_its_stick_is_away_and_every_bot_takes_the_levels_ghost_speed(BotState level, float difficulty)
    {
        using var rig = new MiniGameRig(Id, pvp: false, level);
        var m = Manager(rig);
        Assert.Equal(GhostAttackPlayer.PlayerType.Bot, m.Player2!.PlayerTypeChoose);
        // The three scene bots plus player 2.
        Assert.Equal(4, m.BotPlayers.Count);
        Assert.False(m.Player2Stick!.activeSelf);
        Assert.All(m.BotPlayers, b => Assert.Equal(difficulty, b.difficulty));
        // Player 1 keeps a factor of 1 at each level; the Easy and Hard rows would show a level
        // leaking into it.
        Assert.Equal(1f, m.Player1!.difficulty);
    }

    [Fact]
    public void Over_a_long_chase_the_walls_keep_everyone_in_the_yard()
    {
        using var rig = new MiniGameRig(Id, pvp: true);
        var all = rig.Root!.GetComponentsInChildren<GhostAttackPlayer>();
        // Runs at most 3600 frames, a minute at 60 frames a second, and stops early if the match
        // ends.
        for (int i = 0; i < 60 * 60 && rig.Ends.Count == 0; i++)
        {
            rig.Step();
            foreach (var p in all)
            {
                var at = p.transform.position;
                // Checked after each frame, so even a brief step through a wall fails. The yard
                // lies in X and Z; height is not checked.
                Assert.InRange(at.X, -GhostAttackTemplate.HalfX, GhostAttackTemplate.HalfX);
                Assert.InRange(at.Z, -GhostAttackTemplate.HalfZ, GhostAttackTemplate.HalfZ);
            }
        }
    }

    [Fact]
    public void The_red_stick_steers_player_1_at_one_unit_a_second()
    {
        using var rig = new MiniGameRig(Id, pvp: true);
        // Waits for the player's own start flag, since a key held before it would use up part of
        // the measured second.
        Assert.True(rig.RunUntil(() => Manager(rig).Player1!.IsStart, 6));
        var p1 = Manager(rig).Player1!;
        var from = p1.transform.position;
        rig.Host.Input.KeyDown(KeyCode.D);
        rig.Seconds(1f);
        rig.Host.Input.KeyUp(KeyCode.D);
        var moved = p1.transform.position - from;
        // One unit is expected; the range allows a little less or more, and the next check limits
        // sideways drift to 0.1.
        Assert.InRange(moved.X, 0.8f, 1.1f);
        Assert.InRange(MathF.Abs(moved.Z), 0, 0.1f);
    }
}
