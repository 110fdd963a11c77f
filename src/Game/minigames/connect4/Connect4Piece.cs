/*
 * Moves a dropped piece with coroutines that share tempPos and isMove. The first arrival lands the
 * piece, starts the next turn and sets off a short bounce, whose own moves run through the same
 * coroutine but stop at isMove.
 */
using System.Collections;
using QVR;

/// <summary>A dropped piece: travels from the hovering piece to its cell, bounces once and knocks.</summary>
public class Connect4Piece : MonoBehaviour
{
    static readonly string[] Knocks = ["Puck1", "Puck2", "Puck3", "Puck4"];

    public int RedOrBluePiece;
    public ParticleBurst? ParticleSystem;
    public AudioInGame? AudioInGame;

    /// <summary>The current movement target; a newer move ends older ones.</summary>
    public Vector2 tempPos;

    /// <summary>The piece has landed.</summary>
    public bool isMove;

    protected override void Start()
    {
        ParticleSystem = GetComponentInChildren<ParticleBurst>();
        AudioInGame = FindObjectOfType<AudioInGame>();
    }

    public void MoveTo(float x, float y, float speed)
    {
        tempPos = new Vector2(x, y);
        StartCoroutine(Move(tempPos, speed));
    }

    IEnumerator Move(Vector2 target, float speed)
    {
        while (true)
        {
            yield return Waits.Seconds(0.02f);
            var next = Vec.MoveTowards(transform.localPosition.XY(), target, speed * Time.deltaTime);
            transform.localPosition = next.XY0();
            if (Vector2.Distance(next, target) > 0.0001f)
            {
                // A newer MoveTo has changed tempPos, so this move gives way after its last step;
                // otherwise two coroutines would pull the piece apart.
                if (tempPos != target) yield break;
                continue;
            }
            if (isMove) yield break;
            // Set before Land starts the bounce, so the bounce's arrivals can't change the turn or
            // knock again.
            isMove = true;
            transform.localPosition = target.XY0();
            Connect4System.Instance?.ChangePlayerTurn();
            Land(target);
            (AudioInGame ??= FindObjectOfType<AudioInGame>())?.Play(Knocks[Random.Range(0, Knocks.Length)]);
            yield break;
        }
    }

    void Land(Vector2 landing)
    {
        (ParticleSystem ??= GetComponentInChildren<ParticleBurst>())?.Play();
        float r = Random.Range(0.2f, 0.5f);
        // Back along x, towards where the piece came from.
        MoveTo(landing.X - r, landing.Y, 21f);
        StartCoroutine(Settle(landing));
    }

    IEnumerator Settle(Vector2 landing)
    {
        yield return Waits.Seconds(0.1f);
        // Replaces the bounce's target, ending that move if it is still running, and returns the
        // piece to its cell.
        MoveTo(landing.X, landing.Y, 15f);
    }
}
