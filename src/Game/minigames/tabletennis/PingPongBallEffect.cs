namespace QVR.TableTennis;

/// <summary>The ball's glow: it grows as the ball rises, so its height reads from above.</summary>
public class PingPongBallEffect : MonoBehaviour
{
    public Transform? BallScale;

    protected override void LateUpdate()
    {
        var ball = BallScale ?? transform.parent;
        if (ball == null) return;
        float y = ball.position.Y;
        if (y <= 1) return;
        float s = Math.Clamp(y / 9 + 0.7f, 1.1f, 2f);
        transform.localScale = new Vector3(s, s, 0);
    }
}
