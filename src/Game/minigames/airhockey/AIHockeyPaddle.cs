using Engine.Physics2D;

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

    /// <summary>Below this speed (units a second) the puck counts as lying still.</summary>
    public const float StillSpeed = 0.5f;

    Rigidbody2D? _puckBody;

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
        if (PuckLiesStill(p))
        {
            target = StrikeTarget(here, p);
            rig!.velocity = new Vector2(target.X - here.X, target.Y - here.Y) * power;
            return;
        }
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

    // The moves above never bring the paddle onto a puck lying in the bot's half, and the other player cannot
    // reach it there, so the match would stand still for good: the bot goes and knocks it away instead.
    bool PuckLiesStill(Vector3 p)
    {
        if (p.Y <= 0) return false;
        if (_puckBody == null || _puckBody.transform != puck) _puckBody = puck!.GetComponent<Rigidbody2D>();
        return _puckBody && _puckBody!.velocity.Length() < StillSpeed;
    }

    /// <summary>
    /// From above the puck: straight down through it. From beside or below: round it to a spot above it, or,
    /// when it lies against the end rail with no room above, straight through it from where the paddle is.
    /// </summary>
    Vector3 StrikeTarget(Vector3 here, Vector3 p)
    {
        if (here.Y > p.Y + 0.4f) return new Vector3(p.X, p.Y - 1f, here.Z);
        if (p.Y + 0.6f <= maxPos.Y)
        {
            float side = here.X < p.X ? -1f : 1f;
            float x = Math.Clamp(p.X + side * 1f, minPos.X, maxPos.X);
            return new Vector3(x, Math.Min(p.Y + 1f, maxPos.Y), here.Z);
        }
        var through = new Vector2(p.X - here.X, p.Y - here.Y);
        through = through.LengthSquared() > 1e-6f ? Vector2.Normalize(through) : -Vector2.UnitY;
        return new Vector3(p.X + through.X, p.Y + through.Y, here.Z);
    }
}
