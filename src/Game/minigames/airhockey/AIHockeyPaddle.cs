namespace QVR;

/// <summary>
/// The bot's paddle: it follows the puck across, blending its own x in by <see cref="speedState"/>; it waits near
/// its goal while the puck is in the other half and keeps about two units above the puck in its own half.
/// </summary>
public class AIHockeyPaddle : HockeyPaddle
{
    public Transform? puck;
    public float speedState;
    public Vector3 target;

    public void Initialized()
    {
        var controller = AirHockeyController.Instance;
        if (controller && controller!.puck) puck = controller.puck!.transform;
        speedState = QVRManager.Instance.botState switch
        {
            BotState.Easy => 0.7f,
            BotState.Normal => 0.6f,
            BotState.Hard => 0.5f,
            _ => speedState,
        };
    }

    protected override void Update() => AIMove();

    public void AIMove()
    {
        if (!puck || !rig) return;
        var here = transform.position;
        var p = puck!.position;
        float x = Math.Clamp(speedState * here.X + (1 - speedState) * p.X, minPos.X, maxPos.X);
        float y;
        if (p.Y > 0.5f)
        {
            if (here.Y > p.Y + 2) y = here.Y - speedState;
            else if (here.Y < maxPos.Y) y = here.Y + speedState;
            else y = here.Y;
        }
        else y = maxPos.Y - 2;
        target = new Vector3(x, y, here.Z);
        rig!.velocity = new Vector2(target.X - here.X, target.Y - here.Y) * power;
    }
}
