namespace Game.Tests.BoardAI;

/// <summary>
/// Boards drawn as text: 'X' player 1 (1), 'O' the bot (-1), '.' empty. Connect four is six lines, the top
/// row first, one character per column; tic-tac-toe is three lines of [row, column].
/// </summary>
internal static class BoardText
{
    public static Wyn4InRowBoardData Connect4(string text)
    {
        var lines = Lines(text, Wyn4InRowBoardData.Heights, Wyn4InRowBoardData.Columns);
        var board = new Wyn4InRowBoardData();
        for (int h = 0; h < Wyn4InRowBoardData.Heights; h++)
            for (int c = 0; c < Wyn4InRowBoardData.Columns; c++)
                board.Matrix[c, h] = Cell(lines[Wyn4InRowBoardData.Heights - 1 - h][c]);
        return board;
    }

    public static WynTicTacToeChessData TicTacToe(string text)
    {
        var lines = Lines(text, 3, 3);
        var board = new WynTicTacToeChessData();
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++)
                board.Matrix[r, c] = Cell(lines[r][c]);
        return board;
    }

    private static string[] Lines(string text, int rows, int columns)
    {
        var lines = text.Split('|', '\n').Select(l => l.Trim()).Where(l => l.Length > 0).ToArray();
        if (lines.Length != rows || lines.Any(l => l.Length != columns))
            throw new ArgumentException($"Expected {rows} lines of {columns} cells: {text}");
        return lines;
    }

    private static int Cell(char c) => c switch
    {
        'X' => 1,
        'O' => -1,
        '.' => 0,
        _ => throw new ArgumentException($"Unknown cell '{c}'"),
    };
}
