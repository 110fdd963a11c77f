/// <summary>
/// A board position the search can walk. Cell values: 0 empty, 1 player 1 (red), -1 player 2 (blue, the bot).
/// </summary>
public interface WynBoardData
{
    /// <summary>Every board one move of <paramref name="value"/> away, in the board's fixed move order.</summary>
    List<WynBoardData> NextSteps(int value);

    bool IsWin(int value);

    /// <summary>Writes the board to the log; main thread only.</summary>
    void PrintData();

    bool isCanMove();
}
