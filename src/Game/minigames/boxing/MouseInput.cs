namespace QVR.Boxing;

/// <summary>
/// A hold button: pressed by a finger, the mouse or its player's key, it shows <see cref="touched"/> and raises
/// <see cref="onInputTrigger"/> every frame while held, so a held move keeps moving and a held punch punches
/// again as soon as the fist is back.
/// </summary>
public class MouseInput : MonoBehaviour
{
    public Color touched = Color.white;
    public Color left = Color.white.WithAlpha(0.55f);
    public Action? onInputTrigger;
    public TouchArea? area;
    public Image? spriteRenderer;
    public bool isPressed;

    protected override void OnEnable()
    {
        isPressed = false;
        if (spriteRenderer != null) spriteRenderer.color = left;
    }

    protected override void Update()
    {
        bool down = area != null && area.isPressed;
        if (down != isPressed)
        {
            isPressed = down;
            if (spriteRenderer != null) spriteRenderer.color = down ? touched : left;
        }
        if (isPressed) onInputTrigger?.Invoke();
    }
}
