/*
 * Carries poses between transforms and solver bodies on both sides of a solver step. PreStep moves
 * static bodies after their transforms and lets Prepare teleport or drive the rigid bodies;
 * PostStep ends the drives and writes poses back. LastPos and LastRot hold the pose both sides
 * last agreed on, so a transform that differs from them was moved from outside.
 */
using Jitter2.Dynamics;

namespace Engine.Physics3D;

public sealed partial class Physics3DWorld
{
    void PreStep(float dt)
    {
        foreach (var c in _colliders)
        {
            if (c.StaticBody == null) continue;
            var t = c.transform;
            if (!Moved(t.position, t.rotation, c.LastPos, c.LastRot)) continue;
            c.StaticBody.Position = t.position.ToJ();
            c.StaticBody.Orientation = t.rotation.ToJ();
            c.LastPos = t.position; c.LastRot = t.rotation;
        }
        foreach (var rb in _bodies)
        {
            var b = rb.Body;
            if (b == null) continue;
            Prepare(rb, b, dt);
            // Read after Prepare, so a driven body reports its drive velocity to contact
            // callbacks.
            rb.PreStepVelocity = b.Velocity.ToN();
        }
    }

    /// <summary>Teleports a hand-moved dynamic body; drives kinematic bodies and MovePosition targets by velocity.</summary>
    static void Prepare(Rigidbody rb, Jitter2.Dynamics.RigidBody b, float dt)
    {
        var t = rb.transform;
        var p = t.position;
        var q = t.rotation;
        bool moved = Moved(p, q, rb.LastPos, rb.LastRot);
        rb.LastPos = p; rb.LastRot = q;
        bool kinematic = rb.isKinematic;
        if (moved && !kinematic)
        {
            b.Position = p.ToJ();
            b.Orientation = q.ToJ();
        }
        bool drive = rb.MovePending || rb.RotatePending || (kinematic && moved);
        if (!drive) return;
        // A pending move wins over a moved transform; with neither, the body keeps its present
        // position, as when only a rotation is pending.
        var targetPos = rb.MovePending ? rb.MoveTarget : kinematic && moved ? p : b.Position.ToN();
        var targetRot = rb.RotatePending ? rb.RotateTarget : kinematic && moved ? q : b.Orientation.ToN();
        rb.MovePending = rb.RotatePending = false;
        rb.Driven = true;
        rb.DrivePos = targetPos;
        rb.DriveRot = targetRot;
        rb.RestoreVelocity = b.Velocity.ToN();
        rb.RestoreAngular = b.AngularVelocity.ToN();
        // Speed that covers the whole way in one step: 0.1 units in 0.02 s gives 5 units per
        // second, so the solver pushes what is in the way.
        b.Velocity = ((targetPos - b.Position.ToN()) / dt).ToJ();
        b.AngularVelocity = Jitter.AngularVelocity(b.Orientation.ToN(), targetRot, dt).ToJ();
        b.SetActivationState(true);
    }

    /// <summary>
    /// The absolute value matters because q and -q are the same rotation.
    /// </summary>
    static bool Moved(Vector3 p, Quaternion q, Vector3 lastP, Quaternion lastQ) =>
        Vector3.DistanceSquared(p, lastP) > PoseEpsilon * PoseEpsilon || Math.Abs(Quaternion.Dot(q, lastQ)) < 1 - 1e-6f;

    void PostStep()
    {
        foreach (var rb in _bodies)
        {
            var b = rb.Body;
            if (b == null) continue;
            if (rb.Driven)
            {
                // Snaps to the exact target and puts the earlier velocity back, or the drive speed
                // would carry the body on in the next step.
                rb.Driven = false;
                b.Position = rb.DrivePos.ToJ();
                b.Orientation = rb.DriveRot.ToJ();
                b.Velocity = rb.RestoreVelocity.ToJ();
                b.AngularVelocity = rb.RestoreAngular.ToJ();
            }
            WritePose(rb);
        }
    }

    void WritePose(Rigidbody rb)
    {
        var b = rb.Body!;
        var t = rb.transform;
        var p = b.Position.ToN();
        var q = Quaternion.Normalize(b.Orientation.ToN());
        if (Vector3.DistanceSquared(p, rb.LastPos) > 1e-12f) t.position = p;
        if (Math.Abs(Quaternion.Dot(q, rb.LastRot)) < 1 - 1e-7f) t.rotation = q;
        // Reads back what the transform really holds, so rounding there does not look like a move
        // in the next PreStep.
        rb.LastPos = t.position;
        rb.LastRot = t.rotation;
    }

    /// <summary>Puts the body where its transform now is, at once.</summary>
    internal void Teleport(Rigidbody rb)
    {
        var b = rb.Body;
        if (b == null) return;
        var t = rb.transform;
        b.Position = t.position.ToJ();
        b.Orientation = t.rotation.ToJ();
        rb.LastPos = t.position;
        rb.LastRot = t.rotation;
        if (b.MotionType == MotionType.Dynamic) b.SetActivationState(true);
    }
}
