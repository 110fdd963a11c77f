/*
 * Runs text counters, a progress bar, resolution and canvas scaling, bone rebinding and
 * line-to-mesh baking against a headless engine, and checks the visible results. xUnit builds a
 * new instance of the class for each test case, so every case gets its own host and log list.
 * Tests build their objects through the small label and bone helpers, advance frames by hand
 * through the host, then read the state back. Global state that a case changes, such as the
 * thread's culture, has to be put back by that case.
 */
using System.Globalization;
using System.Numerics;
using Brandle.Extension;
using Engine;
using Gribble.Utils;
using QVR.Utils;
using UI.Utils;
using Utils;

namespace Game.Tests.Foundation;

public sealed class ToolComponentTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly List<(Engine.LogType type, string text)> _logs = new();

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the listener is
    /// added. Log lines written from here on land in the list that the resolution and rig tests
    /// search.
    /// </summary>
    public ToolComponentTests()
    {
        Debug.writeToConsole = false;
        Debug.AddListener((t, m) => _logs.Add((t, m)));
    }

    public void Dispose() => _host.Dispose();

    static WorldText WorldLabel() => new GameObject("Label").AddComponent<WorldText>();
    /// <summary>
    /// The RectTransform is asked for when the object is created, since a UI label needs one in
    /// place of a plain transform.
    /// </summary>
    static Text UILabel() => new GameObject("Label", typeof(RectTransform)).AddComponent<Text>();

    /// <summary>
    /// A null suffix and an empty one must both leave the bare number.
    /// </summary>
    [Theory]
    [InlineData("%", "42%")]
    [InlineData("", "42")]
    [InlineData(null, "42")]
    public void DOTextInt_on_a_world_label_writes_the_suffix_after_the_number(string? extension, string expected)
    {
        var label = WorldLabel();
        label.DOTextInt(0, 84, 1f, extension).SetEase(Ease.Linear);
        // With linear easing, 84 counts in one second and frames of 1/84 second, each frame adds
        // about one count. The run can therefore stop while the label shows 42, and the suffix is
        // checked in the middle of the count as well as at its end.
        _host.RunUntil(() => label.text.StartsWith("42", StringComparison.Ordinal), 2f, 1f / 84);
        Assert.Equal(expected, label.text);
        _host.RunSeconds(1.2f);
        Assert.Equal(expected.Replace("42", "84", StringComparison.Ordinal), label.text);
    }

    /// <summary>
    /// Without a suffix the two label kinds differ: the world label cuts 3.14159 to 3.1, while the
    /// UI label writes it in full. With a suffix both keep one decimal.
    /// </summary>
    [Theory]
    [InlineData("world", null, "3.1")]
    [InlineData("world", " m", "3.1 m")]
    [InlineData("ui", null, "3.14159")]
    [InlineData("ui", "%", "3.1%")]
    public void DOTextFloat_ends_on_the_final_value_in_invariant_text(string kind, string? extension, string expected)
    {
        var saved = CultureInfo.CurrentCulture;
        // Persian culture does not use a dot as its decimal separator, so text formatted with the
        // current culture would not match "3.1". The finally block restores the old culture even
        // when an assertion throws, because later tests may run on the same thread.
        CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
        try
        {
            Func<string> read;
            if (kind == "world")
            {
                var w = WorldLabel();
                // A null in the row means the argument is left out altogether, so the method's
                // default formatting is what gets tested.
                if (extension == null) w.DOTextFloat(0, 3.14159f, 0.5f); else w.DOTextFloat(0, 3.14159f, 0.5f, extension);
                read = () => w.text;
            }
            else
            {
                var t = UILabel();
                if (extension == null) t.DOTextFloat(0, 3.14159f, 0.5f); else t.DOTextFloat(0, 3.14159f, 0.5f, extension);
                read = () => t.text;
            }
            _host.RunSeconds(0.6f);
            Assert.Equal(expected, read());
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Fact]
    public void Long_and_double_counts_keep_their_full_precision_and_converters_shape_the_text()
    {
        var big = UILabel();
        var precise = WorldLabel();
        var money = UILabel();
        // This value is far beyond the int range and has more digits than a float can hold, so a
        // count that passed through either type would end on a different number.
        big.DOTextLong(0, 9_000_000_000_123, 0.5f);
        // As a double, 0.1 + 0.2 is 0.30000000000000004, so rounding anywhere on the way would
        // show in the final text.
        precise.DOTextDouble(0, 0.1 + 0.2, 0.5f);
        money.DOTextInt(0, 250, 0.5f, v => "$" + v.ToString(CultureInfo.InvariantCulture));
        _host.RunSeconds(0.6f);
        Assert.Equal("9000000000123", big.text);
        Assert.Equal((0.1 + 0.2).ToString(CultureInfo.InvariantCulture), precise.text);
        Assert.Equal("$250", money.text);
    }

    [Fact]
    public void ProgressBar_fills_and_counts_whole_percentages_then_calls_back_once()
    {
        var go = new GameObject("Bar", typeof(RectTransform));
        var bar = go.AddComponent<ProgressBar>();
        bar.filler = new GameObject("Fill", typeof(RectTransform)).AddComponent<Image>();
        bar.textPercent = UILabel();
        int calls = 0;
        var seen = new List<int>();

        // The fill has to jump to the start value inside this call, because it is read below
        // before any frame runs.
        bar.DoProgress(0.2f, 0.43f, 1f, "%", () => calls++);
        Assert.Equal(0.2f, bar.filler.fillAmount);
        for (int frame = 0; frame < 50; frame++)
        {
            _host.Step();
            seen.Add(int.Parse(bar.textPercent.text.TrimEnd('%'), CultureInfo.InvariantCulture));
        }
        // The fifty frames above end before the one-second run does, so the callback must still be
        // waiting. The further second then carries the bar past its end.
        Assert.Equal(0, calls);
        Assert.InRange(bar.filler.fillAmount, 0.2f, 0.43f);
        _host.RunSeconds(1f);

        Assert.Equal(1, calls);
        Assert.Equal("43%", bar.textPercent.text);
        Assert.Equal(0.43f, bar.filler.fillAmount, 4);
        // Comparing the list with its sorted self proves that the percentage never falls from one
        // frame to the next; repeated values are allowed.
        Assert.Equal(seen.Order(), seen);
        Assert.InRange(seen[0], 20, 43);
    }

    /// <summary>
    /// In the second row the camera is half as wide, with an aspect of 540 / 1920 = 0.28125, so a
    /// width of 720 needs a height of 720 / 0.28125 = 2560. In the third, 1024 × 0.5625 gives 576.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1f, 1f, "Resolution Tier: 0", 720, 1280)]           // 1080 × 1920, 9:16 camera
    [InlineData(720, 1280, 0.5f, 1f, "Resolution Tier: 0", 720, 2560)]         // narrower camera keeps the width
    [InlineData(1280, 2000, 1f, 1f, "Resolution Tier: 1", 576, 1024)]          // only three quarters fit
    [InlineData(1600, 2600, 1f, 1f, null, 0, 0)]                               // screen is small enough already
    public void DynamicResolution_picks_a_tier_by_screen_size_and_keeps_the_camera_shape(
        int averageWidth, int averageHeight, float camWidth, float camHeight, string? log, int width, int height)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.rect = new Rect(0, 0, camWidth, camHeight);
        var res = new GameObject("Resolution").AddComponent<DynamicResolution>();
        // The averages are set after the component is added and before any frame runs, so the tier
        // has to be chosen during the frames stepped below.
        res._everageResolution = (averageWidth, averageHeight);
        _host.Step(2);

        if (log == null)
        {
            Assert.Null(Screen.requestedResolution);
            Assert.DoesNotContain(_logs, l => l.text.StartsWith("Resolution Tier", StringComparison.Ordinal));
            return;
        }
        // Two frames have run, so a count of exactly one also shows that the choice is not
        // repeated each frame.
        Assert.Equal(1, _logs.Count(l => l.text == log));
        Assert.Equal((width, height, true), Screen.requestedResolution);
    }

    /// <summary>
    /// The match is 0 only inside a band that starts just above 0.41 and stops short of 0.5625; on
    /// both sides of it the match is 1. The rows 0.5624 and 0.5625 pin the upper edge.
    /// </summary>
    [Theory]
    [InlineData(0.41f, 1f)]
    [InlineData(0.4201f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.5624f, 0f)]
    [InlineData(0.5625f, 1f)]
    [InlineData(0.75f, 1f)]
    [InlineData(1.5f, 1f)]
    public void RatioChecker_matches_width_only_on_tall_narrow_cameras(float aspect, float match)
    {
        var cam = new GameObject("UI Camera").AddComponent<Camera>();
        // The canvas is 1080 × 1920, so a full camera is 0.5625; its viewport gives the other shapes.
        cam.rect = aspect < 0.5625f ? new Rect(0, 0, aspect / 0.5625f, 1) : new Rect(0, 0, 1, 0.5625f / aspect);
        // Confirms the viewport arithmetic first. For 0.75 the height is 0.5625 / 0.75 = 0.75, and
        // a full-width view of that height has an aspect of 0.75.
        Assert.Equal(aspect, cam.aspect, 4);

        var go = new GameObject("Canvas", typeof(RectTransform));
        // The object stays inactive while it is put together, so the checker does not wake before
        // its camera is assigned. Activating it is what triggers the check, with no frame stepped.
        go.SetActive(false);
        var scaler = go.AddComponent<CanvasScaler>();
        // Starts at a value that no row expects, so a checker that wrote nothing would fail every
        // row.
        scaler.matchWidthOrHeight = 0.5f;
        go.AddComponent<RatioChecker>().uiCamera = cam;
        go.SetActive(true);

        Assert.Equal(match, scaler.matchWidthOrHeight);
    }

    /// <summary>
    /// Passing false keeps the local position, rotation and scale when the bone is attached to its
    /// parent.
    /// </summary>
    static Transform Bone(string name, Transform? parent)
    {
        var t = new GameObject(name).transform;
        if (parent != null) t.SetParent(parent, false);
        return t;
    }

    /// <summary>
    /// Only the first colon splits a name: "x:y:Tail" answers to "y:Tail" but not to "Tail". A
    /// prefix alone, such as "rig", finds nothing, and a miss gives null.
    /// </summary>
    [Theory]
    [InlineData("Hips", "Hips")]
    [InlineData("Spine", "rig:Spine")]
    [InlineData("rig:Spine", "rig:Spine")]
    [InlineData("Hand", "rig:Hand")]
    [InlineData("y:Tail", "x:y:Tail")]
    [InlineData("Tail", null)]
    [InlineData("rig", null)]
    public void FindBone_matches_whole_names_or_the_part_after_the_first_colon(string lookup, string? found)
    {
        var root = Bone("Root", null);
        var hips = Bone("Hips", root);
        var spine = Bone("rig:Spine", hips);
        Bone("rig:Hand", Bone("rig:Arm", spine));
        Bone("x:y:Tail", hips);

        Assert.Equal(found, RigHelper.FindBone(root, lookup)?.name);
    }

    [Fact]
    public void ApplyRig_rebinds_bones_by_name_dropping_missing_ones_in_order()
    {
        var oldRoot = Bone("Hips", null);
        var oldSpine = Bone("Spine", oldRoot);
        var oldTail = Bone("Tail", oldRoot);
        var oldHead = Bone("Head", oldSpine);

        var rig = Bone("Rig", null);
        var hips = Bone("rig:Hips", rig);
        var spine = Bone("rig:Spine", hips);
        var head = Bone("rig:Head", spine);

        var body = new GameObject("Body");
        var skin = Bone("Skin", body.transform).gameObject.AddComponent<SkinnedMeshRenderer>();
        // The order differs from the hierarchy on purpose. Tail has no counterpart in the new rig,
        // so the three entries become two, and Head still comes before Spine as in this array.
        skin.bones = [oldHead, oldTail, oldSpine];
        skin.rootBone = oldRoot;
        skin.localBounds = new Bounds(new Vector3(3, 3, 3), new Vector3(9, 9, 9));

        RigHelper.ApplyRig(body, rig, applyRootBone: true);

        Assert.Equal([head, spine], skin.bones);
        Assert.Same(hips, skin.rootBone);
        // The odd bounds set above must be replaced by a unit box at the origin.
        Assert.Equal(new Bounds(Vector3.Zero, Vector3.One), skin.localBounds);
    }

    [Fact]
    public void ApplyRig_without_a_skinned_renderer_warns_and_changes_nothing()
    {
        RigHelper.ApplyRig(new GameObject("Empty"), Bone("Rig", null), true);
        Assert.Contains((Engine.LogType.Warning, "There's no skinned mesh renderer, we can't really continue"), _logs);
    }

    [Fact]
    public void CreateMesh_bakes_the_line_into_a_strip_on_the_mesh_renderer()
    {
        var go = new GameObject("Rope");
        go.transform.position = new Vector3(10, 0, 0);
        var line = go.AddComponent<LineRenderer>();
        // Relative to the object at x = 10, the points become 0, 2 and 4. The widths there are 1,
        // 0.6 and 0.2, so the edges lie 0.5, 0.3 and 0.1 above and below the line.
        line.SetPositions([new Vector3(10, 0, 0), new Vector3(12, 0, 0), new Vector3(14, 0, 0)]);
        line.startWidth = 1f;
        line.endWidth = 0.2f;
        var renderer = go.AddComponent<MeshRenderer>();

        go.AddComponent<CreateMesh>().CreateMeshFromLineRenderer();

        var mesh = renderer.mesh!;
        Assert.Equal("lineRendererMesh", mesh.name);
        Assert.Equal(PrimitiveKind.Custom, renderer.primitive);
        // World points become the object's own space; the width narrows from 1 to 0.2 along the line.
        Assert.Equal(
            [new Vector3(0, 0.5f, 0), new Vector3(0, -0.5f, 0), new Vector3(2, 0.3f, 0), new Vector3(2, -0.3f, 0), new Vector3(4, 0.1f, 0), new Vector3(4, -0.1f, 0)],
            mesh.vertices.Select(v => new Vector3(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4))));
        // Three points make two segments, each of two triangles with three indices: 2 × 2 × 3 =
        // 12.
        Assert.Equal(12, mesh.triangles.Length);
        Assert.All(mesh.normals!, n => Assert.Equal(-1, n.Z, 4));
    }
}
