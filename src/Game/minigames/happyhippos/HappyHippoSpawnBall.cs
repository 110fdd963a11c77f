using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// Throws the balls into the pool: six red and six blue at the start, one of the same colour after each eaten
/// ball, 0.3 s apart, each with a sideways push into the water.
/// </summary>
public class HappyHippoSpawnBall : MonoBehaviour
{
    public const float ThrowDelay = 0.3f;

    public Template? RedBall;
    public Template? BlueBall;
    /// <summary>Where balls come in; the first two are used. They sit on the pool's left so the rightward push carries a ball across the water.</summary>
    public Transform[] SpawnPos = [];
    public List<HappyHippoBall> HappyHippoBalls = new();
    public int countRedBall = 6;
    public int countBlueBall = 6;

    protected override void Start()
    {
        StartCoroutine(Throw(countRedBall, RedBall));
        StartCoroutine(Throw(countBlueBall, BlueBall));
    }

    public void SpawnMoreBall(bool isRed) => StartCoroutine(Throw(1, isRed ? RedBall : BlueBall));

    public void CheckNull() => HappyHippoBalls.RemoveAll(b => b == null);

    IEnumerator Throw(int n, Template? template)
    {
        for (; n > 0; n--)
        {
            yield return Waits.Seconds(ThrowDelay);
            if (template == null || SpawnPos.Length < 2) yield break;
            var from = SpawnPos[Random.Range(0, 2)];
            var turn = SpawnPos[Random.Range(0, 2)];
            var go = Instantiate(template, transform);
            go.transform.position = from.position;
            go.transform.rotation = turn.rotation;
            var ball = go.GetComponent<HappyHippoBall>();
            if (ball != null) HappyHippoBalls.Add(ball);
            go.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(Random.Range(2.5f, 4f), Random.Range(-3.5f, 3.5f)), ForceMode2D.Impulse);
            CheckNull();
        }
    }
}
