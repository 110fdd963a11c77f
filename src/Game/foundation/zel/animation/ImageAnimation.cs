namespace Zel;

/// <summary>Frame animation on its object's UI image.</summary>
public class ImageAnimation : SimpleAnimation
{
    protected override void OnFrameChange()
    {
        var image = GetComponent<Image>();
        if (image != null) image.sprite = CurrentPicture;
    }
}
