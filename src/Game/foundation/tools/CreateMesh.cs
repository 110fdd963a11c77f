/// <summary>A scene tool that turns the object's line into a solid mesh shown by its mesh renderer.</summary>
public class CreateMesh : MonoBehaviour
{
    public void CreateMeshFromLineRenderer()
    {
        var line = GetComponent<LineRenderer>();
        var renderer = GetComponent<MeshRenderer>();
        if (line == null || renderer == null)
        {
            Debug.LogWarning("CreateMesh needs a line renderer and a mesh renderer on " + gameObject.name);
            return;
        }
        var mesh = new Mesh { name = "lineRendererMesh" };
        line.BakeMesh(mesh);
        renderer.primitive = PrimitiveKind.Custom;
        renderer.mesh = mesh;
    }
}
