/*
 * Checks how a mesh splits into sub-meshes, how extra material slots become recorded shader
 * passes, and that clipboard text goes to the installed backend. The mesh and pass tests share a
 * two-part mesh of four vertices. The pass test renders straight into its own draw list and
 * replays it into a recorder that notes shader and sub-mesh.
 */
using Engine.Materials;

namespace Engine.Tests.Materials;

public class ShaderPassRecordingTests
{
    static Mesh TwoParts()
    {
        var mesh = new Mesh { vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ], triangles = [0, 1, 2, 0, 2, 3] };
        // The count is raised first, because the calls below address part 1.
        mesh.subMeshCount = 2;
        mesh.SetTriangles([0, 1, 2], 0);
        mesh.SetTriangles([0, 2, 3], 1);
        return mesh;
    }

    [Fact]
    public void Sub_meshes_keep_their_triangles_and_all_of_them_read_as_one_list()
    {
        var mesh = TwoParts();
        Assert.Equal([0, 1, 2, 0, 2, 3], mesh.triangles);
        Assert.Equal([0, 2, 3], mesh.GetTriangles(1));
        mesh.triangles = [3, 2, 1];
        Assert.Equal(1, mesh.subMeshCount);
        var uvs = new List<Vector3>();
        // Channel 3 has not been set yet, so the list stays empty instead of the read failing.
        mesh.GetUVs(3, uvs);
        Assert.Empty(uvs);
        mesh.SetUVs(3, [Vector3.One, Vector3.One, Vector3.One, Vector3.One]);
        mesh.GetUVs(3, uvs);
        Assert.Equal(4, uvs.Count);
    }

    [Fact]
    public void Custom_shader_slots_are_recorded_after_the_lit_shape_and_a_slot_past_the_last_sub_mesh_draws_the_last()
    {
        using var host = new HeadlessHost();
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);
        var go = new GameObject("Shape");
        go.AddComponent<MeshFilter>().sharedMesh = TwoParts();
        var r = go.AddComponent<MeshRenderer>();
        r.primitive = PrimitiveKind.Custom;
        // Three slots meet two sub-meshes. Slot 0 is the lit shape, slot 1 takes sub-mesh 1, and
        // slot 2 is held to the last one, also 1. That makes three mesh commands but two custom
        // passes.
        r.sharedMaterials = [new Material("Standard"), new Material("Glow"), new Material("Rim") { name = "Rim" }];

        var list = new DrawList();
        host.World.Render(list);
        var kinds = list.Commands.ToArray().Select(c => c.Kind).Where(k => k == DrawKind.Mesh3D).ToArray();
        Assert.Equal([DrawKind.Mesh3D, DrawKind.Mesh3D, DrawKind.Mesh3D], kinds);
        var recorder = new RecordingShaderPasses();
        recorder.Replay(list);
        Assert.Equal([("Glow", 1), ("Rim", 1)], recorder.Passes.Select(p => (p.Shader, p.SubMesh)));

        list.Clear();
        Assert.Equal(0, list.Meshes.Length);
    }

    [Fact]
    public void Without_a_window_the_clipboard_only_records()
    {
        // The backend is static, so it is put back in the finally block even when the assertion
        // fails.
        var before = Clipboard.Backend;
        var recorder = new RecordingClipboard();
        Clipboard.Backend = recorder;
        try
        {
            Clipboard.SetText("score 5 - 3");
            Assert.Equal("score 5 - 3", recorder.Last);
        }
        finally { Clipboard.Backend = before; }
    }
}
