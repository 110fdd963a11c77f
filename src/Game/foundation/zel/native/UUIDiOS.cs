/// <summary>An empty marker component of the iOS scenes.</summary>
public class UUIDiOS : MonoBehaviour
{
}
