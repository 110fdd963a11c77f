/*
 * Checks object identity, lookup and destruction. The engine's == makes a destroyed object equal
 * to null although the C# reference still exists, so destroyed objects are compared with == inside
 * Assert.True, while lookups that find nothing must return a real null and go through Assert.Null.
 * Destruction takes effect during host.Step, which is why a step or RunSeconds comes before those
 * checks.
 */
namespace Engine.Tests.Core;

public class ObjectTests
{
    /// <summary>
    /// Handle counts first and then reads the object's name, so a call on a destroyed Marker shows
    /// both that it arrived and that the read did not throw.
    /// </summary>
    sealed class Marker : MonoBehaviour { public int Calls; public void Handle() { Calls++; _ = gameObject.name; } }

    [Fact]
    public void A_destroyed_object_reads_as_null_and_leaves_every_lookup()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Target") { tag = "Player" };
        var m = go.AddComponent<Marker>();
        Assert.True(Object.FindObjectOfType<Marker>() == m);
        Object.Destroy(go);
        host.Step();
        Assert.True(go == null);
        Assert.True(m == null);
        // The implicit conversion to bool must agree with ==: a destroyed object counts as false.
        Assert.False(go);
        Assert.Null(Object.FindObjectOfType<Marker>());
        Assert.Null(GameObject.Find("Target"));
        Assert.Empty(GameObject.FindGameObjectsWithTag("Player"));
    }

    [Fact]
    public void Delayed_destroy_waits_scaled_seconds()
    {
        using var host = new HeadlessHost();
        var go = new GameObject();
        Object.Destroy(go, 1f);
        // At 0.9 s the one-second delay has not run out; another 0.2 s brings the total to 1.1 s,
        // past it.
        host.RunSeconds(0.9f);
        Assert.False(go == null);
        host.RunSeconds(0.2f);
        Assert.True(go == null);
    }

    [Fact]
    public void Finds_see_active_objects_only_unless_asked()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("Parent");
        var child = new GameObject("Child") { tag = "Enemy" };
        child.transform.SetParent(parent.transform);
        var m = child.AddComponent<Marker>();
        // Hiding the child removes it from the type, name, tag and child searches alike. Passing
        // true to the searches that accept it brings the child back.
        child.SetActive(false);
        Assert.Null(Object.FindObjectOfType<Marker>());
        Assert.Null(GameObject.Find("Child"));
        Assert.Null(GameObject.FindWithTag("Enemy"));
        Assert.Null(parent.GetComponentInChildren<Marker>());
        Assert.True(parent.GetComponentInChildren<Marker>(true) == m);
        Assert.True(Object.FindObjectOfType<Marker>(true) == m);
        child.SetActive(true);
        Assert.True(GameObject.Find("Child") == child);
        // The search upwards starts at the object itself, so the child's own Transform is found
        // before the parent's.
        Assert.True(child.GetComponentInParent<Transform>() == child.transform);
        Assert.True(parent.transform.Find("Child") == child.transform);
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject();
        var child = new GameObject();
        child.transform.SetParent(parent.transform);
        Object.Destroy(parent);
        host.Step();
        Assert.True(child == null);
        // No root may remain: a child that was merely detached from its parent would show up here.
        Assert.Empty(host.World.RootTransforms);
    }

    [Fact]
    public void Multicast_handlers_run_in_subscription_order_and_a_destroyed_subscriber_does_not_crash_the_caller()
    {
        using var host = new HeadlessHost();
        var order = new List<int>();
        Action? hub = null;
        hub += () => order.Add(1);
        var m = new GameObject("gone").AddComponent<Marker>();
        hub += m.Handle;
        hub += () => order.Add(3);
        // Destroying the object does not unsubscribe m.Handle. The delegate still calls it, in its
        // place between the two lambdas, and the third handler runs only if that call does not
        // throw.
        Object.Destroy(m.gameObject);
        host.Step();
        hub.Invoke();
        Assert.Equal([1, 3], order);
        Assert.Equal(1, m.Calls);
    }
}
