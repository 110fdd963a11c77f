using Engine.Materials;

namespace Engine;

public sealed partial class DrawList
{
    /// <summary>
    /// Records a custom shader pass inside the current 3D pass, as a mesh command carrying the pass, so it is
    /// drawn in order with the lit shapes.
    /// </summary>
    public void ShaderPass3D(in ShaderPassDraw pass)
    {
        if (_meshCount == _meshes.Length) Array.Resize(ref _meshes, _meshCount * 2);
        _meshes[_meshCount] = new MeshDraw(PrimitiveKind.Custom, pass.Model, Color.white, pass.Mesh) { Pass = pass };
        ref var c = ref Next(DrawKind.Mesh3D);
        c.Index = _meshCount++;
        c.Paint = Paint.Solid(Color.white);
    }
}
