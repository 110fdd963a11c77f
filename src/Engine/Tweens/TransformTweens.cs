/*
 * Builds tweeners that drive a transform or camera through two closures, one reading the current
 * value and one writing the new one. Moves, scales and turns go through V3, F or Rotation into a
 * Tweener, while punches and shakes wrap a curve from OffsetCurves in an OffsetTweener. Own then
 * records the target and property name on the result. A tween joins the current world's
 * TweenSystem as it is constructed and is driven from there each frame, unless a Sequence takes it
 * over. The component shortcuts near the end find running tweens again by that same target.
 */
namespace Engine;

/// <summary>Tweens of a transform's position, scale and rotation; each belongs to the transform.</summary>
public static class TransformTweens
{
    /// <summary>
    /// The target decides the tween's lifetime, because Tween.Owner falls back to it when no link
    /// is set, and it is what Kill, Pause and Play match against. The property name lets
    /// KillConflicting pick out older root tweeners on the same target. Returning T keeps the
    /// concrete type for chained settings.
    /// </summary>
    internal static T Own<T>(this T t, object target, string property) where T : Tweener
    {
        t.target = target;
        t._property = property;
        return t;
    }

    static Tweener<Vector3> V3(Transform tr, Func<Vector3> get, Action<Vector3> set, Vector3 end, float d, string prop) =>
        new Tweener<Vector3>(get, set, end, d, TweenMaths.V3).Own(tr, prop);

    static Tweener<float> F(Transform tr, Func<float> get, Action<float> set, float end, float d, string prop) =>
        new Tweener<float>(get, set, end, d, TweenMaths.Float).Own(tr, prop);

    public static Tweener<Vector3> DOMove(this Transform t, Vector3 endValue, float duration, bool snapping = false) =>
        V3(t, () => t.position, v => t.position = Snap(v, snapping), endValue, duration, "position");

    /// <summary>
    /// Z is read at this call, not when the tween starts, so after a delay the move still heads for
    /// the depth the transform had here.
    /// </summary>
    public static Tweener<Vector3> DOMove(this Transform t, Vector2 endValue, float duration, bool snapping = false) =>
        t.DOMove(new Vector3(endValue, t.position.Z), duration, snapping);

    /// <summary>
    /// The setter reads the whole position again on each write and replaces X alone, so changes
    /// made to Y and Z meanwhile are kept.
    /// </summary>
    public static Tweener<float> DOMoveX(this Transform t, float endValue, float duration, bool snapping = false) =>
        F(t, () => t.position.X, x => t.position = t.position.WithX(Snap(x, snapping)), endValue, duration, "position.x");

    public static Tweener<float> DOMoveY(this Transform t, float endValue, float duration, bool snapping = false) =>
        F(t, () => t.position.Y, y => t.position = t.position.WithY(Snap(y, snapping)), endValue, duration, "position.y");

    public static Tweener<float> DOMoveZ(this Transform t, float endValue, float duration, bool snapping = false) =>
        F(t, () => t.position.Z, z => t.position = t.position.WithZ(Snap(z, snapping)), endValue, duration, "position.z");

    /// <summary>
    /// Shares the name "position" with DOMove, so KillConflicting compares local and world moves of
    /// one transform as the same property.
    /// </summary>
    public static Tweener<Vector3> DOLocalMove(this Transform t, Vector3 endValue, float duration, bool snapping = false) =>
        V3(t, () => t.localPosition, v => t.localPosition = Snap(v, snapping), endValue, duration, "position");

    public static Tweener<float> DOLocalMoveX(this Transform t, float endValue, float duration, bool snapping = false) =>
        F(t, () => t.localPosition.X, x => t.localPosition = t.localPosition.WithX(Snap(x, snapping)), endValue, duration, "position.x");

    public static Tweener<float> DOLocalMoveY(this Transform t, float endValue, float duration, bool snapping = false) =>
        F(t, () => t.localPosition.Y, y => t.localPosition = t.localPosition.WithY(Snap(y, snapping)), endValue, duration, "position.y");

    public static Tweener<float> DOLocalMoveZ(this Transform t, float endValue, float duration, bool snapping = false) =>
        F(t, () => t.localPosition.Z, z => t.localPosition = t.localPosition.WithZ(Snap(z, snapping)), endValue, duration, "position.z");

    public static Tweener<Vector3> DOScale(this Transform t, Vector3 endValue, float duration) =>
        V3(t, () => t.localScale, v => t.localScale = v, endValue, duration, "scale");

    public static Tweener<Vector3> DOScale(this Transform t, float endValue, float duration) =>
        t.DOScale(new Vector3(endValue), duration);

    public static Tweener<float> DOScaleX(this Transform t, float endValue, float duration) =>
        F(t, () => t.localScale.X, x => t.localScale = t.localScale.WithX(x), endValue, duration, "scale.x");

    public static Tweener<float> DOScaleY(this Transform t, float endValue, float duration) =>
        F(t, () => t.localScale.Y, y => t.localScale = t.localScale.WithY(y), endValue, duration, "scale.y");

    /// <summary>Turns to the given world euler angles.</summary>
    public static Tweener<Vector3> DORotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(t, () => t.eulerAngles, v => t.eulerAngles = v, endValue, duration, mode);

    public static Tweener<Vector3> DOLocalRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(t, () => t.localEulerAngles, v => t.localEulerAngles = v, endValue, duration, mode);

