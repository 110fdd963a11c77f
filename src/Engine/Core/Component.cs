/*
 * Gives a component direct access to the object it is attached to: the name, tag and lookup
 * members forward to the owning GameObject, so nothing is copied here. The virtual Internal hooks
 * are empty defaults for subclasses to override.
 */
namespace Engine;

/// <summary>A part attached to a scene object.</summary>
public abstract class Component : EngineObject
{
    /// <summary>
    /// GameObject assigns this only after the component's constructor has run, so a constructor
    /// that reads transform or name meets null.
    /// </summary>
    internal GameObject _gameObject = null!;

    public GameObject gameObject => _gameObject;
    public Transform transform => _gameObject.transform;

    public override string name { get => _gameObject.name; set => _gameObject.name = value; }
    public string tag { get => _gameObject.tag; set => _gameObject.tag = value; }

    public bool CompareTag(string t) => _gameObject.CompareTag(t);

    public T? GetComponent<T>() where T : class => _gameObject.GetComponent<T>();
    public Component? GetComponent(Type t) => _gameObject.GetComponent(t);
    public bool TryGetComponent<T>(out T component) where T : class => _gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => _gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => _gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => _gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => _gameObject.GetComponentInParent<T>();

    /// <summary>Runs when the component is created (the object's first activation in the hierarchy).</summary>
    internal virtual void InternalAwake() { }
    internal virtual void InternalEnable() { }
    internal virtual void InternalDisable() { }
    internal virtual void InternalDestroy() { }
    /// <summary>
    /// Counts as enabled unless a subclass such as Behaviour overrides it with a real switch.
    /// </summary>
    internal virtual bool IsEnabledFlag => true;
    /// <summary>
    /// While this is false, Behaviour's enabled setter just records the flag and makes no enable or
    /// disable call.
    /// </summary>
    internal bool _awoken;
}
