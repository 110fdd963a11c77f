/// <summary>A board design: its turning face (with the knives stuck in it) and the burst shown when its round is over.</summary>
public class KTBoard : MonoBehaviour
{
    public GameObject? Effect;

    public void ShowEffect() => Effect?.SetActive(true);
}
