/*
 * Checks the connect four rules that judge a dropped piece, and the board model's list of next
 * moves. Boards are drawn as text by BoardText with the top row first, while heights count from 0
 * at the bottom. CheckDrop gets a matrix that already holds the piece, plus its column, height,
 * side and the number of pieces played. It takes that number as given and does not count the
 * cells.
 */
using System.Numerics;

namespace Game.Tests.BoardAI;

public class Connect4RulesTests
{
    /// <summary>Board (X = player 1 = 1), the drop, and the line expected: direction and centre in (column, height).</summary>
    public static TheoryData<string, int, int, int, float, float> Lines => new()
    {
        // One line in each direction.
        { ".......|.......|..X....|..X....|..X....|..X....", 2, 3, 0, 2f, 1.5f },
        { ".......|.......|.......|.......|.......|.XXXX..", 4, 0, 1, 2.5f, 0f },
        { ".......|.......|...X...|..X....|.X.....|X......", 1, 1, 2, 1.5f, 1.5f },
        { ".......|.......|X......|.X.....|..X....|...X...", 0, 3, 3, 1.5f, 1.5f },
        // Two lines at once: the first in the order vertical, horizontal, diagonal, anti-diagonal.
        { ".......|.......|XXXX...|...X...|...X...|...X...", 3, 3, 0, 3f, 1.5f },
        { ".......|.......|...XXXX|..X....|.X.....|X......", 3, 3, 1, 4.5f, 3f },
        { ".......|.......|...X...|..X.X..|.X...X.|X.....X", 3, 3, 2, 1.5f, 1.5f },
        // Five in a row: centred on all five cells.
        { ".......|.......|.......|.......|.......|XXXXX..", 2, 0, 1, 2f, 0f },
        { ".......|.......|.......|.......|.......|.XXXXX.", 1, 0, 1, 3f, 0f },
        { ".......|....X..|...X...|..X....|.X.....|X......", 2, 2, 2, 2f, 2f },
    };

    /// <summary>
    /// The centre is the mean of the cells in the line. X in column 2 at heights 0 to 3 gives (2,
    /// 1.5), and five cells in columns 0 to 4 give (2, 0). The count of 10 stays far from 42, so a
    /// draw cannot come into play.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void A_drop_completing_four_reports_the_first_line_and_its_centre(
        string text, int column, int height, int direction, float x, float y)
    {
        var result = Connect4Rules.CheckDrop(BoardText.Connect4(text).Matrix, column, height, 1, 10);

        Assert.True(result.IsWin);
        Assert.False(result.IsDraw);
        Assert.Equal(direction, result.Direction);
        Assert.Equal(new Vector2(x, y), result.Centre);
    }

    /// <summary>
    /// Same vertical line as the first case above, with its centre (2, 1.5) turned into local
    /// units. Four decimals are compared because the conversion is done in floats.
    /// </summary>
    [Fact]
    public void The_winning_line_is_centred_at_the_runs_local_position()
    {
        var result = Connect4Rules.CheckDrop(
            BoardText.Connect4(".......|.......|..X....|..X....|..X....|..X....").Matrix, 2, 3, 1, 7);

        Assert.Equal(1.95f, result.LocalCentre.X, 4);
        Assert.Equal(-1.3f, result.LocalCentre.Y, 4);
    }

    /// <summary>
    /// In the second case O has four in column 0, but the drop is X's at (6, 0), so only X's lines
    /// count. In the third the board is full, yet a count of 41 still means the game goes on.
    /// </summary>
    [Theory]
    [InlineData(".......|.......|.......|..X....|..X....|..X....", 2, 2, 1, 6)]
    [InlineData("O......|O......|O......|O......|.......|......X", 6, 0, 1, 5)]
    [InlineData(SearchMoveTests.C4Full, 6, 5, 1, 41)]
    public void Three_in_a_row_or_the_other_sides_line_goes_on(string text, int column, int height, int value, int count)
    {
        Assert.Equal(Connect4DropResult.Continue, Connect4Rules.CheckDrop(BoardText.Connect4(text).Matrix, column, height, value, count));
    }

    [Fact]
    public void The_42nd_piece_without_a_line_is_a_draw()
    {
        var board = BoardText.Connect4(SearchMoveTests.C4Full);
        // Confirms that the drawn board really is full and without a line, so the draw below rests
        // on a valid position.
        Assert.False(board.IsWin(1));
        Assert.False(board.IsWin(-1));
        Assert.False(board.isCanMove());

        var result = Connect4Rules.CheckDrop(board.Matrix, 6, 5, 1, 42);

        Assert.True(result.IsDraw);
        Assert.False(result.IsWin);
    }

    [Fact]
    public void The_42nd_piece_completing_a_line_is_a_win()
    {
        var board = BoardText.Connect4("XXXXOOX|XXOOXXO|OOXXOOX|XXOOXXO|OOXXOOX|XXOOXXO");

        // X holds columns 0 to 3 of the top row, giving the centre (1.5, 5). The win has to be
        // tested before the count of 42, or this drop would be called a draw.
        var result = Connect4Rules.CheckDrop(board.Matrix, 0, 5, 1, 42);

        Assert.True(result.IsWin);
        Assert.False(result.IsDraw);
        Assert.Equal(1, result.Direction);
        Assert.Equal(new Vector2(1.5f, 5f), result.Centre);
    }

    /// <summary>
    /// With pieces at heights 0 and 1 the next one lands at 2. A full column answers -1.
    /// </summary>
    [Theory]
    [InlineData(".......|.......|.......|.......|.......|.......", 3, 0)]
    [InlineData(".......|.......|.......|.......|...O...|...X...", 3, 2)]
    [InlineData("...X...|...O...|...X...|...O...|...X...|...O...", 3, -1)]
    public void A_piece_lands_on_the_lowest_empty_height(string text, int column, int height)
    {
        Assert.Equal(height, Connect4Rules.LowestEmptyHeight(BoardText.Connect4(text).Matrix, column));
    }

    [Fact]
    public void The_board_model_offers_one_move_per_open_column_left_to_right_with_fresh_copies()
    {
        var board = BoardText.Connect4("...X...|...O...|...X...|...O...|...X...|..OO...");

        var steps = board.NextSteps(-1).Cast<Wyn4InRowBoardData>().ToList();

        // Column 3 is full and offers nothing, and column 2 already holds one piece, so its move
        // lands at height 1.
        Assert.Equal(new[] { (0, 0), (1, 0), (2, 1), (4, 0), (5, 0), (6, 0) }, steps.Select(s => Searches.Move(s)));
        Assert.All(steps, s => Assert.Equal(-1, s.Matrix[(int)s.justMove.X, (int)s.justMove.Y]));
        // The source board must stay untouched, as each step is written into a copy.
        Assert.Equal(0, board.Matrix[0, 0]);
        // A board copied from another starts with a zero justMove: steps[2] was made by the move
        // (2, 1), and its copy does not inherit that.
        Assert.Equal(Vector2.Zero, new Wyn4InRowBoardData(steps[2]).justMove);
    }
}
