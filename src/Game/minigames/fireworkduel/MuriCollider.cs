using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A side wall: a dragon's last segment reaching it ends that dragon's run. The wall looks only at the dragons'
/// own segments (the only bodies it cares for), so its check every physics step costs no world query.
/// </summary>
public class MuriCollider : MonoBehaviour
{
    // The physics' polygons carry this thin skin, so a body that close to the box counts as touching it.
    const float Skin = 0.01f;

    public Vector2 Size = new(1, 20);
    public Dragon?[] Dragons = [];

    protected override void FixedUpdate()
    {
        foreach (var dragon in Dragons)
        {
            if (dragon == null || !dragon.Running) continue;
            var tails = dragon.snakeTails;
            for (int i = 0; i < tails.Count; i++)
            {
                var seg = tails[i];
                if (seg == null || seg.gameObject.tag is not ("BluCopaDragon" or "RossoCopaDragon") || !Touches(seg)) continue;
                var parent = seg.parent;
                if (parent != null) Destroy(parent.gameObject);
            }
        }
    }

    bool Touches(Transform seg)
    {
        var body = seg.GetComponent<CircleCollider2D>();
        if (body == null || !body.isActiveAndEnabled) return false;
        var scale = seg.lossyScale;
        float r = body.radius * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y)) + Skin;
        var c = seg.TransformPoint(body.offset.XY0()).XY() - transform.position.XY();
        var half = new Vector2(Math.Max(Math.Abs(Size.X), 1e-4f), Math.Max(Math.Abs(Size.Y), 1e-4f)) / 2;
        var outside = Vector2.Max(Vector2.Abs(c) - half, Vector2.Zero);
        return outside.LengthSquared() < r * r;
    }
}
