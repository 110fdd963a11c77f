/*
 * Stores a pose relative to the parent and derives the world pose on demand by recursing up the
 * parent chain, so moving a parent moves its descendants with nothing to update. World-space
 * setters convert their value into parent space and store it through the local properties. Each
 * link is held twice, in the child's _parent and the parent's _children, while parentless objects
 * are listed by World.Current. SetParent keeps these in step and reports a change of effective
 * activity.
 */
using System.Collections;

namespace Engine;

/// <summary>Position, rotation and scale of a scene object, and its place in the hierarchy.</summary>
public class Transform : Component, IEnumerable
{
    internal Transform? _parent;
    internal readonly List<Transform> _children = new();
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    /// <summary>Set whenever this transform's own pose changes; whoever reads it may clear it.</summary>
    public bool hasChanged { get; set; } = true;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent != null) t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    public Vector3 localPosition { get => _localPosition; set { _localPosition = value; hasChanged = true; } }
    /// <summary>
    /// Normalised on each write, so that repeated products, as in Rotate, do not let the length
    /// drift away from one.
    /// </summary>
    public Quaternion localRotation { get => _localRotation; set { _localRotation = Quaternion.Normalize(value); hasChanged = true; } }
    public Vector3 localScale { get => _localScale; set { _localScale = value; hasChanged = true; } }

    public Vector3 localEulerAngles { get => _localRotation.ToEuler(); set => localRotation = Vec.Euler(value); }
    public Vector3 eulerAngles { get => rotation.ToEuler(); set => rotation = Vec.Euler(value); }

    public Vector3 position
    {
        // With an unrotated parent at (5, 0, 0) and scale 2, a local position of (1, 0, 0) reads
        // as (7, 0, 0).
        get => _parent == null ? _localPosition : _parent.TransformPoint(_localPosition);
        set => localPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => _parent == null ? _localRotation : _parent.rotation * _localRotation;
        // Solves parent * local = value for local, which is why the inverse goes on the left.
        set => localRotation = _parent == null ? value : Quaternion.Inverse(_parent.rotation) * value;
    }

    /// <summary>
    /// Scales multiply axis by axis up the chain, with no account of rotations between the levels.
    /// </summary>
    public Vector3 lossyScale => _parent == null ? _localScale : _parent.lossyScale * _localScale;

    public Vector3 right { get => Vector3.Transform(Vector3.UnitX, rotation); set => rotation = Vec.FromToRotation(Vector3.UnitX, value); }
    public Vector3 up { get => Vector3.Transform(Vector3.UnitY, rotation); set => rotation = Vec.FromToRotation(Vector3.UnitY, value); }
    public Vector3 forward { get => Vector3.Transform(Vector3.UnitZ, rotation); set => rotation = Vec.LookRotation(value, Vector3.UnitY); }

    public void SetPositionAndRotation(Vector3 p, Quaternion r) { position = p; rotation = r; }

    public Vector3 TransformPoint(Vector3 p) => position + Vector3.Transform(p * lossyScale, rotation);

    public Vector3 InverseTransformPoint(Vector3 p)
    {
        // Undoes TransformPoint in reverse order: remove the position, then the rotation, then the
        // scale.
        var local = Vector3.Transform(p - position, Quaternion.Inverse(rotation));
        var s = lossyScale;
        return new Vector3(Div(local.X, s.X), Div(local.Y, s.Y), Div(local.Z, s.Z));
    }

    /// <summary>
    /// An axis scaled to zero cannot be inverted; returning 0 keeps infinity and NaN out of stored
    /// positions and scales.
    /// </summary>
    static float Div(float a, float b) => b == 0 ? 0 : a / b;

    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));
    public Vector3 TransformVector(Vector3 v) => Vector3.Transform(v * lossyScale, rotation);

    /// <summary>
    /// A self-relative delta is rotated but not scaled, so its length is in world units.
    /// </summary>
    public void Translate(Vector3 delta, bool relativeToSelf = true) =>
        position += relativeToSelf ? Vector3.Transform(delta, rotation) : delta;

    public void Translate(float x, float y, float z) => Translate(new Vector3(x, y, z));

    public void Rotate(Vector3 euler, bool relativeToSelf = true)
    {
        var q = Vec.Euler(euler);
        // Multiplying on the right turns about the object's own axes; the other branch multiplies
        // on the left to turn about the world's.
        if (relativeToSelf) localRotation = _localRotation * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void RotateAround(Vector3 point, Vector3 axis, float angleDeg)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angleDeg * Mathf.Deg2Rad);
        // Turns the offset from the point, then adds the point back: 90 degrees about Z around the
        // origin takes (1, 0, 0) to (0, 1, 0).
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    public void LookAt(Vector3 target) => rotation = Vec.LookRotation(target - position, Vector3.UnitY);
    public void LookAt(Transform target) => LookAt(target.position);

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == this || _parent == newParent) return;
        // A parent taken from its own subtree would close a loop, and the walks up the parent
        // chain would not end. The request is ignored without an error.
        if (newParent != null && newParent.IsChildOf(this)) return;
        // The world pose has to be read while the old parent is still linked.
        var p = position; var r = rotation; var s = lossyScale;
        // UI rectangles keep their layout (anchored positions) across a parent change, as a layout system would.
        var layout = this is RectTransform rt ? rt.CaptureLayout() : null;
        bool wasActive = _gameObject.activeInHierarchy;
        if (_parent != null) _parent._children.Remove(this);
        else World.Current.UnregisterRoot(_gameObject);
        _parent = newParent;
        if (newParent != null) newParent._children.Add(this);
        else World.Current.RegisterRoot(_gameObject);
        // Gaining a parent drops persistence, and returning to the root through this method does
        // not restore it.
        if (newParent != null && _gameObject._persistent) _gameObject._persistent = false;
        if (worldPositionStays)
        {
            position = p; rotation = r;
            // Dividing by the new parent's scale keeps the world scale: 2 under a parent of 4 is
            // stored as 0.5.
            var ps = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Div(s.X, ps.X), Div(s.Y, ps.Y), Div(s.Z, ps.Z));
        }
        // When the world pose stays, this rectangle keeps the position just written and only the
        // rectangles below it get their anchored positions back.
        if (layout != null) RectTransform.RestoreLayout(layout, includeRoot: !worldPositionStays);
        hasChanged = true;
        // Compared only once links and pose are final, so code run by the activation sees the
        // object in its new place.
        bool isActive = _gameObject.activeInHierarchy;
        if (wasActive != isActive)
        {
            if (isActive) World.Current.Activate(_gameObject);
            else World.Current.Deactivate(_gameObject);
        }
    }

    public bool IsChildOf(Transform other)
    {
        // The walk begins at this transform, so it counts as a child of itself.
        for (var t = this; t != null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    public Transform? Find(string path)
    {
        // Animators look their tracks' objects up every frame, so the path is walked in place, not split.
        var current = this;
        var rest = path.AsSpan();
        while (true)
        {
            // For "a/b" the first pass takes "a" and leaves "b"; the second finds no slash and
            // returns that child. Only the first child with a matching name is followed, with no
            // return to a later namesake.
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            foreach (var c in current._children)
                if (!c._destroyed && part.SequenceEqual(c.name)) { next = c; break; }
            if (next == null) return null;
            current = next;
            if (slash < 0) return current;
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>
    /// Roots are ordered in the world's list, so the sibling methods work the same at the top
    /// level.
    /// </summary>
    List<Transform> Siblings => _parent?._children ?? World.Current.Roots;

    public int GetSiblingIndex() => Siblings.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var list = Siblings;
        // Removing first makes the index refer to the shortened list: moving A to 1 in A, B, C
        // gives B, A, C, and int.MaxValue clamps to the end.
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void DetachChildren()
    {
        // Iterates over a copy because SetParent removes each child from _children.
        foreach (var c in _children.ToArray()) c.SetParent(null);
    }

    /// <summary>
    /// Enumerates a snapshot, so a loop may re-parent or reorder children as it goes.
    /// </summary>
    public IEnumerator GetEnumerator() => _children.ToList().GetEnumerator();

    internal void CopyFrom(Transform other)
    {
        _parent = other._parent;
        _children.AddRange(other._children);
        // Children find their parent through _parent, so each is redirected or its world pose
        // would still come from the replaced transform.
        foreach (var c in _children) c._parent = this;
        _localPosition = other._localPosition; _localRotation = other._localRotation; _localScale = other._localScale;
        // Taking over the old index preserves the sibling order.
        var list = _parent?._children ?? World.Current.Roots;
        int i = list.IndexOf(other);
        if (i >= 0) list[i] = this;
    }
}
