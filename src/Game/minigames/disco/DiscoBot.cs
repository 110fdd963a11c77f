using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A blue zone played by the bot: a ray across the zone's middle looks for a piece every so often (in real time)
/// and presses the zone for one frame when it sees one.
/// </summary>
public class DiscoBot : DiscoPlayer
{
    /// <summary>The ray runs this far below the bot's own position: the bot sits above its zone, so the ray crosses the zone's middle.</summary>
    public const float RayDrop = 2.5f;

    /// <summary>Wait between ray tests (min, max), by stage 1, 2, 3.</summary>
    public static readonly (float min, float max)[] Table = [(0.22f, 0.26f), (0.14f, 0.16f), (0.02f, 0.06f)];

    public int botStage;
    public Rigidbody2D? rigi;
    public float DistanRay = 1.4f;
    public int Layer;
    public float timeTapMax, timeTapMin;
    public float timeRayCastMax = 0.26f;
    public float timeRayCastMin = 0.22f;
    public RaycastHit2D hits;
    public int count;

    protected override void Start()
    {
        StartCoroutine(RayCastCheck());
        StartCoroutine(CheckTap());
    }

    public void SetBot(int botStage)
    {
        if (botStage is < 1 or > 3) return;
        (timeRayCastMin, timeRayCastMax) = Table[botStage - 1];
    }

    public IEnumerator RayCastCheck()
    {
        while (true)
        {
            var p = transform.position;
            hits = Physics2D.Raycast(new Vector2(p.X, p.Y - RayDrop), transform.right.XY(), DistanRay, Layer);
            if (hits && enabled)
            {
                count++;
                if (count == 1) StartCoroutine(Press());
            }
            count = 0;
            // A real-time wait of a new length each time, counted here frame by frame so that no wait is made.
            float wait = Random.Range(timeRayCastMin, timeRayCastMax);
            double waited = 0;
            do
            {
                yield return null;
                waited += Time.unscaledDeltaTime;
            } while (waited + 1e-6 < wait);
        }
    }

    /// <summary>The bot's one-frame press.</summary>
    IEnumerator Press()
    {
        isTap = true;
        yield return Waits.Seconds(0.0001f);
        isTap = false;
    }
}
