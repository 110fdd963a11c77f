/// <summary>Marks the picture of a mode card.</summary>
public class ImageGame : MonoBehaviour
{
}
