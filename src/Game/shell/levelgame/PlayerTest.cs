using Engine.Physics2D;

/// <summary>Developer helper: a fan of five 2D rays around the object's up direction.</summary>
public class PlayerTest : MonoBehaviour
{
    public RaycastHit2D[] hits = new RaycastHit2D[5];
    public LayerMask Layer;

    protected override void Update()
    {
        var up = transform.up;
        var origin = new Vector2(transform.position.X, transform.position.Y);
        for (int i = 0; i < 5; i++)
        {
            var direction = Vector2.Normalize(new Vector2((i - 2) * 0.5f + up.X, up.Y));
            hits[i] = Physics2D.Raycast(origin, direction, 1000, Layer);
        }
    }
}
