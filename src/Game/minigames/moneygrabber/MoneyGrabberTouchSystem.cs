using Engine.Physics2D;

namespace QVR;

/// <summary>
/// Turns fingers going down into grabs: a finger on a piece of money grabs it; a finger beside one grabs the
/// first piece further along the line from the screen's corner through the finger.
/// </summary>
public class MoneyGrabberTouchSystem : MonoBehaviour
{
    public Camera? Camera;

    protected override void Update()
    {
        var controller = MoneyGrabberController.Instance;
        if (Camera == null || controller == null || !controller.Kit.Playing) return;
        foreach (var touch in Input.touches)
        {
            if (touch.phase != TouchPhase.Began) continue;
            var world = Camera.ScreenToWorldPoint(touch.position);
            var obj = Pick(world, touch.position);
            obj?.SpawnHand(touch.fingerId, world);
        }
    }

    /// <summary>The piece a finger at <paramref name="world"/> takes, or null.</summary>
    public static MoneyGrabberObject? Pick(Vector2 world, Vector2 screen)
    {
        foreach (var c in Physics2D.OverlapPointAll(world))
            if (Money(c) is { } inside) return inside;
        if (screen.LengthSquared() < 1e-6f) return null;
        var hit = Physics2D.Raycast(world, Vector2.Normalize(screen));
        return hit ? Money(hit.collider!) : null;
    }

    static MoneyGrabberObject? Money(Collider2D c) =>
        c.gameObject.tag is "Rosso" or "Blu" ? c.GetComponent<MoneyGrabberObject>() : null;
}
