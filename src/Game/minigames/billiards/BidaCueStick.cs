namespace QVR;

/// <summary>
/// The cue stick behind the cue ball: along the drag while a finger aims (drawn back with it), along the keyboard
/// aim of the player to move while a shot may be taken, and away otherwise.
/// </summary>
public class BidaCueStick : MonoBehaviour
{
    public PlayerBallBida? cue;
    public BidaKeys? red;
    public BidaKeys? blue;
    public GameObject? stick;

    BidaKeys? KeysToMove() =>
        red is { MyTurn: true, isActiveAndEnabled: true } ? red : blue is { MyTurn: true, isActiveAndEnabled: true } ? blue : null;

    protected override void LateUpdate()
    {
        if (cue == null || stick == null) return;
        Vector2 dir;
        float pull;
        if (cue.isTouch && (cue.startPoint - cue.endPoint).Length() > 0.05f)
        {
            dir = Vector2.Normalize(cue.startPoint - cue.endPoint);
            pull = (cue.startPoint - cue.endPoint).Length();
        }
        else if (cue.MayShoot && KeysToMove() is { } keys)
        {
            dir = keys.AimDirection;
            pull = 0;
        }
        else
        {
            stick.SetActive(false);
            return;
        }
        stick.SetActive(true);
        var at = cue.transform.position.XY() - dir * (BilliardsTemplate.BallRadius + 0.25f + pull * 0.35f);
        stick.transform.position = at.XY0();
        stick.transform.eulerAngles = new Vector3(0, 0, MathF.Atan2(dir.Y, dir.X) * Mathf.Rad2Deg);
    }
}
