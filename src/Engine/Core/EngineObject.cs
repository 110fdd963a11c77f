/*
 * Gives scene objects an identity and a lifetime flag, and forwards destruction and searches to
 * World.Current and creation to a Template. Equality, the bool conversion and IsAlive read
 * _destroyed, so a reference held past destruction starts to behave like null without being
 * cleared.
 */
namespace Engine;

/// <summary>
/// Base of everything the scene owns. A destroyed object compares equal to null, the way the game's code
/// tests for "absent" everywhere. Note that <c>?.</c> and <c>is null</c> bypass the overloaded comparison.
/// </summary>
public abstract class EngineObject
{
    static int _nextId;
    /// <summary>
    /// Interlocked.Increment returns the new value, so the first id is 1 and objects constructed on
    /// different threads get different ids.
    /// </summary>
    readonly int _id = Interlocked.Increment(ref _nextId);
    internal bool _destroyed;
    internal bool _destroyPending;

    public virtual string name { get; set; } = "";

    public int GetInstanceID() => _id;

    public bool IsDestroyed => _destroyed;

    public static bool IsAlive(EngineObject? o) => o is not null && !o._destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        // Uses "is null" because == would call this operator again. Two dead operands are equal
        // even if they were different objects, a dead and a live one are not, and two live ones
        // reach the reference test.
        bool aDead = a is null || a._destroyed;
        bool bDead = b is null || b._destroyed;
        if (aDead || bDead) return aDead && bDead;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => IsAlive(o);

    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && _destroyed;

    /// <summary>
    /// Built from the fixed id, so the hash stays the same when the name changes or the object is
    /// destroyed.
    /// </summary>
    public override int GetHashCode() => _id;

    public override string ToString() => $"{name} ({GetType().Name})";

    public static void Destroy(EngineObject? obj, float delay = 0f) => World.Current.Destroy(obj, delay);

    public static void DestroyImmediate(EngineObject? obj) => World.Current.DestroyNow(obj);

    public static void DontDestroyOnLoad(EngineObject? obj) => World.Current.MarkPersistent(obj);

    public static GameObject Instantiate(Template template) => template.Instantiate(null, null, null, true);

    /// <summary>
    /// Here worldPositionStays defaults to false, unlike Transform.SetParent, where it defaults to
    /// true.
    /// </summary>
    public static GameObject Instantiate(Template template, Transform? parent, bool worldPositionStays = false) =>
        template.Instantiate(parent, null, null, worldPositionStays);

    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        template.Instantiate(parent, position, rotation, true);

    public static T? FindObjectOfType<T>() where T : class => World.Current.FindFirst<T>(false);

    public static T? FindObjectOfType<T>(bool includeInactive) where T : class => World.Current.FindFirst<T>(includeInactive);

    public static T[] FindObjectsOfType<T>() where T : class => World.Current.FindAll<T>(false);

    public static T[] FindObjectsOfType<T>(bool includeInactive) where T : class => World.Current.FindAll<T>(includeInactive);
}
