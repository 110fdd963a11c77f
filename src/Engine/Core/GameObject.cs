/*
 * Holds a scene object's components, its own active switch and the lookups over both. The
 * constructor attaches a transform first and registers the object as a root before adding other
 * components, so these join an object that already has its place in the scene. The hierarchy
 * itself lives in the transforms: activity checks and parent searches climb their links, and child
 * searches descend them. World.Current is told of added components and of changes in effective
 * activity.
 */
namespace Engine;

/// <summary>A scene object: a transform, components and children.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> _components = new(4);
    internal Transform _transform;
    bool _activeSelf = true;
    internal bool _persistent;
    string _name;

    public GameObject(string name = "New Game Object") : this(name, null) { }

    public GameObject(string name, params Type[]? components)
    {
        _name = name;
        // Choosing the transform type up front avoids a later swap; the loop below skips both
        // transform types because one is already attached.
        bool rect = components != null && components.Contains(typeof(RectTransform));
        _transform = rect ? new RectTransform() : new Transform();
        _transform._gameObject = this;
        _components.Add(_transform);
        World.Current.RegisterRoot(this);
        if (components != null)
            foreach (var t in components)
                if (t != typeof(RectTransform) && t != typeof(Transform)) AddComponent(t);
    }

    public override string name { get => _name; set => _name = value; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public Transform transform => _transform;
    public GameObject gameObject => this;
    public bool activeSelf => _activeSelf;
    public bool isPersistent => _persistent;
    /// <summary>
    /// The answer does not depend on the object: a persistent one reports the active scene as well.
    /// </summary>
    public Scene scene => World.Current.Scenes.ActiveScene;

    public bool activeInHierarchy
    {
        get
        {
            if (_destroyed) return false;
            // One inactive link from here to the root is enough for false, so an active child of
            // an inactive parent has activeSelf true and this false. The != is the overloaded one,
            // so a destroyed transform ends the walk as null would.
            for (var t = _transform; t != null; t = t._parent)
                if (!t._gameObject._activeSelf) return false;
            return true;
        }
    }

    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || _destroyed) return;
        // Effective activity is sampled on both sides of the change. Under an inactive parent it
        // is false before and after, so the flag is stored and the world is not called.
        bool wasActive = activeInHierarchy;
        _activeSelf = value;
        bool isActive = activeInHierarchy;
        if (wasActive == isActive) return;
        if (isActive) World.Current.Activate(this);
        else World.Current.Deactivate(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        // An object has one transform, so a request for one returns the existing or upgraded
        // transform instead of attaching a second.
        if (typeof(T) == typeof(RectTransform) || typeof(T) == typeof(Transform))
            return (T)(Component)EnsureTransform(typeof(T) == typeof(RectTransform));
        var c = new T();
        Attach(c);
        return c;
    }

    public Component AddComponent(Type t)
    {
        if (t == typeof(RectTransform) || t == typeof(Transform)) return EnsureTransform(t == typeof(RectTransform));
        var c = (Component)Activator.CreateInstance(t)!;
        Attach(c);
        return c;
    }

    void Attach(Component c)
    {
        // The owner and the list entry are in place before the world is told, so whatever it runs
        // can reach the object through the component.
        c._gameObject = this;
        _components.Add(c);
        World.Current.OnComponentAdded(c);
    }

    Transform EnsureTransform(bool rect)
    {
        // A RectTransform also serves as a plain Transform, so a request for the plain type never
        // downgrades it.
        if (!rect || _transform is RectTransform) return _transform;
        var old = _transform;
        var r = new RectTransform { _gameObject = this };
        // Carries over the links, the local pose and the sibling slot. Code that kept a reference
        // to the old transform has to read transform again.
        r.CopyFrom(old);
        _transform = r;
        _components[_components.IndexOf(old)] = r;
        return r;
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        // List order decides between several matches. T may also be an interface, since the class
        // constraint admits one.
        foreach (var c in _components)
            if (!c._destroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (!c._destroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        // On a type parameter this is a plain reference test, not EngineObject's operator; it is
        // enough because GetComponent has already skipped destroyed components.
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (!c._destroyed && c is T t) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        // The search is depth-first: with children B and C, a match deep under B is returned
        // before one on C itself.
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in _transform._children)
        {
            if (!includeInactive && !child._gameObject._activeSelf) continue;
            var r = child._gameObject.GetComponentInChildren<T>(includeInactive);
            if (r != null) return r;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        // The ancestors of the starting object are checked once here; below it each object's own
        // switch suffices, because those above it have already passed.
        if (includeInactive || activeInHierarchy) Collect(this, list, includeInactive);
        return list.ToArray();
    }

    static void Collect<T>(GameObject go, List<T> list, bool includeInactive) where T : class
    {
        foreach (var c in go._components)
            if (!c._destroyed && c is T t) list.Add(t);
        foreach (var child in go._transform._children)
            if (includeInactive || child._gameObject._activeSelf) Collect(child._gameObject, list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts with this object and, unlike the child search, ignores activity, so an inactive
        // parent can supply the match.
        for (var t = _transform; t != null; t = t._parent)
        {
            var c = t._gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public static GameObject? Find(string name) => World.Current.FindByName(name);
    public static GameObject? FindWithTag(string tag) => World.Current.FindByTag(tag).FirstOrDefault();
    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);
    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.FindByTag(tag).ToArray();
}
