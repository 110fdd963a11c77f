using System.Collections;

namespace QVR;

/// <summary>
/// The bot on the blue hippo: after the countdown it waits a random time, then snaps either at random or when
/// the balls near its mouth are worth it (+2 for each blue, -1 for each red within 2 units).
/// </summary>
public class HippoCom : MonoBehaviour
{
    public const float NearMouth = 2f;

    public GameObject? OpenMouth;
    public Template? Effect;
    public Transform? EffectPos;
    public HappyHippoSpawnBall? HappyHippoSpawnBall;
    public Animator? ani;
    public float randomTime = 4f;
    public float speed = 2f;
    HappyHippoController? _controller;

    protected override void Start()
    {
        HappyHippoSpawnBall = FindObjectOfType<HappyHippoSpawnBall>();
        ani = GetComponent<Animator>();
    }

    public void SetCom(int state) => randomTime = 4 - state;

    public void SetStart() => StartCoroutine(Loop());

    IEnumerator Loop()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(0.5f, randomTime * 0.5f));
            _controller ??= FindObjectOfType<HappyHippoController>();
            if (_controller != null && _controller.Kit.Ended) yield break;
            if (CheckBallNearMouth()) StartCoroutine(HippoSnap.Run(gameObject, ani ?? GetComponent<Animator>(), Effect, EffectPos, speed));
        }
    }

    /// <summary>Whether to snap now: at random above 1 of [0, randomTime], otherwise when the near balls add up above 0.</summary>
    public bool CheckBallNearMouth()
    {
        Debug.Log("Check Ball");
        if (Random.Range(0f, randomTime) > 1f) return true;
        HappyHippoSpawnBall ??= FindObjectOfType<HappyHippoSpawnBall>();
        if (HappyHippoSpawnBall == null) return false;
        HappyHippoSpawnBall.CheckNull();
        int sum = 0;
        var here = transform.position.XY();
        foreach (var ball in HappyHippoSpawnBall.HappyHippoBalls)
            if (Vector2.Distance(ball.transform.position.XY(), here) <= NearMouth) sum += ball.IsRedBall ? -1 : 2;
        return sum > 0;
    }
}