    /// <summary>
    /// Wraps the getter so that the short way is worked out from the angles found when the start
    /// value is read; a delay or another tween may have turned the transform since creation.
    /// </summary>
    static Tweener<Vector3> Rotation(Transform t, Func<Vector3> get, Action<Vector3> set, Vector3 end, float d, RotateMode mode)
    {
        // Angles are tweened as numbers (so 360 is a full turn); the fast mode picks the short way on each axis.
        Tweener<Vector3>? tw = null;
        Vector3 Get()
        {
            var now = get();
            // DeltaAngle gives the signed short turn, so going from 350 to 10 sets the end to 350
            // + 20 = 370 instead of falling back through 340 degrees. A relative tween is left out
            // because its end is an amount to add, not an angle to reach.
            if (mode == RotateMode.Fast && tw is { isRelative: false })
                tw.ChangeEndValue(now + new Vector3(Mathf.DeltaAngle(now.X, end.X), Mathf.DeltaAngle(now.Y, end.Y), Mathf.DeltaAngle(now.Z, end.Z)));
            return now;
        }
        // Get captures tw, which stays null until this assignment; its pattern test covers that by
        // returning the plain angles.
        tw = V3(t, Get, set, end, d, "rotation");
        return tw;
    }

    /// <summary>
    /// Vibrato counts half swings: 10 gives five towards the punch and five back past the start,
    /// each weakened by 1 - p. Elasticity, clamped to 0..1, scales only the backward ones.
    /// </summary>
    public static OffsetTweener DOPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f, bool snapping = false) =>
        new OffsetTweener(() => t.localPosition, v => t.localPosition = Snap(v, snapping), duration, OffsetCurves.Punch(punch, vibrato, elasticity)).Own(t, "position");

    /// <summary>
    /// The punch is added to the scale, not multiplied: 0.5 on a scale of 2 peaks a little below
    /// 2.5.
    /// </summary>
    public static OffsetTweener DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new OffsetTweener(() => t.localScale, v => t.localScale = v, duration, OffsetCurves.Punch(punch, vibrato, elasticity)).Own(t, "scale");

    public static OffsetTweener DOPunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new OffsetTweener(() => t.localEulerAngles, v => t.localEulerAngles = v, duration, OffsetCurves.Punch(punch, vibrato, elasticity)).Own(t, "rotation");

    public static OffsetTweener DOShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        t.DOShakePosition(duration, new Vector3(strength, strength, 0), vibrato, randomness, snapping, fadeOut);

    /// <summary>
    /// The random path is drawn once, at this call, so loops and restarts repeat the same jolts.
    /// Their number is vibrato times duration, at least two: 10 over half a second gives 5.
    /// </summary>
    public static OffsetTweener DOShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        new OffsetTweener(() => t.localPosition, v => t.localPosition = Snap(v, snapping), duration,
            OffsetCurves.Shake(duration, strength, vibrato, randomness, fadeOut)).Own(t, "position");

    public static OffsetTweener DOShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new OffsetTweener(() => t.localScale, v => t.localScale = v, duration,
            OffsetCurves.Shake(duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut)).Own(t, "scale");

    /// <summary>
    /// Only Z has strength, so the shake is a roll about the local Z axis, each jolt lying between
    /// -strength and strength before fading.
    /// </summary>
    public static OffsetTweener DOShakeRotation(this Transform t, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new OffsetTweener(() => t.localEulerAngles, v => t.localEulerAngles = v, duration,
            OffsetCurves.Shake(duration, new Vector3(0, 0, strength), vibrato, randomness, fadeOut)).Own(t, "rotation");

    /// <summary>
    /// The target is the camera's transform, so look this tween up through the transform;
    /// DOOrthoSize has the camera itself as target.
    /// </summary>
    public static OffsetTweener DOShakePosition(this Camera c, float duration, float strength = 3f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        c.transform.DOShakePosition(duration, strength, vibrato, randomness, false, fadeOut);

    public static Tweener<float> DOOrthoSize(this Camera c, float endValue, float duration) =>
        new Tweener<float>(() => c.orthographicSize, v => c.orthographicSize = v, endValue, duration, TweenMaths.Float).Own(c, "orthoSize");

    /// <summary>Jumps to the end position in <paramref name="numJumps"/> hops of <paramref name="jumpPower"/> height.</summary>
    public static Tweener<float> DOJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false)
    {
        // Filled by the getter below, which must therefore run before the first write. The tweened
        // number itself is progress from 0 to 1.
        Vector3 start = default;
        int jumps = Math.Max(1, numJumps);
        var tw = new Tweener<float>(() => { start = t.position; return 0f; }, p =>
        {
            var flat = Vector3.Lerp(start, endValue, p);
            // The fraction of the current hop; 4 * hop * (1 - hop) is a parabola peaking at 1.
            // With two jumps, p = 0.25 gives hop = 0.5 and the full jumpPower.
            float hop = p * jumps % 1f;
            // Keeps the landing exactly on the end position, and flat if a custom ease goes past
            // 1.
            if (p >= 1) hop = 0;
            t.position = Snap(flat + new Vector3(0, jumpPower * 4 * hop * (1 - hop), 0), snapping);
        }, 1f, duration, TweenMaths.Float).Own(t, "position");
        // Replaces the default OutQuad so that the hops take equal time.
        return tw.SetEase(Ease.Linear);
    }

    // ---- ownership shortcuts ----

    /// <summary>Kills the tweens whose target is this component; returns how many.</summary>
    public static int DOKill(this Component c, bool complete = false) => DOTween.Kill(c, complete);

    public static int DOComplete(this Component c) => DOTween.Complete(c);
    public static void DOPause(this Component c) => DOTween.Pause(c);
    public static void DOPlay(this Component c) => DOTween.Play(c);

    /// <summary>
    /// MathF.Round sends halves to the even neighbour, so 0.5 becomes 0 and 1.5 becomes 2.
    /// </summary>
    static Vector3 Snap(Vector3 v, bool snap) => snap ? new Vector3(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z)) : v;
    static float Snap(float v, bool snap) => snap ? MathF.Round(v) : v;
}
