using Engine.Materials;

namespace Engine;

/// <summary>
/// The rig of a skinned shape: the bones that move its vertices and the bone it hangs from. The engine
/// does not deform meshes; the component keeps the rig so tools can rebind it to another skeleton.
/// </summary>
public sealed class SkinnedMeshRenderer : Behaviour
{
    public Mesh? sharedMesh { get; set; }
    public Transform[] bones { get; set; } = [];
    public Transform? rootBone { get; set; }
    public Bounds localBounds { get; set; }

    /// <summary>The rig's material slots, kept for tools (it is not drawn).</summary>
    public Material[] sharedMaterials { get; set; } = [];
}
