namespace QVR;

/// <summary>A ball's colour, and whose turn it is (only red and blue are ever a turn).</summary>
public enum Ball
{
    RedBall = 0,
    BlueBall = 1,
    EightBall = 2,
}
