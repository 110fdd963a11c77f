/*
 * Builds tweens from a getter and setter that capture the component, the maths for the value type,
 * and an owner with a property name. The name matters when the tween starts: a name that equals
 * another, or extends it after a dot, conflicts on the same target. A fade ("color.a") and a
 * colour tween ("color") therefore replace each other by default.
 */
namespace Engine;

/// <summary>Tweens of UI and sprite looks: colours, fades, fill amounts, anchored positions.</summary>
public static class UITweens
{
    static Tweener<Color> Col(object target, Func<Color> get, Action<Color> set, Color end, float d) =>
        new Tweener<Color>(get, set, end, d, TweenMaths.Col).Own(target, "color");

    static Tweener<float> Alpha(object target, Func<float> get, Action<float> set, float end, float d) =>
        new Tweener<float>(get, set, end, d, TweenMaths.Float).Own(target, "color.a");

    public static Tweener<Color> DOColor(this Graphic g, Color endValue, float duration) =>
        Col(g, () => g.color, c => g.color = c, endValue, duration);

    /// <summary>
    /// The setter rereads the colour on each write and replaces only alpha, so red, green and blue
    /// set elsewhere survive the fade.
    /// </summary>
    public static Tweener<float> DOFade(this Graphic g, float endValue, float duration) =>
        Alpha(g, () => g.color.a, a => g.color = g.color.WithAlpha(a), endValue, duration);

    public static Tweener<Color> DOColor(this SpriteRenderer s, Color endValue, float duration) =>
        Col(s, () => s.color, c => s.color = c, endValue, duration);

    public static Tweener<float> DOFade(this SpriteRenderer s, float endValue, float duration) =>
        Alpha(s, () => s.color.a, a => s.color = s.color.WithAlpha(a), endValue, duration);

    public static Tweener<float> DOFade(this CanvasGroup g, float endValue, float duration) =>
        Alpha(g, () => g.alpha, a => g.alpha = a, endValue, duration);

    /// <summary>
    /// Clamping the end keeps the timing right: an unclamped 1.5 from 0 would look full after two
    /// thirds of a linear tween.
    /// </summary>
    public static Tweener<float> DOFillAmount(this Image i, float endValue, float duration) =>
        new Tweener<float>(() => i.fillAmount, v => i.fillAmount = v, Mathf.Clamp01(endValue), duration, TweenMaths.Float).Own(i, "fillAmount");

    /// <summary>
    /// Snapping rounds only what is written; the interpolation itself stays unrounded.
    /// </summary>
    public static Tweener<Vector2> DOAnchorPos(this RectTransform r, Vector2 endValue, float duration, bool snapping = false) =>
        new Tweener<Vector2>(() => r.anchoredPosition, v => r.anchoredPosition = snapping ? new Vector2(MathF.Round(v.X), MathF.Round(v.Y)) : v,
            endValue, duration, TweenMaths.V2).Own(r, "position");

    /// <summary>
    /// Only X is replaced and Y is read live, so this can run beside DOAnchorPosY; both conflict
    /// with DOAnchorPos.
    /// </summary>
    public static Tweener<float> DOAnchorPosX(this RectTransform r, float endValue, float duration) =>
        new Tweener<float>(() => r.anchoredPosition.X, x => r.anchoredPosition = r.anchoredPosition with { X = x }, endValue, duration, TweenMaths.Float).Own(r, "position.x");

    public static Tweener<float> DOAnchorPosY(this RectTransform r, float endValue, float duration) =>
        new Tweener<float>(() => r.anchoredPosition.Y, y => r.anchoredPosition = r.anchoredPosition with { Y = y }, endValue, duration, TweenMaths.Float).Own(r, "position.y");

    public static Tweener<Vector2> DOSizeDelta(this RectTransform r, Vector2 endValue, float duration) =>
        new Tweener<Vector2>(() => r.sizeDelta, v => r.sizeDelta = v, endValue, duration, TweenMaths.V2).Own(r, "sizeDelta");

    /// <summary>Types the text out letter by letter, from what it showed to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOText(this Text t, string endValue, float duration)
    {
        // The tweened value is the fraction of letters shown, starting at 0 whatever the text held
        // before.
        var tw = new Tweener<float>(() => 0f, p =>
        {
            // Ten letters at 0.34 show three. The clamp keeps an overshooting ease from slicing
            // outside the string.
            int n = (int)MathF.Round(endValue.Length * Mathf.Clamp01(p));
            t.text = endValue[..n];
        }, 1f, duration, TweenMaths.Float).Own(t, "text");
        return tw.SetEase(Ease.Linear);
    }
}
