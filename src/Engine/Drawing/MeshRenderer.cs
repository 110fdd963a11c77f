using Engine.Materials;

namespace Engine;

/// <summary>
/// A lit 3D shape at its object (position, rotation and scale), drawn in the main camera's 3D pass. Material
/// slots with a custom shader draw their sub-mesh again through that shader, after the lit shape.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public const string StandardShader = "Standard";

    public PrimitiveKind primitive { get; set; } = PrimitiveKind.Cube;

    /// <summary>The shape when <see cref="primitive"/> is <see cref="PrimitiveKind.Custom"/>; else the object's mesh filter's.</summary>
    public Mesh? mesh { get; set; }

    public Color color { get; set; } = Color.white;

    internal override bool Is3D => true;

    internal override void Render(DrawList list, in CameraProjection view)
    {
        var shape = primitive == PrimitiveKind.Custom ? mesh ?? FilterMesh() : null;
        if (primitive == PrimitiveKind.Custom && shape == null) return;
        var t = transform;
        var model = Matrix4x4.CreateScale(t.lossyScale) * Matrix4x4.CreateFromQuaternion(t.rotation) * Matrix4x4.CreateTranslation(t.position);
        list.Mesh3D(primitive, model, color, shape);
        if (shape == null) return;
        var slots = MaterialSlots;
        for (int i = 0; i < slots.Count; i++)
        {
            var m = slots[i];
            if (m == null || m.shader == StandardShader) continue;
            // A slot past the last sub-mesh draws the last one, as the outline's whole-mesh sub-mesh relies on.
            list.ShaderPass3D(new ShaderPassDraw(m, shape, Math.Min(i, shape.subMeshCount - 1), model));
        }
    }

    Mesh? FilterMesh()
    {
        var filter = GetComponent<MeshFilter>();
        return filter != null ? filter.sharedMesh : null;
    }
}
