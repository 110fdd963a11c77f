namespace Engine.Materials;

/// <summary>
/// One sub-mesh drawn again with a material of a custom shader, after the renderer's own lit drawing and
/// through the same 3D view; the model matrix is in the world's left-handed space.
/// </summary>
public readonly record struct ShaderPassDraw(Material Material, Mesh Mesh, int SubMesh, Matrix4x4 Model);
