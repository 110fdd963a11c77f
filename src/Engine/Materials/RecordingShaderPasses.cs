namespace Engine.Materials;

/// <summary>Remembers the passes a draw list hands it, with the shader and the values each one would read.</summary>
public sealed class RecordingShaderPasses : IShaderPasses
{
    public readonly record struct Pass(string Shader, string Material, Mesh Mesh, int SubMesh, float ZTest, float Width, Color Color);

    readonly List<Pass> _passes = [];

    public IReadOnlyList<Pass> Passes => _passes;

    public void Draw(in ShaderPassDraw pass, in View3D view)
    {
        var m = pass.Material;
        _passes.Add(new Pass(m.shader, m.name, pass.Mesh, pass.SubMesh, m.GetFloat("_ZTest"), m.GetFloat("_OutlineWidth"), m.GetColor("_OutlineColor")));
    }

    /// <summary>Plays every shader pass of the list through this recorder, each with the view it was recorded under.</summary>
    public void Replay(DrawList list)
    {
        var views = list.Views;
        int view = -1;
        foreach (ref readonly var c in list.Commands)
        {
            if (c.Kind == DrawKind.Begin3D) view = c.Index;
            else if (c.Kind == DrawKind.Mesh3D && view >= 0 && list.Meshes[c.Index].Pass is { } pass) Draw(pass, views[view]);
        }
    }
}
