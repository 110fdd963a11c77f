namespace Zel;

/// <summary>Frame animation as the main texture of its object's mesh material.</summary>
public class MeshAnimation : SimpleAnimation
{
    protected override void OnFrameChange()
    {
        if (!Application.isPlaying) return;
        var mesh = GetComponent<MeshRenderer>();
        if (mesh != null) mesh.material.mainTexture = CurrentPicture;
    }
}
