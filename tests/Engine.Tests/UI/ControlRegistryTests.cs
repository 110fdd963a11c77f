/*
 * Checks that a control registered with VirtualFingers for key input is removed again, using
 * VirtualFingers.Count as the measure. Own attaches one of three widgets and hands back its owner
 * setter, through which the player is set or changed. The count is static state, so each test
 * reads it before making its control and compares later readings, taken after stepping the host,
 * against that baseline.
 */
namespace Engine.Tests.UI;

/// <summary>A key-driven control leaves the registry with its widget, however the widget's hooks were called.</summary>
public class ControlRegistryTests
{
    static Action<int> Own(GameObject go, string kind, int player)
    {
        // The is var pattern matches whatever AddComponent returns, so the null arm is never
        // taken; the pattern just names the new component for the lambda to capture.
        Action<int> set = kind switch
        {
            "touch" => go.AddComponent<TouchArea>() is var t ? p => t.player = p : null!,
            "stick" => go.AddComponent<Joystick>() is var j ? p => j.player = p : null!,
            _ => go.AddComponent<Button>() is var b ? p => b.player = p : null!,
        };
        set(player);
        return set;
    }

    [Theory]
    [InlineData("touch", true)]
    [InlineData("touch", false)]
    [InlineData("stick", true)]
    [InlineData("stick", false)]
    [InlineData("button", true)]
    [InlineData("button", false)]
    public void A_control_owned_while_its_template_is_built_leaves_the_registry_with_its_object(string kind, bool hiddenInTemplate)
    {
        using var host = new HeadlessHost();
        UIFactory.Canvas("Canvas");
        host.Step();
        int before = VirtualFingers.Count;
        // As a match template does: the owner is set inside the builder, and a hidden panel is switched off there.
        var template = new Template("Match", () =>
        {
            var root = new GameObject("Match", typeof(RectTransform));
            var panel = new GameObject("Input", typeof(RectTransform));
            panel.transform.SetParent(root.transform);
            Own(panel, kind, 2);
            if (hiddenInTemplate) panel.SetActive(false);
            return root;
        });

        // A registration left behind by round one would make round two read one too many, so
        // repeating shows up a leak that a single count of the live object would miss.
        for (int i = 0; i < 3; i++)
        {
            var match = EngineObject.Instantiate(template);
            host.Step();
            Assert.Equal(before + (hiddenInTemplate ? 0 : 1), VirtualFingers.Count);
            EngineObject.Destroy(match);
            host.Step(2);
        }
        Assert.Equal(before, VirtualFingers.Count);
    }

    [Theory]
    [InlineData("touch")]
    [InlineData("stick")]
    [InlineData("button")]
    public void Changing_the_owner_of_a_shown_control_keeps_one_registration(string kind)
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        int before = VirtualFingers.Count;
        var go = new GameObject("Control", typeof(RectTransform));
        go.transform.SetParent(canvas.transform);
        var setOwner = Own(go, kind, 1);
        host.Step();
        // The owner ends where it began. Had both changes added an entry without dropping the old
        // one, the count would be before + 3.
        setOwner(2);
        setOwner(1);
        host.Step();
        Assert.Equal(before + 1, VirtualFingers.Count);

        go.SetActive(false);
        host.Step();
        Assert.Equal(before, VirtualFingers.Count);
    }
}
