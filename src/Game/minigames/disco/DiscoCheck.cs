namespace QVR;

/// <summary>A marker on the dance floor's scene objects; it has no behaviour.</summary>
public class DiscoCheck : MonoBehaviour
{
}
