using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine.Physics2D;

/// <summary>Keeps the two anchors at <see cref="distance"/> from each other, like a rigid rod.</summary>
public sealed class DistanceJoint2D : Joint2D
{
    float _distance = 1f;
    bool _autoDistance = true;

    /// <summary>With <see cref="autoConfigureDistance"/> on, the distance the anchors had when the joint was built.</summary>
    public float distance { get => _distance; set { _distance = Math.Max(0.005f, value); _autoDistance = false; if (Native is DistanceJoint d) d.Length = _distance; else MarkDirty(); } }

    public bool autoConfigureDistance { get => _autoDistance; set { _autoDistance = value; MarkDirty(); } }

    internal override Joint Create(Body a, Body b, Vector2 localA, Vector2 localB)
    {
        var j = new DistanceJoint(a, b, localA.ToA(), localB.ToA());
        if (_autoDistance) _distance = Math.Max(0.005f, j.Length);
        else j.Length = _distance;
        return j;
    }
}
