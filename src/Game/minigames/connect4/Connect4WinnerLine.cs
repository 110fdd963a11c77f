/*
 * Places, turns and shows the winning line, then stretches it in small steps. Start publishes
 * Instance, so SetWin can be called through it from then on; SetWin takes a local position and a
 * direction from 0 to 3, then leaves the stretching to the Grow coroutine.
 */
using System.Collections;

/// <summary>The line drawn over the winning run; it grows to its full length.</summary>
public class Connect4WinnerLine : MonoBehaviour
{
    public static Connect4WinnerLine? Instance { get; private set; }

    /// <summary>The scaling run that may continue.</summary>
    public int currentId;

    /// <summary>The line's look, shown from the win on.</summary>
    public Renderer? look;

    protected override void Start() => Instance = this;

    public void SetWin(float x, float y, int direction)
    {
        (float length, float angle) = direction switch
        {
            0 => (4.25f, 0f),
            1 => (4.25f, 90f),
            2 => (5.5f, -45f),
            3 => (5.5f, 45f),
            _ => (0f, float.NaN),
        };
        // NaN marks an unknown direction; returning here leaves the line unmoved and hidden or
        // shown as before.
        if (float.IsNaN(angle)) return;
        transform.localPosition = new Vector3(x, y, 0f);
        transform.localEulerAngles = new Vector3(0f, 0f, angle);
        if (look != null) look.enabled = true;
        currentId = 1;
        StartCoroutine(Grow(1, new Vector3(length, 0.2f, 1f), new Vector3(0.09f, 0f, 0f)));
    }

    IEnumerator Grow(int id, Vector3 target, Vector3 step)
    {
        while (true)
        {
            yield return Waits.Seconds(0.01f);
            if (id != currentId) yield break;
            transform.localScale += step;
            if (transform.localScale.X >= target.X)
            {
                // From x scale 0, 48 steps of 0.09 reach 4.32, so the overshoot is cut back to
                // 4.25; this also sets the thickness, which the steps leave alone.
                transform.localScale = target;
                yield break;
            }
        }
    }
}
