using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine.Physics2D;

/// <summary>Holds the two bodies at the offset and angle they had when the joint was built.</summary>
public sealed class FixedJoint2D : Joint2D
{
    float _frequency, _damping;

    /// <summary>0 (default) is stiff; above 0 the hold springs at this many hertz.</summary>
    public float frequency { get => _frequency; set { _frequency = Math.Max(0, value); if (Native is WeldJoint w) w.FrequencyHz = _frequency; } }

    public float dampingRatio { get => _damping; set { _damping = Math.Clamp(value, 0, 1); if (Native is WeldJoint w) w.DampingRatio = _damping; } }

    internal override Joint Create(Body a, Body b, Vector2 localA, Vector2 localB)
    {
        var j = new WeldJoint(a, b, localA.ToA(), localB.ToA())
        {
            ReferenceAngle = b.Rotation - a.Rotation,
            FrequencyHz = _frequency,
            DampingRatio = _damping,
        };
        return j;
    }
}
