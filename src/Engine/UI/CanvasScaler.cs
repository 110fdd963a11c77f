namespace Engine;

/// <summary>
/// How a canvas would follow a screen of another shape: 0 keeps the reference width, 1 the reference height.
/// The desktop window letterboxes the one reference canvas, so the value is kept for the code that sets it
/// and does not change the layout.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    float _match;

    public float matchWidthOrHeight
    {
        get => _match;
        set => _match = Mathf.Clamp01(value);
    }
}
