/*
 * Checks how pooled copies are handed out, given back at once or after a delay, reused, and nested
 * inside one another. Each test gets a fresh host and pool, and takes its copies from a shared
 * "Star" template whose component counts creation and first-frame hooks. The pool's static
 * instance and those counters outlive a test, so the constructor resets them before it makes the
 * pool.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Foundation;

public sealed class WynPoolTests : IDisposable
{
    /// <summary>Counts its creation and first-frame hooks across every copy.</summary>
    sealed class Counted : MonoBehaviour
    {
        /// <summary>
        /// Static, so the totals cover all copies; the constructor must zero them for each test.
        /// </summary>
        public static int Awakes, Starts;
        protected override void Awake() => Awakes++;
        protected override void Start() => Starts++;
    }

    readonly HeadlessHost _host = new();
    readonly WynPoolingGameManager _pool;
    readonly Template _star = new("Star", () => { var go = new GameObject("Star"); go.AddComponent<Counted>(); return go; });

    public WynPoolTests()
    {
        WynPoolingGameManager.Instance = null;
        Counted.Awakes = Counted.Starts = 0;
        // The instance was cleared first because a pool that finds another one alive removes
        // itself.
        _pool = new GameObject("Pool").AddComponent<WynPoolingGameManager>();
    }

    public void Dispose()
    {
        WynPoolingGameManager.Instance = null;
        _host.Dispose();
    }

    /// <summary>
    /// Free lists are keyed by the template's hash code written as invariant text. A template
    /// without a list yet counts as zero.
    /// </summary>
    int FreeCount(Template t) => _pool.CategoryList.TryGetValue(t.GetHashCode().ToString(System.Globalization.CultureInfo.InvariantCulture), out var l) ? l.Count : 0;

    [Fact]
    public void A_copy_given_back_now_and_again_when_its_delay_runs_out_is_free_once()
    {
        var copy = _pool.GenerateObject(_star);
        _pool.DestroyObject(copy, 0.5f);
        _pool.DestroyObject(copy);
        // Runs past the 0.5-second delay, so the pending give-back comes due on a copy that is
        // already free. Neither it nor the direct call below may list the copy twice, or one
        // object could be handed to two users.
        _host.RunSeconds(1f);
        _pool.DestroyObject(copy.GetComponent<WynPoolingGameItem>()!, true);

        Assert.Equal(1, FreeCount(_star));
        Assert.Single(_pool.hashSet);
        Assert.False(copy.activeSelf);
        Assert.Same(_pool.transform, copy.transform.parent);
    }

    [Fact]
    public void A_delayed_give_back_returns_the_copy_after_its_delay_and_runs_its_action_at_once()
    {
        var copy = _pool.GenerateObject(_star);
        int done = 0;
        _pool.DestroyObject(copy, 0.5f, () => done++);
        // The action runs inside the call, before any frame, and not when the delay ends.
        Assert.Equal(1, done);
        Assert.True(copy.GetComponent<WynPoolingGameItem>()!.isWaitingForDestroy);

        // 0.4 seconds is short of the 0.5-second delay and the next 0.2 carries it past, so the
        // copy must be active at the first check and gone at the second.
        _host.RunSeconds(0.4f);
        Assert.True(copy.activeSelf);
        _host.RunSeconds(0.2f);
        Assert.False(copy.activeSelf);
        Assert.Equal(1, FreeCount(_star));
    }

    [Fact]
    public void A_reused_copy_is_shown_again_without_running_its_creation_hooks_again()
    {
        var parent = new GameObject("Parent").transform;
        var first = _pool.GenerateObject(_star, parent);
        // This frame lets the first-frame hook run before the copy is given back, so a second run
        // after reuse would show in the count.
        _host.Step();
        _pool.DestroyObject(first);
        _host.Step();

        var again = _pool.GenerateObject(_star, parent);
        _host.Step();

        Assert.Same(first, again);
        Assert.True(again.activeInHierarchy);
        Assert.Same(parent, again.transform.parent);
        Assert.Equal((1, 1), (Counted.Awakes, Counted.Starts));
        var item = again.GetComponent<WynPoolingGameItem>()!;
        Assert.True(item.isUsing);
        Assert.False(item.isWaitingForDestroy);
        Assert.Equal(0, FreeCount(_star));
    }

    /// <summary>
    /// Only a new copy takes the rotation argument. The reused one is given the identity but keeps
    /// its quarter turn, while its position and parent do follow the arguments.
    /// </summary>
    [Fact]
    public void The_positioned_form_keeps_a_reused_copys_rotation_and_sets_a_new_ones()
    {
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var made = _pool.GenerateObject(_star, new Vector3(1, 2, 0), turned, null);
        Assert.True(Quaternion.Dot(turned, made.transform.rotation) > 0.999f);
        _pool.DestroyObject(made);

        var parent = new GameObject("Parent") { transform = { position = new Vector3(5, 0, 0) } }.transform;
        var reused = _pool.GenerateObject(_star, new Vector3(-3, 4, 0), Quaternion.Identity, parent);

        Assert.Same(made, reused);
        // The position is in world space: under a parent at x = 5, the local x is -8.
        Assert.Equal(new Vector3(-3, 4, 0), reused.transform.position);
        Assert.Same(parent, reused.transform.parent);
        Assert.True(Quaternion.Dot(turned, reused.transform.rotation) > 0.999f);
    }

    [Fact]
    public void Giving_back_gives_back_the_waiting_copies_inside_and_hides_the_others_with_it()
    {
        var outer = _pool.GenerateObject(_star);
        var waiting = _pool.GenerateObject(_star, outer.transform);
        var plain = _pool.GenerateObject(_star, outer.transform);
        // This marks the inner copy as waiting, which is what separates it from the plain one when
        // the outer copy is given back.
        waiting.GetComponent<WynPoolingGameItem>()!.DestroyAfter(10f);

        _pool.DestroyObject(outer);

        // The two free copies are the outer and the waiting one. The plain copy stays a child of
        // the outer and is hidden only because its parent is inactive.
        Assert.Equal(2, FreeCount(_star));
        Assert.Same(_pool.transform, waiting.transform.parent);
        Assert.Same(outer.transform, plain.transform.parent);
        Assert.False(plain.activeInHierarchy);
    }

    [Fact]
    public void Two_templates_of_the_same_look_keep_their_own_free_lists_and_foreign_objects_are_destroyed()
    {
        var twin = new Template("Star", () => new GameObject("Star"));
        _pool.DestroyObject(_pool.GenerateObject(_star));

        var other = _pool.GenerateObject(twin);
        Assert.Equal(1, FreeCount(_star));
        Assert.Equal(0, FreeCount(twin));
        // The twin's builder adds no counter, so its absence proves that the copy was not taken
        // from the star's free list.
        Assert.Null(other.GetComponent<Counted>());

        var foreign = new GameObject("Foreign");
        // An object the pool did not make has no list to return to, so it is destroyed; the step
        // lets that take effect.
        _pool.DestroyObject(foreign);
        _host.Step();
        Assert.True(foreign.IsDestroyed);
    }

    [Fact]
    public void A_second_pool_removes_itself_while_the_first_lives()
    {
        var second = new GameObject("Pool2").AddComponent<WynPoolingGameManager>();
        _host.Step();
        Assert.Same(_pool, WynPoolingGameManager.Instance);
        Assert.True(second.gameObject.IsDestroyed);
    }
}
