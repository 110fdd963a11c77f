/// <summary>Developer helper: logs the object's rotation and axes.</summary>
public class DebugByVel : MonoBehaviour
{
    public Quaternion rotation;
    public Vector3 eulerAngles;
    public Vector3 Show;

    public void OnClick_Show_Btn()
    {
        rotation = transform.rotation;
        Debug.Log("rotation: " + rotation);
        eulerAngles = transform.eulerAngles;
        // Show keeps ToEuler's numbers scaled by π/180 and the log applies the inverse factor, so
        // the log prints ToEuler's own numbers: 90 is stored as about 1.571 and logged as 90.
        Show = rotation.ToEuler() * (MathF.PI / 180f);
        Debug.Log("rotation: " + Show * (180f / MathF.PI));
    }

    public void TestVectorTransform()
    {
        Debug.Log("forward: " + transform.forward);
        Debug.Log("up: " + transform.up);
        Debug.Log("right: " + transform.right);
    }
}
