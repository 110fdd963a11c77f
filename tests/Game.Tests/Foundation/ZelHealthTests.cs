/*
 * Checks health bars made by a manager: visibility, fill, placement, upright rotation and
 * membership of the manager's list. The constructor gives the manager a bar template and an offset
 * of one unit up, and each test asks it for bars over an owner object. The manager's static
 * instance is cleared on disposal so that the next test starts without it.
 */
using System.Numerics;
using Engine;
using Zel;

namespace Game.Tests.Foundation;

public sealed class ZelHealthTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly HealthManager _manager;

    public ZelHealthTests()
    {
        _manager = new GameObject("Health Bars").AddComponent<HealthManager>();
        _manager.Source = new Template("Bar", () =>
        {
            var go = new GameObject("Bar");
            // An uneven scale, so that a bar which simply kept it would be noticed below.
            go.transform.localScale = new Vector3(2, 0.5f, 1);
            go.AddComponent<SpriteRenderer>();
            go.AddComponent<Health>();
            return go;
        });
        _manager.position = new Vector3(0, 1, 0);
    }

    public void Dispose()
    {
        HealthManager.instance = null;
        _host.Dispose();
    }

    [Theory]
    [InlineData(10, false, 1f)]
    [InlineData(0, false, 0f)]
    [InlineData(5, true, 0.5f)]
    [InlineData(1, true, 0.1f)]
    public void A_bar_is_seen_only_between_full_and_empty(int value, bool shown, float fill)
    {
        var bar = _manager.CreateHealth(10, Vector3.Zero, new GameObject("Knight").transform);
        var seen = new List<int>();
        bar.onValueChanged += seen.Add;
        bar.health = value;
        var sr = bar.GetComponent<SpriteRenderer>()!;
        Assert.Equal(shown, sr.enabled);
        Assert.Equal(fill, sr.material.GetFloat("_Horizontal"), 4);
        // The event is raised once with the new value, even in the first row, where 10 is already
        // the bar's health.
        Assert.Equal([value], seen);
    }

    [Fact]
    public void A_new_bar_starts_full_and_hidden_over_its_owner_at_the_template_scale()
    {
        var owner = new GameObject("Knight");
        owner.transform.localScale = new Vector3(4, 4, 4);
        var bar = _manager.CreateHealth(30, new Vector3(0.5f, 0, 0), owner.transform);
        Assert.Equal(30, bar.health);
        Assert.False(bar.GetComponent<SpriteRenderer>()!.enabled);
        // The manager's (0, 1, 0) plus the call's (0.5, 0, 0).
        Assert.Equal(new Vector3(0.5f, 1, 0), bar.transform.localPosition);
        // The owner is scaled by 4, so 0.25 brings the bar to a world scale of 1 on each axis.
        Assert.Equal(new Vector3(0.25f, 0.25f, 0.25f), bar.transform.localScale);
        Assert.Single(_manager.Healths);
    }

    [Fact]
    public void Bars_held_upright_and_a_hidden_bar_leaves_the_list()
    {
        _manager.lockRotation = true;
        _manager.rotationConstraint = new Vector3(0, 0, 30);
        var owner = new GameObject("Knight");
        var a = _manager.CreateHealth(10, Vector3.Zero, owner.transform);
        var b = _manager.CreateHealth(10, Vector3.Zero, owner.transform);
        owner.transform.rotation = Vec.Euler(0, 0, 90);
        _host.Step(2);
        // The angle is in world space: the owner's 90-degree turn must not reach the bar.
        Assert.Equal(30f, a.transform.eulerAngles.Z, 2);
        b.gameObject.SetActive(false);
        // No frame is stepped after hiding, so the bar leaves the list at once.
        Assert.Equal([a], _manager.Healths);
    }
}
