using Game.Tests.BoardAI;

namespace Game.Tests.BoardGames;

/// <summary>Drives a connect-four match: drops into columns at the game's own pace and plans drop orders.</summary>
internal static class Connect4Play
{
    public static Connect4System System => Connect4System.Instance!;

    /// <summary>Drops the current player's piece and steps until the next turn has started or the match is over.</summary>
    public static void Drop(BoardRig rig, int column)
    {
        int before = System.countPiece;
        System.SpawnPiece(column);
        Assert.Equal(before + 1, System.countPiece);
        Assert.True(rig.Host.RunUntil(() => System.isEndGame || Connect4FloatPiece.Instance!.gameObject.activeSelf || !System.IsPvP && System.playerTurnValue == 2 && Landed(), 10));
    }

    static bool Landed() => System.clonePiece != null && System.clonePiece.GetComponent<Connect4Piece>()!.isMove;

    /// <summary>
    /// An order of columns that builds <paramref name="text"/> (see <see cref="BoardText"/>) with the players
    /// alternating from <paramref name="first"/> (1 or -1); the cell <paramref name="last"/>, when given, is filled last.
    /// </summary>
    public static List<int> Order(string text, int first, (int Column, int Height)? last = null)
    {
        var target = BoardText.Connect4(text).Matrix;
        int total = target.Cast<int>().Count(v => v != 0);
        var heights = new int[7];
        var order = new List<int>();
        var deadEnds = new HashSet<int>();
        int Key() => heights.Aggregate(0, (k, h) => k * 7 + h);
        bool Walk(int value)
        {
            if (order.Count == total) return true;
            if (deadEnds.Contains(Key())) return false;
            for (int c = 0; c < 7; c++)
            {
                int h = heights[c];
                if (h >= 6 || target[c, h] != value) continue;
                if (last is { } l && (c, h) == l && order.Count != total - 1) continue;
                heights[c]++;
                order.Add(c);
                if (Walk(-value)) return true;
                order.RemoveAt(order.Count - 1);
                heights[c]--;
            }
            deadEnds.Add(Key());
            return false;
        }
        Assert.True(Walk(first), "no drop order builds the board");
        return order;
    }
}
