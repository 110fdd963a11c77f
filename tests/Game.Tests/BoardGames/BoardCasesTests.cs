/*
 * Checks how BoardCases keeps its list of boards and what state a new Board starts in. Each list
 * case is a string of operations, and the remaining ids are joined in order.
 */
using Engine;

namespace Game.Tests.BoardGames;

public class BoardCasesTests
{
    /// <summary>Operations as "+id" (add) or "-id" (delete), and the ids left in order.</summary>
    [Theory]
    [InlineData("+a +b +c", "a b c")]
    [InlineData("+a +b +a -a", "b a")]
    [InlineData("+a -z", "a")]
    [InlineData("-a", "")]
    [InlineData("+a +b -b -b -a", "")]
    public void Cases_are_added_at_the_end_and_the_first_with_an_id_is_deleted(string operations, string left)
    {
        using var host = new HeadlessHost();
        var cases = new GameObject("Cases").AddComponent<BoardCases>();
        foreach (var op in operations.Split(' '))
        {
            // The sign picks the call and the rest is the id: "+a +b +a -a" builds a, b, a, then
            // loses the first a, leaving "b a".
            if (op[0] == '+') cases.AddCase(op[1..]);
            else cases.DeleteCase(op[1..]);
        }

        Assert.Equal(left, string.Join(' ', cases.allCases.Select(b => b.IDCase)));
    }

    [Fact]
    public void A_new_board_is_an_empty_shown_three_by_three_grid()
    {
        var board = new Board("case 1");

        Assert.Equal(("case 1", true, 3, 3), (board.IDCase, board.showBoard, board.rows, board.columns));
        Assert.Equal(9, board.board.Length);
        Assert.All(board.board.Cast<TickType>(), cell => Assert.Equal(TickType.none, cell));
        // Pins the numeric values too, so reordering or inserting a TickType member fails here.
        Assert.Equal([0, 1, 2], Enum.GetValues<TickType>().Select(t => (int)t));
    }
}
