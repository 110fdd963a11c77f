namespace QVR;

/// <summary>
/// A to-and-fro swing about z: between <see cref="from"/> and <see cref="to"/> degrees, one way in
/// <see cref="duration"/> seconds with in-out easing, for ever, until killed. The launchers and the power-up's
/// holder swing with it.
/// </summary>
public class FireworkSwing : MonoBehaviour
{
    public float from;
    public float to;
    public float duration = 1.5f;
    public bool running = true;
    float _t;

    /// <summary>Swings from <paramref name="angle"/> to the rest angle and back, looping.</summary>
    public void SwingFrom(float angle, float time)
    {
        to = 0;
        from = angle;
        duration = time;
        _t = 0;
        running = true;
        Apply();
    }

    public void Kill() => running = false;

    protected override void Update()
    {
        if (!running) return;
        _t += Time.deltaTime;
        Apply();
    }

    void Apply()
    {
        float leg = _t / Math.Max(0.01f, duration);
        int n = (int)MathF.Floor(leg);
        float k = leg - n;
        if (n % 2 == 1) k = 1 - k;
        // In-out cubic.
        float e = k < 0.5f ? 4 * k * k * k : 1 - MathF.Pow(-2 * k + 2, 3) / 2;
        transform.localEulerAngles = new Vector3(0, 0, from + (to - from) * e);
    }
}
