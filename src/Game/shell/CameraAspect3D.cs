/// <summary>Pulls a perspective camera back on screens narrower than its reference shape, so the scene still fits.</summary>
public class CameraAspect3D : MonoBehaviour
{
    public float width = 960;
    public float height = 1600;
    public float depth = 5;
    public Camera? Cam;
    public float startZ;

    protected override void Awake()
    {
        Cam = GetComponent<Camera>();
        startZ = transform.localPosition.Z;
        UpdateAspect();
    }

    public void UpdateAspect() => UpdateAspect(Screen.width / (float)Screen.height);

    internal void UpdateAspect(float screenAspect)
    {
        var z = startZ + Mathf.Lerp(0, depth, Mathf.Clamp01(width / height - screenAspect));
        transform.localPosition = Zel.Vec3.set(transform.localPosition, float.NaN, float.NaN, z);
    }
}
