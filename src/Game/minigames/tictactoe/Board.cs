/// <summary>What a cell of a <see cref="Board"/> holds.</summary>
public enum TickType
{
    none = 0,
    red = 1,
    blue = 2,
}

/// <summary>A named 3 x 3 grid, kept by <see cref="BoardCases"/>. Play itself does not read it.</summary>
[Serializable]
public class Board
{
    public string IDCase;
    public bool showBoard = true;
    public int rows = 3;
    public int columns = 3;
    public TickType[,] board;

    public Board(string id)
    {
        IDCase = id;
        board = new TickType[rows, columns];
    }
}
