/*
 * Gives the tests one way to build boards, evaluations and searches from a game name, and to read
 * a move back as two integers. Flat and Reference share a base type, so a test can run both
 * through the same calls.
 */
namespace Game.Tests.BoardAI;

/// <summary>The searches under test: each game's flat-board search and the reference walk over the board model.</summary>
internal static class Searches
{
    public const string Connect4 = "connect4";
    public const string TicTacToe = "tictactoe";

    public static WynBoardData Board(string game, string text) =>
        game == Connect4 ? BoardText.Connect4(text) : BoardText.TicTacToe(text);

    /// <summary>
    /// Scores are seen from the bot's side, -1, against player 1. The simple flag matters only for
    /// tic-tac-toe, because the connect four arm matches first.
    /// </summary>
    public static Func<WynBoardData, float> Evaluation(string game, bool simple = false) => game switch
    {
        Connect4 => b => Wyn4InRowEvaluation.Evaluate(b, -1, 1),
        _ when simple => b => WynTicTacToeEvaluation.EvaluateSimple(b, -1, 1),
        _ => b => WynTicTacToeEvaluation.Evaluate(b, -1, 1),
    };

    public static WynMoveSearch Flat(string game, bool simple = false) =>
        game == Connect4 ? new Wyn4InRowSearch() : new WynTicTacToeSearch(simple: simple);

    public static WynSearch Reference(string game, bool simple = false) => new(Evaluation(game, simple));

    public static IEnumerable<WynMoveSearch> Both(string game) => [Flat(game), Reference(game)];

    /// <summary>
    /// A missing board becomes (-1, -1), which is no valid cell, so "no move" can be compared like
    /// any other answer.
    /// </summary>
    public static (int X, int Y) Move(WynBoardData? board) => board switch
    {
        null => (-1, -1),
        Wyn4InRowBoardData c4 => ((int)c4.justMove.X, (int)c4.justMove.Y),
        WynTicTacToeChessData t => ((int)t.justMove.X, (int)t.justMove.Y),
        _ => throw new ArgumentException("Unknown board"),
    };
}
