namespace Engine;

/// <summary>Holds the mesh that the mesh renderer on the same object draws when it has none of its own.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? sharedMesh { get; set; }

    public Mesh? mesh { get => sharedMesh; set => sharedMesh = value; }
}
