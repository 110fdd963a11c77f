using System.Diagnostics;
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.BoardGames;

public class Connect4GameTests
{
    /// <summary>
    /// Drops from an empty board, player 1 first, and the line and winner they end with. The last drop makes
    /// the line; where it makes two, the first of vertical, horizontal, diagonal, anti-diagonal is shown.
    /// Line: centre in the game's units, angle about z, full length.
    /// </summary>
    public static TheoryData<string, float, float, float, float, GamePlayer> Wins => new()
    {
        // Vertical in column 0, heights 0..3.
        { "0,1,0,1,0,1,0", 1.95f, -3.9f, 0f, 4.25f, GamePlayer.P1 },
        // Horizontal on the bottom row, columns 1..4, by player 2.
        { "0,1,0,2,0,3,6,4", 3.9f, -0.65f, 90f, 4.25f, GamePlayer.P2 },
        // Diagonal up to the right from (0,0) to (3,3).
        { "0,1,1,2,2,3,2,3,3,6,3", 1.95f, -1.95f, 315f, 5.5f, GamePlayer.P1 },
        // Anti-diagonal from (3,0) down... up to the left: (3,0),(2,1),(1,2),(0,3).
        { "3,2,2,1,1,0,1,0,0,6,0", 1.95f, -1.95f, 45f, 5.5f, GamePlayer.P1 },
        // (3,3) completes a vertical and a horizontal at once: the vertical is shown.
        { TwoLines, 1.95f, 0f, 0f, 4.25f, GamePlayer.P1 },
    };

    // Player 1's last piece at (3,3) tops column 3 and ends the row of height 3.
    const string TwoLines = "board:.......|.......|XXXX...|OOOX..O|XXOX..O|OOXX..O";

