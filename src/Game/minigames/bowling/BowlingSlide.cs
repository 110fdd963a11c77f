namespace QVR;

/// <summary>
/// A player's lane surface: a finger pressed here is followed, the ball slides to the finger's place on the
/// foul line and leaves when the finger lifts. Only the player whose turn it is moves the ball, and only once the
/// countdown is over. Screen points are taken onto the lane's plane through the match camera, so the mapping
/// holds for its perspective and for player 2's turned view.
/// </summary>
public class BowlingSlide : TouchArea, IDragHandler
{
    public BowlingInput? Input;
    public Camera? View;

    /// <summary>Height of the plane the finger is taken onto: the ball's centre above the deck.</summary>
    public float PlaneY = 0.5f;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (Input == null || !Input.CanThrow || Input.Ball == null || !TryLanePoint(eventData.position, out var p)) return;
        Input.PointDown();
        Input.Ball.Began(eventData.pointerId, p);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Input == null || !Input.CanThrow || Input.Ball == null || !TryLanePoint(eventData.position, out var p)) return;
        Input.Ball.Moved(eventData.pointerId, p);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        if (Input == null || !Input.CanThrow || Input.Ball == null || !TryLanePoint(eventData.position, out var p)) return;
        Input.Ball.Ended(eventData.pointerId, p);
    }

    bool TryLanePoint(Vector2 screen, out Vector3 point) => LanePoint(View, screen, PlaneY, out point);

    /// <summary>Where the ray through a screen point meets the horizontal plane at <paramref name="planeY"/>.</summary>
    public static bool LanePoint(Camera? camera, Vector2 screen, float planeY, out Vector3 point)
    {
        point = default;
        if (camera == null) return false;
        var (origin, dir) = camera.ScreenPointToRay(screen);
        if (MathF.Abs(dir.Y) < 1e-4f) return false;
        float t = (planeY - origin.Y) / dir.Y;
        if (t <= 0) return false;
        point = origin + dir * t;
        return true;
    }
}
