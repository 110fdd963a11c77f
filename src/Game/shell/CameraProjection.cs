/// <summary>A placeholder component kept on the scenes' cameras; it does nothing.</summary>
public class CameraProjection : MonoBehaviour
{
}
