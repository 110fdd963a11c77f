using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Engine.Physics2D;

public sealed partial class Physics2DWorld
{
    /// <summary>Two colliders that touch; <see cref="A"/> is the first fixture's side, the normal points from A to B.</summary>
    sealed class Touch
    {
        public Collider2D A = null!, B = null!;
        public bool Trigger;
        public Vector2 Normal;
        public readonly List<Vector2> Points = new(2);
    }

    // Touches are made for every touching pair on every step; the ones two steps old are taken back here.
    readonly Stack<Touch> _spare = new();
    readonly List<Fixture> _kinematicFound = new();
    readonly ShapeOverlap _overlap = new();

    Touch NewTouch(Collider2D a, Collider2D b, bool trigger)
    {
        var t = _spare.Count > 0 ? _spare.Pop() : new Touch();
        t.A = a;
        t.B = b;
        t.Trigger = trigger;
        t.Normal = Vector2.Zero;
        t.Points.Clear();
        return t;
    }

    enum Phase { Enter, Stay, Exit }

    readonly record struct Delivery(Component Receiver, Phase Phase, Collider2D Self, Collider2D Other, bool Trigger, Collision2D? Collision);

    Dictionary<(int, int), Touch> _touching = new();
    Dictionary<(int, int), Touch> _current = new();
    readonly Dictionary<(int, int), Touch> _begun = new();
    readonly List<(Touch touch, Phase phase)> _events = new();
    readonly List<Delivery> _deliveries = new();

    static (int, int) KeyOf(Collider2D a, Collider2D b)
    {
        int x = a.GetInstanceID(), y = b.GetInstanceID();
        return x < y ? (x, y) : (y, x);
    }

    /// <summary>Records touches that start inside the step, so a touch that ends before the step does still counts.</summary>
    bool OnBeginContact(Contact c)
    {
        if (c.FixtureA.Tag is Collider2D a && c.FixtureB.Tag is Collider2D b)
        {
            var key = KeyOf(a, b);
            if (!_begun.ContainsKey(key)) _begun[key] = Describe(c, a, b);
        }
        return true;
    }

    Touch Describe(Contact c, Collider2D a, Collider2D b)
    {
        var t = NewTouch(a, b, c.FixtureA.IsSensor || c.FixtureB.IsSensor);
        if (t.Trigger) return t;
        c.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
        t.Normal = normal.ToN();
        for (int i = 0; i < c.Manifold.PointCount; i++) t.Points.Add(points[i].ToN());
        return t;
    }

    /// <summary>Compares the touching pairs after the step with the last step's: enter, stay and exit.</summary>
    void GatherContacts()
    {
        // What is left in here are the touches of the step before last: their events went out last step.
        foreach (var old in _current.Values) { old.A = old.B = null!; _spare.Push(old); }
        _current.Clear();
        // The contact list is a ring around its head; walking it directly makes no enumerator.
        var head = Sim.ContactList;
        for (var c = head.Next; c != null && c != head; c = c.Next)
        {
            if (!c.IsTouching) continue;
            if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b || a == b) continue;
            var key = KeyOf(a, b);
            var t = Describe(c, a, b);
            if (_current.TryGetValue(key, out var seen))
            {
                // Colliders made of several shapes touch through more than one contact.
                seen.Points.AddRange(t.Points);
                t.A = t.B = null!;
                _spare.Push(t);
                continue;
            }
            _current[key] = t;
        }
        AddKinematicTriggers();
        foreach (var (key, t) in _begun)
        {
            if (!_current.ContainsKey(key) && Live(t.A) && Live(t.B)) _current[key] = t;
            else { t.A = t.B = null!; _spare.Push(t); }
        }
        _begun.Clear();