    [Theory]
    [MemberData(nameof(Wins))]
    public void The_winning_drop_shows_its_line_and_ends_the_match_for_its_player(
        string drops, float x, float y, float angle, float length, GamePlayer winner)
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.Connect4Id, pvp: true);
        var columns = drops.StartsWith("board:")
            ? Connect4Play.Order(drops["board:".Length..], 1, last: (3, 3))
            : drops.Split(',').Select(int.Parse).ToList();
        foreach (var column in columns) Connect4Play.Drop(rig, column);

        var line = Connect4WinnerLine.Instance!;
        Assert.True(Connect4Play.System.isEndGame);
        rig.Host.RunSeconds(0.45f);
        Assert.False(line.look!.enabled);
        rig.Host.RunSeconds(0.1f);
        Assert.True(line.look.enabled);
        Assert.Empty(rig.Winners);

        rig.Host.RunSeconds(1f);
        Assert.Equal([winner], rig.Winners);
        Assert.Equal(x, line.transform.localPosition.X, 3);
        Assert.Equal(y, line.transform.localPosition.Y, 3);
        Assert.Equal(angle, line.transform.localEulerAngles.Z, 1);
        Assert.Equal(new Vector3(length, 0.2f, 1f), line.transform.localScale);
    }

    // Every row alternates pairs, so no four of a kind line up anywhere: 21 pieces each.
    const string Full = "OOXXOOX|XXOOXXO|OOXXOOX|XXOOXXO|OOXXOOX|XXOOXXO";

    // Full, with one line only: player 1's first four of the top row, which the 42nd piece, top left, completes.
    const string FullWithTopLine = "XXXXOOO|OXOOXXO|OOXXOOX|XXOOXXO|OOXXOOX|XXOOXXO";

    [Fact]
    public void The_42nd_piece_without_a_line_ends_the_match_as_a_draw_at_once()
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.Connect4Id, pvp: true);
        var order = Connect4Play.Order(Full, 1);

        foreach (var column in order.Take(41)) Connect4Play.Drop(rig, column);
        Assert.Empty(rig.Winners);
        Connect4Play.System.SpawnPiece(order[41]);

        Assert.Equal([GamePlayer.Peace], rig.Winners);
        Assert.False(Connect4Play.System.FloatPiece!.activeSelf);
    }

    [Fact]
    public void The_42nd_piece_completing_a_line_wins()
    {
        using var rig = new BoardRig();
        Connect4System.firstPlayer = 2;
        rig.Play(BoardRig.Connect4Id, pvp: true);
        var order = Connect4Play.Order(FullWithTopLine, -1, last: (0, 5));

        foreach (var column in order) Connect4Play.Drop(rig, column);
        rig.Host.RunSeconds(1.6f);

        Assert.Equal(42, Connect4Play.System.countPiece);
        Assert.Equal([GamePlayer.P1], rig.Winners);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_release_off_the_columns_drops_into_the_column_chosen_last_unless_it_has_filled(bool fillIt, bool drops)
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.Connect4Id, pvp: true);
        // Player 1 chooses column 2 with a finger and drops there.
        rig.Tap(rig.ColumnOnScreen(2));
        Assert.True(rig.Host.RunUntil(() => Connect4Play.System.FloatPiece!.activeSelf, 5));
        Assert.Equal(2, Connect4FloatPiece.Row);
        if (fillIt)
            foreach (var column in new[] { 2, 2, 2, 2, 2 }) Connect4Play.Drop(rig, column);
        else
            Connect4Play.Drop(rig, 5);
        int count = Connect4Play.System.countPiece;

        rig.Tap(rig.OffTheColumns);
        rig.Host.Step(2);

        Assert.Equal(count + (drops ? 1 : 0), Connect4Play.System.countPiece);
        Assert.Empty(rig.Shell.Errors);
        if (!drops)
        {
            Assert.True(Connect4Play.System.FloatPiece!.activeSelf);
            Assert.Equal(new Vector3(-4f, 0f, 0f), Connect4FloatPiece.Instance!.transform.localPosition);
        }
    }

    [Fact]
    public void A_finger_sliding_along_the_strips_carries_the_piece_and_drops_where_it_lifts()
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.Connect4Id, pvp: true);

        rig.Drag(rig.ColumnOnScreen(1), rig.ColumnOnScreen(5));

        Assert.Equal(5, Connect4Play.System.currentPieceRow_X);
        Assert.Equal(1, Connect4Play.System.countPiece);
        Assert.Equal(1, Connect4Play.System.PieceValueStoreMatrix[5, 0]);
    }

    [Fact]
    public void A_players_keys_move_the_hovering_piece_between_columns_and_drop_it()
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.Connect4Id, pvp: true);
        void Press(KeyCode key) { rig.Host.Input.KeyDown(key); rig.Host.Step(); rig.Host.Input.KeyUp(key); rig.Host.Step(); }

        // Player 1: from the middle one step right, two left, and a drop.
        Press(KeyCode.D);
        Press(KeyCode.A);
        Press(KeyCode.A);
        Assert.Equal(-1.3f, Connect4FloatPiece.Instance!.transform.localPosition.Y, 3);
        Press(KeyCode.F);
        Assert.Equal(1, Connect4Play.System.PieceValueStoreMatrix[2, 0]);

        // Player 2's arrows play the next turn, again from the middle; player 1's keys do nothing then.
        Assert.True(rig.Host.RunUntil(() => Connect4Play.System.FloatPiece!.activeSelf, 5));
        Press(KeyCode.F);
        Press(KeyCode.RightArrow);
        Press(KeyCode.Return);
        Assert.Equal(2, Connect4Play.System.PieceValueStoreMatrix[4, 0]);
        Assert.Equal(2, Connect4Play.System.countPiece);
    }

    [Fact]
    public void A_bot_match_that_starts_with_the_bot_still_takes_the_humans_drops()
    {
        using var rig = new BoardRig();
        Connect4System.firstPlayer = 2;
        rig.Play(BoardRig.Connect4Id, pvp: false, BotState.Normal);
        var system = Connect4Play.System;

        Assert.Equal([GamePlayer.P2], rig.Turns);
        Assert.False(system.FloatPiece!.activeSelf);
        Assert.True(rig.Host.RunUntil(() => system.countPiece == 1, 5));
        Assert.True(rig.Host.RunUntil(() => system.FloatPiece.activeSelf, 5));

        rig.Tap(rig.ColumnOnScreen(0));

        Assert.Equal(2, system.countPiece);
        Assert.Equal(1, system.PieceValueStoreMatrix[0, 0]);
    }

    [Fact]
    public void The_bot_drops_two_seconds_after_the_last_piece_landed_with_no_hovering_piece_meanwhile()
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.Connect4Id, pvp: false, BotState.Easy);
        var system = Connect4Play.System;
        rig.Tap(rig.ColumnOnScreen(3));
        Assert.True(rig.Host.RunUntil(() => rig.Turns.Count == 2, 5));
        float landed = Time.time;

        Assert.True(rig.Host.RunUntil(() => system.countPiece == 2, 5));

        Assert.Equal(2f, Time.time - landed, 1);
        Assert.Equal(GamePlayer.P2, rig.Turns[1]);
        Assert.False(system.FloatPiece!.activeSelf);
    }

    [Fact]
    public void The_hovering_piece_wears_the_colour_of_the_player_to_move()
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.Connect4Id, pvp: true);
        var hover = Connect4FloatPiece.Instance!.transform;
        bool Shows(string look) => hover.Find(look)!.gameObject.activeSelf;
        Assert.True(rig.Host.RunUntil(() => hover.gameObject.activeSelf, 5));
        int first = Connect4Play.System.playerTurnValue;
        Assert.Equal(first == 1, Shows("Red"));
        Assert.Equal(first == 2, Shows("Blue"));

        Connect4Play.Drop(rig, 0);

        Assert.Equal(first == 2, Shows("Red"));
        Assert.Equal(first == 1, Shows("Blue"));
    }
}
