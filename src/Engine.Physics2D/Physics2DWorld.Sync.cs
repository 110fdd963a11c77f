/*
 * Keeps the solver's bodies and fixtures in line with the components, and carries poses both ways
 * around a step. CheckColliders spots layer, material and scale changes and only flags rebuilds;
 * Sync does them, and queries call it too, so they see new shapes before the next step. PreStep
 * feeds transform moves, gravity and constraints into the bodies, and PostStep, run after the
 * solver, settles driven and frozen bodies and writes poses back. The recorded LastPos and
 * LastAngle tell a transform moved by game code from one written here.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics2D;

public sealed partial class Physics2DWorld
{
    // Poses closer than this to the last one the physics wrote count as unchanged (float noise of parent transforms).
    const float PoseEpsilon = 1e-4f;
    /// <summary>
    /// In degrees, like the angles Moved compares.
    /// </summary>
    const float AngleEpsilon = 1e-3f;

    readonly List<Shape> _shapeScratch = new(4);

    /// <summary>Layer, material and scale changes of the colliders since the last step.</summary>
    void CheckColliders()
    {
        foreach (var c in _colliders)
        {
            // Without fixtures there is nothing to refilter or rescale; a first build is left to
            // Sync.
            if (c.Fixtures.Count == 0) continue;
            int layer = c.gameObject.layer;
            if (layer != c.BuiltLayer)
            {
                c.BuiltLayer = layer;
                foreach (var f in c.Fixtures) f.Refilter();
            }
            if (c.MaterialVersion != c.BuiltMaterialVersion) c.ApplyMaterial();
            // A collider on a turning parent reads a scale that wobbles in the last digits from frame to frame;
            // only a real change rebuilds its shapes (and with them every contact it has).
            var s = c.transform.lossyScale.XY();
            // Both flags are needed: Dirty picks the collider, _structureDirty gets Sync past its
            // early return.
            if (ScaleChanged(s, c.BuiltScale)) { c.Dirty = true; _structureDirty = true; }
        }
    }

    const float ScaleEpsilon = 1e-4f;

    /// <summary>
    /// The tolerance grows with the built scale but has a floor: built at 10 it is 0.001, built at
    /// 0.5 it stays 0.0001. Comparing with the built scale, not last frame's, lets a slow drift add
    /// up until it counts.
    /// </summary>
    static bool ScaleChanged(Vector2 now, Vector2 built) =>
        MathF.Abs(now.X - built.X) > ScaleEpsilon * MathF.Max(1f, MathF.Abs(built.X))
        || MathF.Abs(now.Y - built.Y) > ScaleEpsilon * MathF.Max(1f, MathF.Abs(built.Y));

    /// <summary>Builds what was added or changed since the last step: bodies, shapes, masses, joints.</summary>
    internal void Sync()
    {
        if (!_structureDirty) return;
        // Cleared before the work, so a change marked while building is kept for the next call.
        _structureDirty = false;
        foreach (var c in _colliders)
        {
            var owner = c.FindOwner();
            // A static body counts as built even when its collider produced no shapes. A changed
            // owner forces a rebuild below, since the shapes belong to another body then.
            bool built = c.Fixtures.Count > 0 || c.StaticBody != null;
            if (!c.Dirty && built && owner == c.Owner) continue;
            BuildShapes(c, owner);
        }
        // Masses come after shapes, because building or destroying shapes marks the owner's mass
        // dirty and inertia is worked out from the finished set.
        foreach (var rb in _bodies)
            if (rb.MassDirty) ApplyMass(rb);
        foreach (var j in _joints) j.EnsureBuilt(this);
    }

    void DestroyShapes(Collider2D c)
    {
        foreach (var f in c.Fixtures)
            if (f.Body != null) f.Body.Remove(f);
        c.Fixtures.Clear();
        if (c.Owner != null) c.Owner.MassDirty = true;
        c.Owner = null;
    }

    void BuildShapes(Collider2D c, Rigidbody2D? owner)
    {
        // Must run while c.Owner is still the former owner, which has to recompute its mass
        // without these shapes.
        DestroyShapes(c);
        c.Dirty = false;
        var t = c.transform;
        var scale = t.lossyScale.XY();
        Vector2 pos = t.position.XY();
        float angle = Aether.AngleOf(t);
        Body body;
        ShapeFrame frame;
        if (owner != null)
        {
            if (c.StaticBody != null) { Sim.Remove(c.StaticBody); c.StaticBody = null; }
            body = owner.Body;
            var rt = owner.transform;
            float bodyAngle = Aether.AngleOf(rt);
            // The minus sign turns the world offset into the body's own frame: with the body at
            // (2, 0) turned 90 degrees, a collider at (2, 3) gets the local position (3, 0).
            float rad = -bodyAngle * Aether.Deg2Rad;
            var local = Aether.Rotate(pos - rt.position.XY(), MathF.Cos(rad), MathF.Sin(rad));
            frame = new ShapeFrame(local, angle - bodyAngle, scale);
            owner.MassDirty = true;
        }
        else
        {
            c.StaticBody ??= Sim.CreateBody(pos.ToA(), angle * Aether.Deg2Rad, BodyType.Static);
            // A reused static body may still stand at an older pose. The body takes the collider's
            // whole pose, so the frame carries only scale.
            c.StaticBody.SetTransform(pos.ToA(), angle * Aether.Deg2Rad);
            c.LastPos = pos;
            c.LastAngle = angle;
            body = c.StaticBody;
            frame = new ShapeFrame(Vector2.Zero, 0, scale);
        }
        c.Owner = owner;
        c.BuiltScale = scale;
        c.BuiltLayer = c.gameObject.layer;
        _shapeScratch.Clear();
        c.BuildShapes(frame, _shapeScratch);
        foreach (var s in _shapeScratch)
        {
            var f = body.CreateFixture(s);
            // The tag leads contacts and queries from a fixture back to its collider; they skip
            // fixtures without one.
            f.Tag = c;
            f.IsSensor = c.isTrigger;
            c.Fixtures.Add(f);
        }
        c.ApplyMaterial();
        _shapeScratch.Clear();
    }

    /// <summary>A dynamic body weighs its set mass whatever its shapes; inertia follows the shapes, scaled to that mass.</summary>
    internal void ApplyMass(Rigidbody2D rb)
    {
        rb.MassDirty = false;
        var b = rb.Body;
        if (b.BodyType != BodyType.Dynamic) return;
        b.FixedRotation = rb.freezeRotation;
        b.ResetMassData();
        // Mass and inertia as the shapes alone give them, read before the set mass replaces the
        // first.
        float m0 = b.Mass, i0 = b.Inertia;
        b.Mass = rb.mass;
        // Shapes giving mass 2 and inertia 0.5 under a set mass of 6 end with inertia 1.5; with no
        // usable shape inertia, a tenth of the mass is used, here 0.6.
        if (!rb.freezeRotation)
            b.Inertia = m0 > 0 && i0 > 0 ? i0 * rb.mass / m0 : rb.mass * 0.1f;
    }

    void PreStep(float dt)
    {
        foreach (var c in _colliders)
        {
            if (c.StaticBody == null) continue;
            var t = c.transform;
            var p = t.position.XY();
            float a = Aether.AngleOf(t);
            // LastPos stays as it is on a skip, so tiny moves add up until they pass the
            // threshold.
            if (!Moved(p, a, c.LastPos, c.LastAngle)) continue;
            c.StaticBody.SetTransform(p.ToA(), a * Aether.Deg2Rad);
            c.LastPos = p; c.LastAngle = a;
        }
        var g = gravity;
        foreach (var rb in _bodies)
        {
            var b = rb.Body;
            // Pending moves are dropped, or they would fire when the body is enabled again.
            if (!b.Enabled) { rb.MovePending = rb.RotatePending = false; continue; }
            if (rb.SleepOnStart)
            {
                // Building the shapes wakes a body; one that starts asleep goes back to sleep before its first step.
                rb.SleepOnStart = false;
                // Done before PrepareBody, so a teleport or a pending move can still wake the
                // body.
                b.Awake = false;
            }
            PrepareBody(rb, b, dt);
            // The solver's own gravity is zero, so each body gets its share here: scale 2 and a
            // step of 0.02 s add -0.3924 to Y under default gravity.
            if (b.BodyType == BodyType.Dynamic && b.Awake && rb.gravityScale != 0)
                b.LinearVelocity += (g * (rb.gravityScale * dt)).ToA();
            var c = rb.constraints;
            // A body with fixed rotation still turns at a speed set by hand; frozen means it does not turn at all.
            if ((c & RigidbodyConstraints2D.FreezeRotation) != 0 && !rb.Driven && b.BodyType == BodyType.Dynamic) b.AngularVelocity = 0;
            if ((c & RigidbodyConstraints2D.FreezePosition) != 0)
            {
                var v = b.LinearVelocity;
                if ((c & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0;
                if ((c & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0;
                b.LinearVelocity = v;
                // Taken after PrepareBody, so a teleport moves the point the body is frozen at.
                rb.FrozenPos = b.Position.ToN();
            }
            // Collision events report relative velocity from this value, because the solver's
            // response has changed the body's velocity by then.
            rb.PreStepVelocity = b.LinearVelocity.ToN();
        }
    }

    /// <summary>Teleports moved transforms and sets up MovePosition and kinematic following for this step.</summary>
    static void PrepareBody(Rigidbody2D rb, Body b, float dt)
    {
        var t = rb.transform;
        var p = t.position.XY();
        float a = Aether.AngleOf(t);
        bool moved = Moved(p, a, rb.LastPos, rb.LastAngle);
        // Only after the comparison above, which needs the old pose.
        rb.LastPos = p; rb.LastAngle = a;
        bool kinematic = b.BodyType == BodyType.Kinematic;
        if (moved && !kinematic)
        {
            b.SetTransform(p.ToA(), a * Aether.Deg2Rad);
            if (b.BodyType == BodyType.Dynamic) b.Awake = true;
        }

        bool drive = rb.MovePending || rb.RotatePending || (kinematic && moved);
        if (!drive) return;
        float bodyDeg = b.Rotation * Aether.Rad2Deg;
        // An explicit move target wins over a moved transform; a body with only a rotation pending
        // holds its position.
        var targetPos = rb.MovePending ? rb.MoveTarget : kinematic && moved ? p : b.Position.ToN();
        float targetDeg = rb.RotatePending ? rb.RotateTarget : kinematic && moved ? a : bodyDeg;
        rb.MovePending = rb.RotatePending = false;
        if (b.BodyType == BodyType.Static)
        {
            b.SetTransform(targetPos.ToA(), targetDeg * Aether.Deg2Rad);
            return;
        }
        rb.Driven = true;
        rb.DriveTargetPos = targetPos;
        // Goes the short way round: from 350 to 10 degrees the target is 370, a turn of +20 and
        // not -340.
        rb.DriveTargetRad = b.Rotation + Aether.DeltaAngle(bodyDeg, targetDeg) * Aether.Deg2Rad;
        rb.RestoreVelocity = b.LinearVelocity.ToN();
        rb.RestoreAngular = b.AngularVelocity;
        // The speed that covers the gap in exactly one step: 0.1 units in 0.02 s is 5 units per
        // second. The real velocity was saved above for PostStep.
        b.LinearVelocity = ((targetPos - b.Position.ToN()) / dt).ToA();
        b.AngularVelocity = (rb.DriveTargetRad - b.Rotation) / dt;
        b.Awake = true;
    }

    static bool Moved(Vector2 p, float a, Vector2 lastP, float lastA) =>
        Vector2.DistanceSquared(p, lastP) > PoseEpsilon * PoseEpsilon || Math.Abs(Aether.DeltaAngle(a, lastA)) > AngleEpsilon;

    void PostStep()
    {
        foreach (var rb in _bodies)
        {
            var b = rb.Body;
            if (!b.Enabled) continue;
            if (rb.Driven)
            {
                rb.Driven = false;
                // Lands exactly on the target, whatever contacts did on the way, and drops the
                // drive speed so the body does not coast on.
                b.SetTransform(rb.DriveTargetPos.ToA(), rb.DriveTargetRad);
                b.LinearVelocity = rb.RestoreVelocity.ToA();
                b.AngularVelocity = rb.RestoreAngular;
            }
            var c = rb.constraints;
            // Runs after the driven case, so on a dynamic body a frozen axis overrides a move
            // target.
            if ((c & RigidbodyConstraints2D.FreezePosition) != 0 && b.BodyType == BodyType.Dynamic)
            {
                var p = b.Position; var v = b.LinearVelocity;
                if ((c & RigidbodyConstraints2D.FreezePositionX) != 0) { p.X = rb.FrozenPos.X; v.X = 0; }
                if ((c & RigidbodyConstraints2D.FreezePositionY) != 0) { p.Y = rb.FrozenPos.Y; v.Y = 0; }
                b.SetTransform(p, b.Rotation);
                b.LinearVelocity = v;
            }
            if (b.BodyType != BodyType.Static) WritePose(rb);
        }
    }

    /// <summary>Writes the body's pose to its transform; the recorded pose keeps the write from reading back as a teleport.</summary>
    internal void WritePose(Rigidbody2D rb)
    {
        var b = rb.Body;
        var p = b.Position.ToN();
        float deg = b.Rotation * Aether.Rad2Deg;
        var t = rb.transform;
        if (p != rb.LastPos)
        {
            // Physics owns X and Y only; Z keeps its value.
            var cur = t.position;
            t.position = new Vector3(p.X, p.Y, cur.Z);
        }
        if (Math.Abs(Aether.DeltaAngle(deg, rb.LastAngle)) > 1e-5f)
            t.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, deg * Aether.Deg2Rad);
        // Read back instead of copied from the body, so that rounding through parent transforms is
        // part of the recorded pose and Moved does not see it as a move.
        rb.LastPos = t.position.XY();
        rb.LastAngle = Aether.AngleOf(t);
    }
}
