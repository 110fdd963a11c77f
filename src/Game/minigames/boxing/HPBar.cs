namespace QVR.Boxing;

/// <summary>A boxer's health bar: its fill follows the share of health left.</summary>
public class HPBar : MonoBehaviour
{
    public Action<float>? onHealthUpdated;
    /// <summary>The fill, scaled along x from its left end.</summary>
    public Transform? healthVisual;
    public SpriteRenderer? healthRenderer;
    public float fill = 1f;

    protected override void Start() => onHealthUpdated += UpdateHealth;

    public void UpdateHealth(float value)
    {
        fill = value;
        if (healthVisual != null) healthVisual.localScale = new Vector3(Math.Max(0f, Math.Min(value, 1f)), 1, 1);
        if (healthRenderer != null)
            healthRenderer.color = value > 0.5f ? Color.Hex("#5BE37D") : value > 0.25f ? Color.Hex("#FFD23F") : Color.Hex("#FF5A4E");
    }
}
