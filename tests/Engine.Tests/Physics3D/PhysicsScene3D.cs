/*
 * Gives the 3D physics tests a world to build in and a record of what its objects hear. A test
 * creates the scene first, adds objects with Box and Ball, attaches listeners with Listen, runs
 * Steps and then reads Log. Listeners attached this way share that one list, so entries from
 * different objects stand in the order the messages arrived.
 */
namespace Engine.Tests.Physics3D;

using Engine.Physics3D;

/// <summary>A headless world stepped one fixed step per frame, with helpers to lay out 3D bodies.</summary>
public sealed class PhysicsScene3D : IDisposable
{
    public const float Step = 0.02f;
    public readonly HeadlessHost Host = new();
    public readonly List<string> Log = new();

    public void Steps(int n = 1) => Host.Step(n, Step);

    /// <summary>
    /// Without a body the box is a static collider; with one it is dynamic and falls unless the
    /// test turns gravity off.
    /// </summary>
    public GameObject Box(string name, Vector3 pos, Vector3 size, bool body = false, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = pos;
        var c = go.AddComponent<BoxCollider>();
        c.size = size;
        c.isTrigger = trigger;
        if (body) go.AddComponent<Rigidbody>();
        return go;
    }

    public Rigidbody Ball(string name, Vector3 pos, float radius = 0.5f)
    {
        var go = new GameObject(name);
        go.transform.position = pos;
        go.AddComponent<SphereCollider>().radius = radius;
        return go.AddComponent<Rigidbody>();
    }

    public Contacts3D Listen(GameObject go)
    {
        var l = go.AddComponent<Contacts3D>();
        // Swaps the listener's own list for the scene's, so this must happen before the first step
        // that should be recorded.
        l.Log = Log;
        return l;
    }

    /// <summary>
    /// The text is matched anywhere in an entry, object names included, so a name containing the
    /// hook would drop its entries too.
    /// </summary>
    public string[] Without(string hook) => Log.Where(e => !e.Contains(hook, StringComparison.Ordinal)).ToArray();

    public void Dispose() => Host.Dispose();
}

public sealed class Contacts3D : MonoBehaviour, ICollisionEnter, ICollisionStay, ICollisionExit, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public List<string> Log = new();
    /// <summary>
    /// Null until the first collision enter or stay. An exit leaves it alone, so it still shows the
    /// last touching contact.
    /// </summary>
    public Collision? Last;

    void Add(string hook, string other) => Log.Add($"{name}:{hook}:{other}");
    public void OnCollisionEnter(Collision c) { Last = c; Add("CollisionEnter", c.gameObject.name); }
    public void OnCollisionStay(Collision c) { Last = c; Add("CollisionStay", c.gameObject.name); }
    public void OnCollisionExit(Collision c) => Add("CollisionExit", c.gameObject.name);
    public void OnTriggerEnter(Collider other) => Add("TriggerEnter", other.name);
    public void OnTriggerStay(Collider other) => Add("TriggerStay", other.name);
    public void OnTriggerExit(Collider other) => Add("TriggerExit", other.name);
}
