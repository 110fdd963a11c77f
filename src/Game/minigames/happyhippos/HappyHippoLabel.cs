/*
 * Shows a short text that drifts and fades over its life: Show sets the words and base colour
 * once, then Update ages, moves and fades the label until it destroys its own object.
 */
namespace QVR;

/// <summary>A label that rises toward its reader, fades out and removes itself.</summary>
public class HappyHippoLabel : MonoBehaviour
{
    public const float Life = 0.9f;
    public WorldText? text;
    public WorldText? shadow;
    float _age;
    Color _colour = Color.white;

    public void Show(string value, Color colour)
    {
        _colour = colour;
        if (text != null) { text.text = value; text.color = colour; }
        if (shadow != null) shadow.text = value;
    }

    protected override void Update()
    {
        _age += Time.deltaTime;
        transform.position += (transform.up * (1.4f * Time.deltaTime));
        // Opacity holds at 1 until about 0.34 s, as 1.6 * (1 - 0.3375 / 0.9) = 1, then falls
        // evenly to 0 at Life.
        float a = Math.Clamp(1.6f * (1 - _age / Life), 0, 1);
        if (text != null) text.color = _colour.WithAlpha(a);
        if (shadow != null) shadow.color = Color.black.WithAlpha(a * 0.5f);
        if (_age >= Life) Destroy(gameObject);
    }
}
