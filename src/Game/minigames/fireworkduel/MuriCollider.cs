using Engine.Physics2D;

namespace QVR;

/// <summary>A side wall: a dragon's last segment reaching it ends that dragon's run.</summary>
public class MuriCollider : MonoBehaviour
{
    public Vector2 Size = new(1, 20);

    protected override void FixedUpdate()
    {
        foreach (var other in Physics2D.OverlapBoxAll(transform.position.XY(), Size, 0))
        {
            if (other.gameObject.tag is not ("BluCopaDragon" or "RossoCopaDragon")) continue;
            var parent = other.transform.parent;
            if (parent != null) Destroy(parent.gameObject);
        }
    }
}
