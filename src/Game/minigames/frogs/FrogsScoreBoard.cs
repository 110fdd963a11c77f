namespace QVR;

/// <summary>
/// Each frog's points on a plate at its player's end of the pond: this mode's in-game bar shows no scores.
/// </summary>
public class FrogsScoreBoard : MonoBehaviour
{
    /// <summary>Player 1's points (the bottom frog), then player 2's.</summary>
    public WorldText? bottom;
    public WorldText? top;
    FrogsController? _controller;

    protected override void LateUpdate()
    {
        _controller ??= FindObjectOfType<FrogsController>();
        if (_controller == null) return;
        if (bottom != null) bottom.text = _controller.blueFrogScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (top != null) top.text = _controller.redFrogScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
