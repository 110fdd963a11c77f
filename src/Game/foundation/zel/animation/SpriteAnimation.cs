namespace Zel;

/// <summary>Frame animation on its object's sprite renderer.</summary>
public class SpriteAnimation : SimpleAnimation
{
    protected override void OnFrameChange()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sprite = CurrentPicture;
    }
}
