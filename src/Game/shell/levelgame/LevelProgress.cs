namespace QVR;

/// <summary>The level game counts its levels with player 1's lifetime wins.</summary>
internal static class LevelProgress
{
    public static int Level => GameDataHandler.Instance.ScoreP1;
}
