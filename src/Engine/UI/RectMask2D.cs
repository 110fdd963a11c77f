namespace Engine;

/// <summary>Clips what is drawn below it to its rectangle, and keeps fingers outside it from reaching its children.</summary>
public sealed class RectMask2D : Behaviour
{
    public RectTransform rectTransform => UIUtil.Rect(this);
}
