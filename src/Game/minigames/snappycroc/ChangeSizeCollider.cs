using Engine.Physics3D;

/// <summary>Grows or shrinks the teeth's boxes together (for scene wiring).</summary>
public class ChangeSizeCollider : MonoBehaviour
{
    public BoxCollider[] Teeths = [];

    public void ChangeSize(float ratio)
    {
        foreach (var box in Teeths)
            if (box != null) box.size *= ratio;
    }
}
