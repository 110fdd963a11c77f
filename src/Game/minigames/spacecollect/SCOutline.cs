using Engine.Physics2D;

/// <summary>The glow around a ship, shown while the ship is moving.</summary>
public class SCOutline : MonoBehaviour
{
    public const float MinSpeed = 0.3f;

    public Rigidbody2D? Rb;
    public SpriteRenderer? SpriteRenderer;

    protected override void Update()
    {
        if (Rb != null && SpriteRenderer != null) SpriteRenderer.enabled = Rb.velocity.Length() >= MinSpeed;
    }
}
