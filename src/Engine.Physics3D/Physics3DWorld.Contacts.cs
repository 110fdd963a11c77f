/*
 * Turns the shape pairs the solver reports during a step into enter, stay and exit calls on
 * components. Record fills _current while the solver runs; GatherContacts adds kinematic trigger
 * overlaps and sleeping pairs, compares the result with _touching from the step before, writes
 * _events and swaps the two tables. DeliverContacts expands the events into a full list of
 * deliveries before it calls any receiver. The order is BeginContacts, solver step,
 * GatherContacts, DeliverContacts, because the touches of parted pairs go back to the spare stack
 * only once their exit has been delivered.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics3D;

public sealed partial class Physics3DWorld
{
    // The solver reports pairs a little apart as well (to catch them early); those do not touch yet.
    const float TouchSlop = 0.01f;

    /// <summary>Two colliders that touch; the normal points from A to B. Kept and refilled while the pair touches.</summary>
    sealed class Touch
    {
        public Collider A = null!, B = null!;
        public bool Trigger;
        public Vector3 Normal;
        public readonly List<(Vector3 point, float separation)> Points = new(4);

        /// <summary>
        /// Empties the point list but keeps its storage, so a pair that goes on touching fills the
        /// same list again each step.
        /// </summary>
        public Touch Reset(Collider a, Collider b, bool trigger, Vector3 normal)
        {
            A = a; B = b; Trigger = trigger; Normal = normal;
            Points.Clear();
            return this;
        }
    }

    enum Phase { Enter, Stay, Exit }

    readonly record struct Delivery(Component Receiver, Phase Phase, Collider Other, bool Trigger, Collision? Collision);

    /// <summary>
    /// Pairs as of the last GatherContacts; _current collects those of the running step, and the
    /// two swap roles instead of being copied.
    /// </summary>
    Dictionary<(int, int), Touch> _touching = new();
    Dictionary<(int, int), Touch> _current = new();
    readonly List<(Touch touch, Phase phase)> _events = new();
    readonly List<Delivery> _deliveries = new();
    // Touches of pairs that parted, for the next pairs that meet.
    readonly Stack<Touch> _spareTouches = new();

    /// <summary>
    /// Sorts the two ids so a pair has one key whichever collider comes first: ids 7 and 3 give (3,
    /// 7) both ways.
    /// </summary>
    static (int, int) KeyOf(Collider a, Collider b)
    {
        int x = a.GetInstanceID(), y = b.GetInstanceID();
        return x < y ? (x, y) : (y, x);
    }

    void BeginContacts() => _current.Clear();

    /// <summary>Called by the solver for each pair of shapes it finds in contact during the step.</summary>
    bool Record(RigidBodyShape sa, RigidBodyShape sb, in JVector pa, in JVector pb, in JVector normal, float penetration)
    {
        // Shapes without a collider are left to the solver and raise no events.
        if (!ShapeOwners.TryGetValue(sa, out var a) || !ShapeOwners.TryGetValue(sb, out var b)) return true;
        bool trigger = a.isTrigger || b.isTrigger;
        // A negative penetration is a gap: -0.005 still counts as touching, -0.02 does not.
        if (penetration >= -TouchSlop)
        {
            var key = KeyOf(a, b);
            // Only the pair's first report in a step resets the touch; later reports add their
            // points to it. The reused object may also sit in _touching, which does no harm to the
            // comparison because phases are decided by key alone.
            if (!_current.TryGetValue(key, out var t))
                _current[key] = t = TouchFor(key).Reset(a, b, trigger, normal.ToN());
            if (!trigger)
            {
                // The first report fixed which collider is A. A later one may name them the other
                // way round, so its normal is flipped to keep pointing from A to B.
                var n = t.A == a ? normal.ToN() : -normal.ToN();
                t.Normal = n;
                // Stores the midpoint of the two surface points. Separation is the negated
                // penetration, so 0.02 deep becomes -0.02.
                t.Points.Add(((pa.ToN() + pb.ToN()) / 2, -penetration));
            }
        }
        // False makes the solver drop the contact, so a trigger is recorded but pushes nothing.
        return !trigger;
    }

    /// <summary>The pair's touch from the last step when it touched then too, else a spare one.</summary>
    Touch TouchFor((int, int) key) =>
        _touching.TryGetValue(key, out var t) ? t : _spareTouches.TryPop(out var spare) ? spare : new Touch();

    void GatherContacts()
    {
        // Has to come before the comparison below: the solver never reports these pairs, so
        // without it they would count as parted.
        AddKinematicTriggers();
        // A pair at rest whose bodies fell asleep is not tested again; it still touches.
        foreach (var (key, t) in _touching)
            if (!_current.ContainsKey(key) && Live(t.A) && Live(t.B) && Resting(t.A) && Resting(t.B)) _current[key] = t;

        _events.Clear();
        foreach (var (key, t) in _current)
            _events.Add((t, _touching.ContainsKey(key) ? Phase.Stay : Phase.Enter));
        foreach (var (key, t) in _touching)
            if (!_current.ContainsKey(key)) _events.Add((t, Phase.Exit));
        (_touching, _current) = (_current, _touching);
        // After the swap this is the older table. Touches of parted pairs are now held only by
        // their Exit events, until DeliverContacts recycles them.
        _current.Clear();
    }

    readonly List<IDynamicTreeProxy> _found = new();

    /// <summary>
    /// The solver tests no pair that lacks a dynamic body; a kinematic body still enters and leaves triggers
    /// (static ones included), so those overlaps are tested here, starting from the kinematic side.
    /// </summary>
    void AddKinematicTriggers()
    {
        foreach (var c in _colliders)
        {
            var shape = c.Shape;
            var body = shape?.RigidBody;
            if (shape == null || body == null || body.MotionType != MotionType.Kinematic) continue;
            _found.Clear();
            var box = shape.WorldBoundingBox;
            Sim.DynamicTree.Query(_found, box);
            foreach (var p in _found)
            {
                if (p is not RigidBodyShape other || other == shape || !ShapeOwners.TryGetValue(other, out var oc)) continue;
                var ob = other.RigidBody;
                // Pairs with a dynamic body reach Record through the solver, and shapes of one
                // body do not meet each other.
                if (ob == null || ob == body || ob.MotionType == MotionType.Dynamic) continue;
                if (!c.isTrigger && !oc.isTrigger || !LayersCollide(c, oc)) continue;
                var key = KeyOf(c, oc);
                // Two kinematic colliders find each other from both sides; the second find ends
                // here.
                if (_current.ContainsKey(key)) continue;
                var qa = body.Orientation; var qb = ob.Orientation;
                var pa = body.Position; var pb = ob.Position;
                // The tree query compares bounding boxes only, so the real shapes are tested
                // before the pair counts. The normal stays zero because trigger calls pass on no
                // contact data.
                if (NarrowPhase.Overlap(in shape, in other, in qa, in qb, in pa, in pb))
                    _current[key] = TouchFor(key).Reset(c, oc, true, Vector3.Zero);
            }
        }
        _found.Clear();
    }

    static bool Live(Collider c) => c.Registered && !c.IsDestroyed && c.Shape != null;

    /// <summary>
    /// A collider without a body counts as resting too. GatherContacts needs both sides at rest to
    /// carry a pair over; if one is awake, a missing report means they parted.
    /// </summary>
    static bool Resting(Collider c)
    {
        var b = c.Shape?.RigidBody;
        return b == null || !b.IsActive;
    }

    void DeliverContacts()
    {
        if (_events.Count == 0) return;
        _deliveries.Clear();
        foreach (var (t, phase) in _events)
        {
            // Dynamic bodies hear first, then kinematic ones, then colliders without a body; equal
            // ranks go by instance id. The order therefore does not depend on how the solver
            // listed the pair. Each side gets the normal that points towards itself: for a box A
            // on a floor B, Normal is (0, -1, 0) and A receives (0, 1, 0).
            bool aFirst = Rank(t.A) != Rank(t.B) ? Rank(t.A) < Rank(t.B) : t.A.GetInstanceID() < t.B.GetInstanceID();
            if (aFirst) { AddSide(t, phase, t.A, t.B, -t.Normal); AddSide(t, phase, t.B, t.A, t.Normal); }
            else { AddSide(t, phase, t.B, t.A, t.Normal); AddSide(t, phase, t.A, t.B, -t.Normal); }
        }
        var world = Engine.World.Current;
        foreach (var d in _deliveries)
        {
            // An earlier callback in this same loop may have destroyed this receiver.
            if (d.Receiver.IsDestroyed) continue;
            // One throwing receiver is counted and logged, and the rest still get their calls.
            try { Call(d); }
            catch (Exception e) { world.ExceptionCount++; Debug.LogException(e); }
        }
        _deliveries.Clear();
        // A parted pair's touch is heard no more: it serves the next pair that meets.
        foreach (var (t, phase) in _events)
            if (phase == Phase.Exit) { t.A = t.B = null!; t.Points.Clear(); _spareTouches.Push(t); }
        _events.Clear();
    }

    static int Rank(Collider c)
    {
        var rb = c.Owner;
        if (rb == null || rb.IsDestroyed) return 2;
        return rb.isKinematic ? 1 : 0;
    }

    /// <summary>
    /// Queues what one collider's side hears: the components on its own object, and those on its
    /// body's object when that is a different one. If both are the same object, toBody is false, so
    /// nobody is told twice.
    /// </summary>
    void AddSide(Touch t, Phase phase, Collider self, Collider other, Vector3 normal)
    {
        if (self.IsDestroyed || !self.gameObject.activeInHierarchy) return;
        var body = self.Owner;
        bool toBody = body != null && !body.IsDestroyed && body.gameObject != self.gameObject && body.gameObject.activeInHierarchy;
        // Most touches have no one listening on this side (a piece resting on the floor): nothing is made for them.
        if (!AnyWants(self.gameObject, phase, t.Trigger) && !(toBody && AnyWants(body!.gameObject, phase, t.Trigger))) return;
        Collision? collision = null;
        if (!t.Trigger)
        {
            // An exit carries an empty point list, since the points left in the touch belong to an
            // earlier step.
            var points = phase == Phase.Exit || t.Points.Count == 0 ? [] : new ContactPoint[t.Points.Count];
            for (int i = 0; i < points.Length; i++)
                points[i] = new ContactPoint(t.Points[i].point, normal, t.Points[i].separation, self, other);
            // Velocity of the other as seen from this side: self falling at (0, -5, 0) onto a
            // still floor gives (0, 5, 0).
            collision = new Collision(self, other, VelocityOf(other) - VelocityOf(self), points);
        }
        Add(self.gameObject, phase, other, t.Trigger, collision);
        if (toBody) Add(body!.gameObject, phase, other, t.Trigger, collision);
    }

    static bool AnyWants(GameObject go, Phase phase, bool trigger)
    {
        foreach (var comp in go._components)
            if (Wants(comp, phase, trigger)) return true;
        return false;
    }

    void Add(GameObject go, Phase phase, Collider other, bool trigger, Collision? collision)
    {
        foreach (var comp in go._components)
            if (Wants(comp, phase, trigger)) _deliveries.Add(new Delivery(comp, phase, other, trigger, collision));
    }

    /// <summary>
    /// Must stay in step with Call, which casts the receiver to the interface checked here. The
    /// last arm covers trigger exits.
    /// </summary>
    static bool Wants(Component c, Phase phase, bool trigger) => (phase, trigger) switch
    {
        (Phase.Enter, false) => c is ICollisionEnter,
        (Phase.Stay, false) => c is ICollisionStay,
        (Phase.Exit, false) => c is ICollisionExit,
        (Phase.Enter, true) => c is ITriggerEnter,
        (Phase.Stay, true) => c is ITriggerStay,
        _ => c is ITriggerExit,
    };

    static void Call(in Delivery d)
    {
        switch (d.Phase, d.Trigger)
        {
            case (Phase.Enter, false): ((ICollisionEnter)d.Receiver).OnCollisionEnter(d.Collision!); break;
            case (Phase.Stay, false): ((ICollisionStay)d.Receiver).OnCollisionStay(d.Collision!); break;
            case (Phase.Exit, false): ((ICollisionExit)d.Receiver).OnCollisionExit(d.Collision!); break;
            case (Phase.Enter, true): ((ITriggerEnter)d.Receiver).OnTriggerEnter(d.Other); break;
            case (Phase.Stay, true): ((ITriggerStay)d.Receiver).OnTriggerStay(d.Other); break;
            default: ((ITriggerExit)d.Receiver).OnTriggerExit(d.Other); break;
        }
    }

    /// <summary>
    /// Uses the velocity stored before the solver ran, so a callback sees the speed of impact and
    /// not what the collision left of it.
    /// </summary>
    static Vector3 VelocityOf(Collider c) => c.Owner is { Body: not null } rb ? rb.PreStepVelocity : Vector3.Zero;

    sealed class ContactRecorder(Physics3DWorld world) : INarrowPhaseFilter
    {
        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration) =>
            world.Record(shapeA, shapeB, pointA, pointB, normal, penetration);
    }

    /// <summary>
    /// Keeps pairs on layers set to ignore each other out of the solver; proxies that belong to no
    /// collider pass.
    /// </summary>
    sealed class LayerFilter(Physics3DWorld world) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (proxyA is not RigidBodyShape sa || proxyB is not RigidBodyShape sb) return true;
            if (!world.ShapeOwners.TryGetValue(sa, out var a) || !world.ShapeOwners.TryGetValue(sb, out var b)) return true;
            return world.LayersCollide(a, b);
        }
    }
}
