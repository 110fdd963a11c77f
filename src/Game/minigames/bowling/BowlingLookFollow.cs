namespace QVR;

/// <summary>Shows the reflection's red or blue ball as the real ball shows its own.</summary>
public class BowlingLookFollow : MonoBehaviour
{
    public GameObject? Source, Red, Blue;

    protected override void LateUpdate()
    {
        if (Source == null || Red == null || Blue == null) return;
        bool red = Source.activeSelf;
        if (Red.activeSelf != red) Red.SetActive(red);
        if (Blue.activeSelf == red) Blue.SetActive(!red);
    }
}
