using QVR;

/// <summary>Tints an image and a sprite renderer with a player's colour from the core manager.</summary>
public class LoadColors : MonoBehaviour
{
    public GamePlayer Player;
    /// <summary>Pure red for player 1 and pure blue otherwise, whatever the core manager holds.</summary>
    public bool IsTest;
    public Image? Image;
    public SpriteRenderer? SpriteRenderer;

    protected override void Start()
    {
        Image = GetComponent<Image>();
        SpriteRenderer = GetComponent<SpriteRenderer>();
        Color color = IsTest
            ? (Player == GamePlayer.P1 ? Color.red : Color.blue)
            : (Player == GamePlayer.P1 ? QVRManager.Instance.colorP1 : QVRManager.Instance.colorP2);
        if (Image != null) Image.color = color;
        if (SpriteRenderer != null) SpriteRenderer.color = color;
    }
}
