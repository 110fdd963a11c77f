using System.Collections;
using Engine.Physics2D;

namespace QVR.ShipBattle;

/// <summary>
/// The gun in the middle of the sea: it slides across and, every few seconds once the match is on, fires a ball
/// toward one ship and then the other, a little to the side at random. A ball that lands in a target comes back
/// to the gun's shelf and is fired again, so the match makes no new balls once a few are about.
/// </summary>
public class ShipBattleSpawnBall : MonoBehaviour
{
    public Func<GameObject>? refabBall;
    public float SpawnTimeMin = 1.1f, SpawnTimeMax = 2f;
    public float posYSpawn;
    public ParticleBurst? particleSpawn;
    public Transform? Gun;
    /// <summary>How far either side of the middle the gun slides, and how fast.</summary>
    public float sweep = 3.2f, sweepSpeed = 0.35f;
    public Transform? balls;
    public int shots;

    readonly Stack<ShipBattleBall> _shelf = new();
    readonly List<ShipBattleBall> _landed = new();

    /// <summary>Balls waiting on the shelf.</summary>
    public int Shelved => _shelf.Count;

    /// <summary>
    /// Takes a landed ball out of play until the gun fires it again. It leaves at the end of the frame, as a
    /// removed object would, so the frame's other scripts (the bot's rays among them) still see it land.
    /// </summary>
    public void Shelve(ShipBattleBall ball)
    {
        // Both targets can hear the same ball in one step; it goes on the shelf once.
        if (!ball.gameObject.activeSelf || _landed.Contains(ball)) return;
        _landed.Add(ball);
    }

    protected override void LateUpdate()
    {
        foreach (var ball in _landed)
        {
            if (ball.IsDestroyed) continue;
            ball.gameObject.SetActive(false);
            _shelf.Push(ball);
        }
        _landed.Clear();
    }

    /// <summary>A shelved ball made fresh again (no colour, at rest), or a new one.</summary>
    GameObject NextBall(out bool again)
    {
        again = true;
        while (_shelf.Count > 0)
        {
            var ball = _shelf.Pop();
            if (ball.IsDestroyed) continue;
            ball.MakeFresh();
            return ball.gameObject;
        }
        again = false;
        var made = refabBall!();
        if (made.GetComponent<ShipBattleBall>() is { } fresh) fresh.gun = this;
        return made;
    }

    protected override void Start() => StartCoroutine(SpawnBalls());

    protected override void Update()
    {
        if (Gun == null) return;
        var p = Gun.localPosition;
        Gun.localPosition = new Vector3(sweep * MathF.Sin(Time.time * sweepSpeed * MathF.Tau), p.Y, p.Z);
    }

    /// <summary>
    /// The shot's push: sideways U(2.5, 4) to a random side, and U(8, 10) toward the red ship on even shots and
    /// the blue one on odd shots, so both ships get the same share of the fire wherever the gun stands.
    /// </summary>
    public static Vector2 Impulse(int shot, float side, float across, float along) =>
        new(across * side, along * (shot % 2 == 0 ? -1 : 1));

    public IEnumerator SpawnBalls()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(SpawnTimeMin, SpawnTimeMax));
            if (ShipBattleController.Instance is { Kit.Playing: false } || refabBall == null || Gun == null) continue;
            var ball = NextBall(out bool again);
            ball.transform.SetParent(balls ?? transform, false);
            ball.transform.position = new Vector3(Gun.position.X, posYSpawn, 0);
            // A ball fired again has its body still in the target it landed in: it goes to the gun with it.
            if (again && ball.GetComponent<Rigidbody2D>() is { } rb) rb.position = ball.transform.position.XY();
            ball.SetActive(true);
            AudioInGame.Instance?.Play("ShotBall");
            if (particleSpawn != null)
            {
                particleSpawn.transform.position = ball.transform.position;
                particleSpawn.Play();
            }
            var push = Impulse(shots++, Random.value < 0.5f ? -1 : 1, Random.Range(2.5f, 4f), Random.Range(8f, 10f));
            ball.GetComponent<Rigidbody2D>()?.AddForce(push, ForceMode2D.Impulse);
        }
    }
}
