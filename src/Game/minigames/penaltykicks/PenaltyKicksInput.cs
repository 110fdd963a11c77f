namespace QVR;

/// <summary>
/// A player's touch area. Once play has started a press goes to the ball while this player kicks and to the
/// keeper otherwise; the finger's moves and lift then go to the same one, so only this player's own fingers ever
/// judge this player's swipe or step.
/// </summary>
public class PenaltyKicksInput : MonoBehaviour
{
    public bool IsKickBallTurn;
    public bool isStart;
    public PenaltyKicksBall? ball;
    public PenaltyKicksGoal? goal;
    public FingerPad? pad;

    protected override void Start()
    {
        if (pad == null) return;
        pad.FingerDown += (id, p) =>
        {
            if (!PointDown()) return;
            if (IsKickBallTurn) ball?.Began(id, World(p));
            else goal?.Began(id, World(p));
        };
        pad.FingerMoved += (id, p, d) =>
        {
            if (IsKickBallTurn) ball?.Moved(id, World(p), World(p) - World(p - d));
            else goal?.Moved(id, World(p));
        };
        pad.FingerUp += (id, _) =>
        {
            // Either may hold the finger if the roles swapped while it was down.
            ball?.Ended(id);
            goal?.Ended(id);
        };
    }

    Vector3 World(Vector2 screen)
    {
        var cam = ball?.Camera;
        return cam != null ? cam.ScreenToWorldPoint(screen.XY0()) with { Z = 0 } : screen.XY0();
    }

    /// <summary>Hands the press to the ball or the keeper; false before play has started.</summary>
    public bool PointDown()
    {
        if (!isStart) return false;
        if (IsKickBallTurn) ball?.PointDown();
        else goal?.PointDown();
        return true;
    }

    public virtual void ChangeTurnValue(bool value) => IsKickBallTurn = value;

    public virtual void SetStart() => isStart = true;
}
