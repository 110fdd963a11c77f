/*
 * Steps the host once after a touch goes down and once after it lifts, and records button clicks
 * in a list that the tests read later.
 */
namespace Engine.Tests.UI;

/// <summary>Builds small UI scenes and drives fingers on them.</summary>
internal static class UIRig
{
    public static void Tap(HeadlessHost host, Vector2 at, long finger = 1)
    {
        host.Input.TouchDown(finger, at);
        host.Step();
        host.Input.TouchUp(finger);
        host.Step();
    }

    public static (Button button, List<string> clicks) CountingButton(Transform parent, string name, Vector2 position, Vector2 size,
        Vector2? anchor = null)
    {
        // With no anchor given, position counts from the parent's bottom-left corner.
        var b = UIFactory.Button(parent, name, anchor ?? Vector2.Zero, position, size, Color.white);
        var clicks = new List<string>();
        b.onClick.AddListener(() => clicks.Add(name));
        return (b, clicks);
    }
}
