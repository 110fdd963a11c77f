using System.Collections;

namespace QVR;

/// <summary>Tints a sprite with player 1's or player 2's colour, a frame after it appears.</summary>
public class TamoColorSprite : MonoBehaviour
{
    public SpriteRenderer? SpriteRenderer;
    public bool P1;

    protected override void Start() => StartCoroutine(SetColor());

    IEnumerator SetColor()
    {
        yield return null;
        if (SpriteRenderer == null) SpriteRenderer = GetComponent<SpriteRenderer>();
        var manager = FindObjectOfType<QVRManager>();
        if (manager != null && SpriteRenderer != null) SpriteRenderer.color = P1 ? manager.colorP1 : manager.colorP2;
    }
}
