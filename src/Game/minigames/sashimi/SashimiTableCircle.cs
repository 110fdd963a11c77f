/*
 * Runs the table as a loop of coroutines that hand over to each other. Start lays the pieces,
 * begins the spin-up and starts a watcher; when the watcher finds the table empty it starts a
 * round change and ends, and the round change starts the next watcher after relaying. The speed
 * ramps only write rotateSpeed, which Update turns into rotation each frame.
 */
using System.Collections;

namespace QVR;

/// <summary>
/// The turning table and its round cycle: lay the pieces, spin up, and once every piece is gone slow to a stop,
/// wait, and lay them again.
/// </summary>
public class SashimiTableCircle : MonoBehaviour
{
    public const string SashimiSprite = "Sushi_Sashimi";
    /// <summary>
    /// Must outlast two things: the 0.9 s slow-down, which writes the same rotateSpeed as the next
    /// spin-up, and the 0.5 s a caught piece takes to be eaten, which would otherwise hide it after
    /// it was relaid.
    /// </summary>
    public const float RelayDelay = 1.35f;

    public GameObject[] refabSushi = [];
    public Picture[] sprites_Sushi = [];
    public Transform[] posSpawn = [];
    public float countActiveSushi, SpawnTimeMax;
    public SashimiTarget[] targets = [];
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float rotateSpeed;
    /// <summary>Set while the table spins up and runs; authored set, so the chopsticks start able to stab.</summary>
    public bool isRotate = true;

    protected override void Start()
    {
        spawnSushi();
        playRotate();
        checkSushi();
    }

    protected override void Update() => transform.Rotate(0, 0, rotateSpeed * Time.deltaTime);

    public void spawnSushi()
    {
        // The shorter array sets how many pieces are laid.
        for (int i = 0; i < refabSushi.Length && i < posSpawn.Length; i++)
        {
            var piece = refabSushi[i];
            // A caught piece may still hang on the chopsticks' Hold, so it returns to the table
            // before its local pose is copied from a place that is itself a child of the table.
            piece.transform.SetParent(transform, false);
            piece.transform.localPosition = posSpawn[i].localPosition;
            piece.transform.localRotation = posSpawn[i].localRotation;
            piece.transform.localScale = posSpawn[i].localScale;
            var target = piece.GetComponent<SashimiTarget>();
            if (sprites_Sushi.Length > 0)
            {
                var sprite = sprites_Sushi[Random.Range(0, sprites_Sushi.Length)];
                var r = piece.GetComponent<SpriteRenderer>();
                if (r != null) r.picture = sprite;
                if (target != null) target.scoreSushi = sprite.Name == SashimiSprite ? 1 : 2;
            }
            // Clears the caught mark and turns the collider back on before the piece is shown, so
            // it can be caught from the moment it appears.
            target?.Relay();
            piece.SetActive(true);
        }
    }

    public void playRotate()
    {
        isRotate = true;
        // Steps through 60, 120 and so on to 420 degrees per second, in 0.6 s.
        StartCoroutine(Ramp(60, 60, 0.1f));
    }

    public void stopRotate()
    {
        isRotate = false;
        // Drops to 360 at once, then by 60 every 0.15 s, reaching exactly 0 after 0.9 s.
        StartCoroutine(Ramp(360, -60, 0.15f));
    }

    IEnumerator Ramp(float from, float step, float every)
    {
        for (int i = 0; i < 7; i++)
        {
            if (i > 0) yield return Waits.Seconds(every);
            rotateSpeed = from + step * i;
        }
    }

    public void checkSushi() => StartCoroutine(CheckSushi());

    IEnumerator CheckSushi()
    {
        while (true)
        {
            yield return Waits.Seconds(0.2f);
            if (!AnyPieceLeft()) { StartRound(); yield break; }
        }
    }

    bool AnyPieceLeft()
    {
        // A piece carried off to Hold has another parent, so it counts as gone at the catch, while
        // it is still visible and being eaten.
        foreach (var p in refabSushi)
            if (p != null && p.activeSelf && p.transform.parent == transform) return true;
        return false;
    }

    public void StartRound() => StartCoroutine(Round());

    IEnumerator Round()
    {
        stopRotate();
        yield return Waits.Seconds(RelayDelay);
        spawnSushi();
        playRotate();
        checkSushi();
    }
}
