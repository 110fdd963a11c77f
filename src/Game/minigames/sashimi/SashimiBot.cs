using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The blue chopsticks against a single player: every so often a ray from just beside the tips looks across the
/// table, and a piece seen there is stabbed a moment later. The level sets where the ray starts and how often it looks.
/// </summary>
public class SashimiBot : SashimiPlayer
{
    public const float RayLength = 5f;

    /// <summary>Ray-origin shift, hit-to-stab delay and the wait between looks, by stage 1, 2, 3.</summary>
    public static readonly (float shift, float time, float min, float max)[] Table =
    [
        (-0.85f, 0.04f, 0.6f, 0.8f),
        (-0.25f, 0.02f, 0.6f, 0.8f),
        (0.75f, 0.01f, 0.4f, 0.6f),
    ];

    public Transform? posRaycast;
    public int layerMask;
    public float maxTime = 0.8f;
    public float minTime = 0.6f;
    public float time = 0.04f;
    public float x;

    protected override void Start()
    {
        if (posRaycast != null) x = posRaycast.localPosition.X;
        StartCoroutine(RayCastCheck());
    }

    public void SetBot(int botStage)
    {
        if (botStage is < 1 or > 3) return;
        var row = Table[botStage - 1];
        time = row.time;
        minTime = row.min;
        maxTime = row.max;
        if (posRaycast != null)
        {
            // In the chopsticks' own frame: turned to face the table, the shift runs against the table's turn.
            var p = posRaycast.localPosition;
            posRaycast.localPosition = new Vector3(x + row.shift, p.Y, p.Z);
        }
    }

    IEnumerator RayCastCheck()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(minTime, maxTime));
            if (!enabled || !Seen()) continue;
            yield return Waits.Seconds(time);
            if (Playing()) yield return StartCoroutine(TapCoroutine());
        }
    }

    /// <summary>Whether the bot's ray, along its up direction, meets a piece that it may stab at.</summary>
    public bool Seen()
    {
        if (posRaycast == null || !isRotate) return false;
        return Physics2D.Raycast(posRaycast.position.XY(), transform.up.XY(), RayLength, layerMask);
    }

    public override IEnumerator TapCoroutine()
    {
        aniChopticks?.SetBool(TapBool, true);
        yield return Waits.Seconds(0.1f);
        aniChopticks?.SetBool(TapBool, false);
        isTap = false;
    }
}
