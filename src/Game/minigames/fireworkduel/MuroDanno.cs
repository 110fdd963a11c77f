namespace QVR;

/// <summary>Marks a damage zone.</summary>
public class MuroDanno : MonoBehaviour
{
}
