using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.BoardGames;

public class TicTacToeGameTests
{
    static TicTacToeSystem System => TicTacToeSystem.Instance!;

    /// <summary>Taps a cell once the current turn accepts taps.</summary>
    static void Mark(BoardRig rig, int row, int column)
    {
        Assert.True(rig.Host.RunUntil(() => System.canTouch || System.isEndGame, 5));
        int before = System.countPool;
        rig.Tap(rig.CellOnScreen(row, column));
        Assert.Equal(before + 1, System.countPool);
    }

    /// <summary>
    /// Marks from an empty board, X first, as "row column" pairs; the line the last one makes: where the line
    /// sits in the board's units, its angle, and who won. A mark making a row and a diagonal shows the diagonal.
    /// </summary>
    [Theory]
    [InlineData("00 10 01 11 02", 0f, 1f, 90f, GamePlayer.P1)]
    [InlineData("00 01 10 11 22 21", 1f, 1f, 0f, GamePlayer.P2)]
    [InlineData("00 01 11 02 22", 1f, 1f, 45f, GamePlayer.P1)]
    [InlineData("00 02 01 11 22 20", 1f, 1f, 315f, GamePlayer.P2)]
    // The last X, top left, completes the top row and the diagonal at once.
    [InlineData("01 10 02 12 11 21 22 20 00", 1f, 1f, 45f, GamePlayer.P1)]
    public void The_mark_completing_a_line_shows_it_and_ends_the_match(string marks, float x, float y, float angle, GamePlayer winner)
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.TicTacToeId, pvp: true);
        foreach (var cell in marks.Split(' ')) Mark(rig, cell[0] - '0', cell[1] - '0');

        Assert.True(System.isEndGame);
        Assert.Empty(rig.Winners);
        rig.Host.RunSeconds(1.6f);

        var line = TicTacToeWinline.Instance!;
        Assert.Equal([winner], rig.Winners);
        Assert.True(line.look!.enabled);
        Assert.Equal(new Vector3(x, y, 0f), line.transform.localPosition);
        Assert.Equal(angle, line.transform.localEulerAngles.Z, 1);
        Assert.Equal(new Vector3(18f, 1f, 1f), line.transform.localScale);
    }

    [Fact]
    public void The_ninth_mark_without_a_line_is_a_draw_at_once()
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.TicTacToeId, pvp: true);
        foreach (var cell in "00 01 02 11 10 12 21 20".Split(' ')) Mark(rig, cell[0] - '0', cell[1] - '0');
        Assert.Empty(rig.Winners);

        Mark(rig, 2, 2);

        Assert.Equal([GamePlayer.Peace], rig.Winners);
    }

    [Fact]
    public void Taps_during_the_turn_change_and_on_a_marked_cell_place_nothing()
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.TicTacToeId, pvp: true);
        Mark(rig, 1, 1);

        // The turn change takes a second and a little more: every tap meanwhile is lost.
        for (int i = 0; i < 6; i++)
        {
            rig.Tap(rig.CellOnScreen(0, 0));
            rig.Host.RunSeconds(0.15f);
        }
        Assert.Equal(1, System.countPool);
        Assert.Equal(0, System.PoolStoreMatrix[0, 0]);

        Assert.True(rig.Host.RunUntil(() => System.canTouch, 1));
        rig.Tap(rig.CellOnScreen(1, 1));
        Assert.Equal(1, System.countPool);
        Assert.Equal(1, System.PoolStoreMatrix[1, 1]);

        rig.Tap(rig.CellOnScreen(0, 0));
        Assert.Equal(2, System.PoolStoreMatrix[0, 0]);
    }

    [Fact]
    public void A_tap_on_the_bots_mark_places_nothing()
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.TicTacToeId, pvp: false, BotState.Hard);
        Mark(rig, 0, 0);
        Assert.True(rig.Host.RunUntil(() => System.countPool == 2 && System.canTouch, 10));
        var o = Enumerable.Range(0, 9).Single(i => System.PoolStoreMatrix[i / 3, i % 3] == 2);

        rig.Tap(rig.CellOnScreen(o / 3, o % 3));
        rig.Host.Step(2);

        Assert.Equal(2, System.countPool);
        Assert.True(System.canTouch);
    }

    static TicTacToeCursor Cursor => Object.FindObjectOfType<TicTacToeCursor>()!;

    [Fact]
    public void The_first_action_key_of_a_match_only_shows_the_cursor()
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.TicTacToeId, pvp: true);
        Assert.True(rig.Host.RunUntil(() => System.canTouch, 5));
        rig.Host.Input.KeyDown(KeyCode.F);
        rig.Host.Step();
        Assert.Equal(0, System.countPool);
        Assert.True(Cursor.look!.activeSelf);
    }

    [Fact]
    public void The_keys_move_a_cursor_over_the_cells_and_place_the_mark()
    {
        using var rig = new BoardRig();
        rig.Play(BoardRig.TicTacToeId, pvp: true);
        Assert.True(rig.Host.RunUntil(() => System.canTouch, 5));
        void Press(KeyCode key) { rig.Host.Input.KeyDown(key); rig.Host.Step(); rig.Host.Input.KeyUp(key); rig.Host.Step(); }

        // The cursor starts on the middle and the first key already moves it: up, left and place, the top left cell.
        Press(KeyCode.W);
        Assert.Equal((0, 1), (Cursor.row, Cursor.column));
        Press(KeyCode.A);
        Press(KeyCode.F);
        Assert.Equal(1, System.PoolStoreMatrix[0, 0]);

        // Player 2's turn: the cursor answers the arrows only, and no key places on a marked cell.
        Assert.True(rig.Host.RunUntil(() => System.canTouch, 5));
        Press(KeyCode.Return);
        Assert.Equal(1, System.countPool);
        Press(KeyCode.DownArrow);
        Press(KeyCode.F);
        Assert.Equal(1, System.countPool);
        Press(KeyCode.Return);
        Assert.Equal(2, System.PoolStoreMatrix[1, 0]);
    }
}
