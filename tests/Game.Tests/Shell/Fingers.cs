using Engine;

namespace Game.Tests.Shell;

/// <summary>Taps on what is drawn: a finger goes down on a button's centre and lifts a frame later.</summary>
static class Fingers
{
    public static void Tap(HeadlessHost host, GameObject button)
    {
        Assert.True(button.activeInHierarchy, button.name + " is not on screen");
        var at = ((RectTransform)button.transform).ScreenCenter;
        host.Input.TouchDown(7, at);
        host.Step();
        host.Input.TouchUp(7);
        host.Step();
    }

    /// <summary>The first object of that name under the root, at any depth.</summary>
    public static GameObject Named(this GameObject root, string name) => Find(root.transform, name)?.gameObject
        ?? throw new InvalidOperationException("No " + name + " under " + root.name);

    static Transform? Find(Transform t, string name)
    {
        if (t.name == name) return t;
        for (int i = 0; i < t.childCount; i++)
            if (Find(t.GetChild(i), name) is { } found) return found;
        return null;
    }
}
