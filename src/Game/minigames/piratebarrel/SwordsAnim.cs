/// <summary>The two swords of one slot, only one of which is ever shown.</summary>
public class SwordsAnim : MonoBehaviour
{
    public GameObject? RedSword;
    public GameObject? BlueSword;

    public void ShowRedSword() => Show(red: true);

    public void ShowBlueSword() => Show(red: false);

    void Show(bool red)
    {
        RedSword?.SetActive(red);
        BlueSword?.SetActive(!red);
    }
}
