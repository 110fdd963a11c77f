namespace QVR;

/// <summary>The win screen; its leave choice starts faint and hidden.</summary>
public class WinPanel : MonoBehaviour
{
    public Button? leaveButton;
    public Text? leaveText;

    protected override void OnEnable()
    {
        leaveButton?.gameObject.SetActive(false);
        if (leaveText == null) return;
        leaveText.text = "NO THANKS";
        var c = leaveText.color;
        leaveText.color = new Color(c.r, c.g, c.b, 0.3f);
    }

    public void ShowReward() { }

    public void WatchAdsx3() { }
}