        _events.Clear();
        foreach (var (key, t) in _current)
            _events.Add((t, _touching.ContainsKey(key) ? Phase.Stay : Phase.Enter));
        foreach (var (key, t) in _touching)
            if (!_current.ContainsKey(key)) _events.Add((t, Phase.Exit));
        (_touching, _current) = (_current, _touching);
    }

    /// <summary>
    /// The solver makes no contacts between bodies that cannot both move; a kinematic body still enters and
    /// leaves triggers (and a kinematic trigger still sees static colliders), so those overlaps are tested here.
    /// </summary>
    void AddKinematicTriggers()
    {
        foreach (var c in _colliders)
        {
            if (c.Fixtures.Count == 0) continue;
            var body = c.Fixtures[0].Body;
            // Every such pair has a kinematic side; starting from it keeps static walls out of the loop.

            if (body.BodyType != BodyType.Kinematic || !body.Enabled) continue;
            body.GetTransform(out var xf);
            foreach (var f in c.Fixtures)
            {
                for (int child = 0; child < f.Shape.ChildCount; child++)
                {
                    // The fixture's own box can lag behind a kinematic body's last move; the shape's is current.
                    f.Shape.ComputeAABB(out var box, ref xf, child);
                    QueryInto(box, -1, _kinematicFound);
                    foreach (var other in _kinematicFound)
                        TestKinematicPair(c, f, child, other);
                }
            }
        }
    }

    void TestKinematicPair(Collider2D c, Fixture f, int child, Fixture other)
    {
        var ob = other.Body;
        if (ob == f.Body || ob.BodyType == BodyType.Dynamic) return;
        if (!f.IsSensor && !other.IsSensor) return;
        var oc = (Collider2D)other.Tag;
        if (oc == c || !LayersCollide(f, other)) return;
        var key = KeyOf(c, oc);
        if (_current.ContainsKey(key)) return;
        f.Body.GetTransform(out var xa);
        ob.GetTransform(out var xb);
        for (int j = 0; j < other.Shape.ChildCount; j++)
        {
            if (!_overlap.Test(f.Shape, child, other.Shape, j, ref xa, ref xb)) continue;
            _current[key] = NewTouch(c, oc, true);
            return;
        }
    }

    static bool Live(Collider2D c) => c.Registered && !c.IsDestroyed;

    /// <summary>
    /// Chooses every receiver before calling any, so a handler that hides or destroys an object does not keep
    /// the other side (or the rest of its own object) from hearing of the same step.
    /// </summary>
    void DeliverContacts()
    {
        if (_events.Count == 0) return;
        _deliveries.Clear();
        foreach (var (t, phase) in _events)
        {
            // The moving side hears first; the order is the same every run.
            if (HearsFirst(t.A, t.B))
            {
                AddSide(t, phase, t.A, t.B, -t.Normal);
                AddSide(t, phase, t.B, t.A, t.Normal);
            }
            else
            {
                AddSide(t, phase, t.B, t.A, t.Normal);
                AddSide(t, phase, t.A, t.B, -t.Normal);
            }
        }
        _events.Clear();
        var world = Engine.World.Current;
        foreach (var d in _deliveries)
        {
            if (d.Receiver.IsDestroyed) continue;
            try { Call(d); }
            catch (Exception e) { world.ExceptionCount++; Debug.LogException(e); }
        }
        _deliveries.Clear();
    }

    static bool HearsFirst(Collider2D a, Collider2D b)
    {
        int ra = Rank(a), rb = Rank(b);
        return ra != rb ? ra < rb : a.GetInstanceID() < b.GetInstanceID();
    }

    static int Rank(Collider2D c)
    {
        var rb = c.Owner;
        if (rb == null || rb.IsDestroyed) return 2;
        return rb.bodyType switch { RigidbodyType2D.Dynamic => 0, RigidbodyType2D.Kinematic => 1, _ => 2 };
    }

    void AddSide(Touch t, Phase phase, Collider2D self, Collider2D other, Vector2 normal)
    {
        if (self.IsDestroyed || !self.gameObject.activeInHierarchy) return;
        var body = self.Owner;
        bool toBody = body != null && !body.IsDestroyed && body.gameObject != self.gameObject && body.gameObject.activeInHierarchy;
        // The collision is only made when someone hears of it: most pairs touch every step with no one listening.
        if (!Heard(self.gameObject, phase, t.Trigger) && !(toBody && Heard(body!.gameObject, phase, t.Trigger))) return;
        Collision2D? collision = null;
        if (!t.Trigger)
        {
            var points = new ContactPoint2D[phase == Phase.Exit ? 0 : t.Points.Count];
            for (int i = 0; i < points.Length; i++) points[i] = new ContactPoint2D(t.Points[i], normal, other, self);
            collision = new Collision2D(self, other, VelocityOf(other) - VelocityOf(self), points);
        }
        AddReceivers(self.gameObject, phase, self, other, t.Trigger, collision);
        if (toBody) AddReceivers(body!.gameObject, phase, self, other, t.Trigger, collision);
    }

    static bool Heard(GameObject go, Phase phase, bool trigger)
    {
        foreach (var comp in go._components)
            if (Wants(comp, phase, trigger)) return true;
        return false;
    }

    void AddReceivers(GameObject go, Phase phase, Collider2D self, Collider2D other, bool trigger, Collision2D? collision)
    {
        foreach (var comp in go._components)
            if (Wants(comp, phase, trigger)) _deliveries.Add(new Delivery(comp, phase, self, other, trigger, collision));
    }

    static bool Wants(Component c, Phase phase, bool trigger) => (phase, trigger) switch
    {
        (Phase.Enter, false) => c is ICollisionEnter2D,
        (Phase.Stay, false) => c is ICollisionStay2D,
        (Phase.Exit, false) => c is ICollisionExit2D,
        (Phase.Enter, true) => c is ITriggerEnter2D,
        (Phase.Stay, true) => c is ITriggerStay2D,
        _ => c is ITriggerExit2D,
    };

    static void Call(in Delivery d)
    {
        switch (d.Phase, d.Trigger)
        {
            case (Phase.Enter, false): ((ICollisionEnter2D)d.Receiver).OnCollisionEnter2D(d.Collision!); break;
            case (Phase.Stay, false): ((ICollisionStay2D)d.Receiver).OnCollisionStay2D(d.Collision!); break;
            case (Phase.Exit, false): ((ICollisionExit2D)d.Receiver).OnCollisionExit2D(d.Collision!); break;
            case (Phase.Enter, true): ((ITriggerEnter2D)d.Receiver).OnTriggerEnter2D(d.Other); break;
            case (Phase.Stay, true): ((ITriggerStay2D)d.Receiver).OnTriggerStay2D(d.Other); break;
            default: ((ITriggerExit2D)d.Receiver).OnTriggerExit2D(d.Other); break;
        }
    }

    static Vector2 VelocityOf(Collider2D c)
    {
        var rb = c.Owner;
        return rb != null && rb.HasBody && rb.Body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static ? rb.PreStepVelocity : Vector2.Zero;
    }
}
