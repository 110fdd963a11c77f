namespace Engine;

/// <summary>A lit 3D shape at its object (position, rotation and scale), drawn in the main camera's 3D pass.</summary>
public sealed class MeshRenderer : Renderer
{
    public PrimitiveKind primitive { get; set; } = PrimitiveKind.Cube;

    /// <summary>The shape when <see cref="primitive"/> is <see cref="PrimitiveKind.Custom"/>.</summary>
    public Mesh? mesh { get; set; }

    public Color color { get; set; } = Color.white;

    internal override bool Is3D => true;

    internal override void Render(DrawList list, in CameraProjection view)
    {
        if (primitive == PrimitiveKind.Custom && mesh == null) return;
        var t = transform;
        var model = Matrix4x4.CreateScale(t.lossyScale) * Matrix4x4.CreateFromQuaternion(t.rotation) * Matrix4x4.CreateTranslation(t.position);
        list.Mesh3D(primitive, model, color, primitive == PrimitiveKind.Custom ? mesh : null);
    }
}
