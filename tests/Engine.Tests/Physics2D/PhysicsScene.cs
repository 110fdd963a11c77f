/*
 * Provides the shared test bench for the 2D physics tests: a headless host, helpers that build
 * boxes and balls, and a log of contact callbacks. A test creates the scene, adds objects, calls
 * Steps and then reads transforms or the log. Listen attaches a ContactLog and points it at the
 * scene's list, so entries from several objects interleave in the order the hooks ran. Disposing
 * the scene disposes the host.
 */
namespace Engine.Tests.Physics2D;

using Engine.Physics2D;

/// <summary>A headless world stepped one fixed step per frame, with helpers to lay out bodies.</summary>
public sealed class PhysicsScene : IDisposable
{
    /// <summary>
    /// At this length 50 steps are one second, and the tests' expected positions and speeds depend
    /// on it.
    /// </summary>
    public const float Step = 0.02f;
    public readonly HeadlessHost Host = new();
    public readonly List<string> Log = new();

    /// <summary>
    /// Looked up from the current world on each access instead of being stored.
    /// </summary>
    public Physics2DWorld Physics => World.Current.System<Physics2DWorld>();

    public void Steps(int n = 1) => Host.Step(n, Step);

    public GameObject Box(string name, Vector2 pos, Vector2 size, RigidbodyType2D? body = null, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(pos, 0);
        var c = go.AddComponent<BoxCollider2D>();
        c.size = size;
        c.isTrigger = trigger;
        // A null body adds no Rigidbody2D at all, leaving a bare collider that serves as fixed
        // scenery.
        if (body != null) go.AddComponent<Rigidbody2D>().bodyType = body.Value;
        return go;
    }

    /// <summary>
    /// Unlike Box, this adds a Rigidbody2D in each case, dynamic by default, so a ball meant to
    /// stay put has to ask for a static body.
    /// </summary>
    public GameObject Ball(string name, Vector2 pos, float radius = 0.5f, RigidbodyType2D body = RigidbodyType2D.Dynamic, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(pos, 0);
        var c = go.AddComponent<CircleCollider2D>();
        c.radius = radius;
        c.isTrigger = trigger;
        go.AddComponent<Rigidbody2D>().bodyType = body;
        return go;
    }

    /// <summary>Adds a component that writes every contact it hears of, as "id:Hook:other", into the log.</summary>
    public ContactLog Listen(GameObject go, string? id = null)
    {
        var l = go.AddComponent<ContactLog>();
        l.Id = id ?? go.name;
        // Replaces the component's private list with the scene's; entries logged before this line
        // would stay in the old one.
        l.Log = Log;
        return l;
    }

    /// <summary>
    /// Matches by plain prefix, so "Ball" also returns the entries of "Ball2"; include the colon to
    /// select one id.
    /// </summary>
    public string[] Entries(string prefix) => Log.Where(e => e.StartsWith(prefix, StringComparison.Ordinal)).ToArray();

    public void Dispose() => Host.Dispose();
}

public class ContactLog : MonoBehaviour, ICollisionEnter2D, ICollisionStay2D, ICollisionExit2D, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D
{
    public List<string> Log = new();
    public string Id = "";
    /// <summary>
    /// Set on enter and stay but not on exit, so after a separation it still holds the last
    /// touching contact.
    /// </summary>
    public Collision2D? LastCollision;
    /// <summary>
    /// Runs after the entry has been logged, for collision and trigger enters alike, which lets a
    /// test act from inside the callback.
    /// </summary>
    public Action? OnEnter;
    /// <summary>
    /// When on, FixedUpdate and Update write entries too, so the log shows where contacts fall
    /// relative to the steps.
    /// </summary>
    public bool LogSteps;

    void Add(string hook, string other) => Log.Add($"{Id}:{hook}:{other}");

    protected override void FixedUpdate() { if (LogSteps) Log.Add($"{Id}:FixedUpdate"); }
    protected override void Update() { if (LogSteps) Log.Add($"{Id}:Update"); }

    public void OnCollisionEnter2D(Collision2D c) { LastCollision = c; Add("CollisionEnter", c.gameObject.name); OnEnter?.Invoke(); }
    public void OnCollisionStay2D(Collision2D c) { LastCollision = c; Add("CollisionStay", c.gameObject.name); }
    public void OnCollisionExit2D(Collision2D c) => Add("CollisionExit", c.gameObject.name);
    public void OnTriggerEnter2D(Collider2D other) { Add("TriggerEnter", other.name); OnEnter?.Invoke(); }
    public void OnTriggerStay2D(Collider2D other) => Add("TriggerStay", other.name);
    public void OnTriggerExit2D(Collider2D other) => Add("TriggerExit", other.name);
}
