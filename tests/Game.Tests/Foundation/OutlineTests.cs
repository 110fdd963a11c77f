/*
 * Checks how TwoPlayerOutline puts mask and fill materials on renderers, stores smoothed normals
 * in a mesh's UV channel 3, combines sub-meshes and sets up its draw passes. Tests build a small
 * hierarchy with Part and SplitCube, then add the component to the root, which acts at once if
 * that root is active. Where settings must be in place first, the root is deactivated, configured
 * and activated again. Forgetting the static mesh record before and after each test keeps one
 * test's meshes from affecting the next.
 */
using System.Numerics;
using Engine;
using Engine.Materials;

namespace Game.Tests.Foundation;

public sealed class OutlineTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly int _bot;

    public OutlineTests()
    {
        Debug.writeToConsole = false;
        OutlineMaterials.Register();
        TwoPlayerOutline.ForgetMeshes();
        _bot = LayerMask.NameToLayer("Bot");
        // A negative index means no layer is named Bot yet, so layer 29 takes the name; a name
        // that already exists keeps its own index.
        if (_bot < 0) LayerMask.SetLayerName(_bot = 29, "Bot");
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
    }

    public void Dispose()
    {
        TwoPlayerOutline.ForgetMeshes();
        _host.Dispose();
    }

    /// <summary>A unit cube with its own three vertices at every corner (one per face), as hard edges need.</summary>
    internal static Mesh SplitCube()
    {
        var v = new List<Vector3>();
        var t = new List<int>();
        // Each face adds four corners around its normal n, with a and b spanning the face. For n =
        // +X, a is +Y and b is +Z, so the first corner is (0.5, -0.5, -0.5). Since a × b equals n
        // on all six faces, the triangles share one winding and their edge cross products point
        // outwards. The result is 24 vertices and 36 indices.
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var a = MathF.Abs(n.X) > 0 ? Vector3.UnitY : Vector3.UnitX;
            var b = Vector3.Cross(n, a);
            int s = v.Count;
            foreach (var (i, j) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) }) v.Add((n + a * i + b * j) * 0.5f);
            t.AddRange([s, s + 1, s + 2, s, s + 2, s + 3]);
        }
        var mesh = new Mesh { name = "Cube", vertices = v.ToArray(), triangles = t.ToArray() };
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>
    /// The layer is set here, before a test adds the outline to the root, because the outline picks
    /// its renderers by layer when it is enabled.
    /// </summary>
    GameObject Part(Transform parent, string name, Mesh mesh, bool bot)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.layer = bot ? _bot : 0;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        var r = go.AddComponent<MeshRenderer>();
        r.primitive = PrimitiveKind.Custom;
        r.sharedMaterial = new Material(MeshRenderer.StandardShader);
        return go;
    }

    static string[] Slots(GameObject go) => go.GetComponent<MeshRenderer>()!.sharedMaterials.Select(m => m.name).ToArray();

    [Fact]
    public void A_split_cube_gets_one_normal_per_corner_pointing_out_of_it()
    {
        var cube = SplitCube();
        var smooth = SmoothNormals.Of(cube);
        Assert.Equal(24, smooth.Count);
        for (int i = 0; i < 24; i++)
        {
            // Doubling a vertex gives a corner such as (1, -1, -1), whose unit vector is the
            // average direction of the three face normals meeting there, about (0.577, -0.577,
            // -0.577).
            var corner = cube.vertices[i] * 2;
            Assert.True(Vector3.Distance(Vector3.Normalize(corner), smooth[i]) < 1e-4f, $"vertex {i}");
        }
        // The mesh's own normals must stay per face, since shading uses them; the smoothed ones
        // are returned separately.
        Assert.Equal(Vector3.UnitX, cube.normals![0]);
    }

    [Fact]
    public void Only_renderers_on_the_Bot_layer_take_the_materials_and_the_first_frame_hides_them()
    {
        var root = new GameObject("Robot");
        var body = Part(root.transform, "Body", SplitCube(), bot: true);
        var prop = Part(root.transform, "Prop", SplitCube(), bot: false);
        root.AddComponent<TwoPlayerOutline>();
        // The materials are there straight after AddComponent, before any frame has run; the Step
        // below is what takes them off again.
        Assert.Equal(["", "OutlineMask (Instance)", "OutlineFill (Instance)"], Slots(body));
        Assert.Equal([""], Slots(prop));
        Assert.Empty(prop.GetComponent<MeshFilter>()!.sharedMesh!.UVs(3) ?? []);
        _host.Step();
        Assert.Equal([""], Slots(body));
    }

    [Fact]
    public void ShowOutline_twice_appends_twice_and_one_disable_takes_one_copy_away()
    {
        var root = new GameObject("Robot");
        var body = Part(root.transform, "Body", SplitCube(), bot: true);
        var outline = root.AddComponent<TwoPlayerOutline>();
        _host.Step();
        outline.ShowOutline();
        outline.ShowOutline();
        Assert.Equal(5, Slots(body).Length);
        // The count is five before and after this pair of lines. Enabling appends a third mask and
        // fill pair, making seven, and disabling takes just one pair away, leaving five.
        outline.enabled = true;
        outline.enabled = false;
        Assert.Equal(["", "OutlineMask (Instance)", "OutlineFill (Instance)", "OutlineMask (Instance)", "OutlineFill (Instance)"], Slots(body));
    }

    [Fact]
    public void A_mesh_shared_by_two_outlined_objects_is_given_its_normals_once()
    {
        var cube = SplitCube();
        Part(new GameObject("A").transform, "Body", cube, bot: true).transform.parent!.gameObject.AddComponent<TwoPlayerOutline>();
        var first = cube.UVs(3)!;
        int version = cube.Version;
        var b = new GameObject("B");
        Part(b.transform, "Body", cube, bot: true);
        // Kept inactive so that the baked data is in place before the outline is enabled. Those
        // normals all point up, unlike the smoothed ones, so a second write to the shared mesh
        // would replace the list and fail the checks below.
        b.SetActive(false);
        var second = b.AddComponent<TwoPlayerOutline>();
        second.bakeKeys.Add(cube);
        second.bakeValues.Add(new TwoPlayerOutline.ListVector3 { data = Enumerable.Repeat(Vector3.UnitY, 24).ToList() });
        b.SetActive(true);
        Assert.Same(first, cube.UVs(3));
        Assert.Equal(version, cube.Version);
    }

    [Fact]
    public void Baked_normals_are_used_in_place_of_computing_them()
    {
        var cube = SplitCube();
        var go = new GameObject("Robot");
        Part(go.transform, "Body", cube, bot: true);
        go.SetActive(false);
        var outline = go.AddComponent<TwoPlayerOutline>();
        outline.precomputeOutline = true;
        outline.OnValidate();
        Assert.Equal([cube], outline.bakeKeys);
        // Computing would give this vertex a corner diagonal, so finding +Z in the UVs after
        // activation shows that the baked list was the source. OnValidate must run first, as it
        // fills the keys and values; with the flag off, it empties the keys.
        outline.bakeValues[0].data[0] = Vector3.UnitZ;
        go.SetActive(true);
        Assert.Equal(Vector3.UnitZ, cube.UVs(3)![0]);
        outline.precomputeOutline = false;
        outline.OnValidate();
        Assert.Empty(outline.bakeKeys);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 3)]
    [InlineData(2, 1, 2)]
    public void Sub_meshes_are_combined_only_for_a_many_part_mesh_with_a_material_each(int parts, int materials, int expected)
    {
        var cube = SplitCube();
        var all = cube.triangles;
        if (parts == 2)
        {
            cube.subMeshCount = 2;
            // The cube's 36 indices are cut in half, three faces to each part. When both parts
            // have a material, a third sub-mesh holding all 36 is appended, so a single added
            // material can cover the whole mesh. With one part, or fewer materials than parts, the
            // count stays as it was.
            cube.SetTriangles(all[..18], 0);
            cube.SetTriangles(all[18..], 1);
        }
        var go = new GameObject("Robot");
        var body = Part(go.transform, "Body", cube, bot: true);
        body.GetComponent<MeshRenderer>()!.sharedMaterials = Enumerable.Range(0, materials).Select(_ => new Material("Standard")).ToArray();
        go.AddComponent<TwoPlayerOutline>();
        Assert.Equal(expected, cube.subMeshCount);
        if (expected == 3) Assert.Equal(all, cube.GetTriangles(2));
    }

    [Theory]
    [InlineData(TwoPlayerOutline.Mode.OutlineAll, 8, 8, 3)]
    [InlineData(TwoPlayerOutline.Mode.OutlineVisible, 8, 4, 3)]
    [InlineData(TwoPlayerOutline.Mode.OutlineHidden, 8, 5, 3)]
    [InlineData(TwoPlayerOutline.Mode.OutlineAndSilhouette, 4, 8, 3)]
    [InlineData(TwoPlayerOutline.Mode.SilhouetteOnly, 4, 5, 0)]
    public void Each_mode_sets_the_depth_tests_and_width_the_passes_draw_with(TwoPlayerOutline.Mode mode, float maskTest, float fillTest, float width)
    {
        var go = new GameObject("Robot");
        var body = Part(go.transform, "Body", SplitCube(), bot: true);
        go.SetActive(false);
        var outline = go.AddComponent<TwoPlayerOutline>();
        outline.outlineMode = mode;
        outline.outlineWidth = 3;
        outline.outlineColor = Color.red;
        go.SetActive(true);

        var list = new DrawList();
        // Rendered directly, without a Step, because the first frame would remove the outline
        // materials and leave no passes to record.
        _host.World.Render(list);
        var passes = new RecordingShaderPasses();
        passes.Replay(list);
        // Just the mask and fill passes are recorded, and the mask must come first. The body's
        // standard material adds none.
        Assert.Equal(2, passes.Passes.Count);
        var (mask, fill) = (passes.Passes[0], passes.Passes[1]);
        Assert.Equal((OutlineMaterials.MaskShader, maskTest, 0), (mask.Shader, mask.ZTest, mask.SubMesh));
        Assert.Equal((OutlineMaterials.FillShader, fillTest, width, Color.red), (fill.Shader, fill.ZTest, fill.Width, fill.Color));
        Assert.Same(body.GetComponent<MeshFilter>()!.sharedMesh, fill.Mesh);
    }
}
