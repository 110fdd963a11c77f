using System.Collections;
using QVR;

/// <summary>
/// One hand. A tap slaps when this hand attacks and pulls it away when it defends; each sequence lasts 0.5 s
/// and taps in between are ignored. Against the bot the blue hand plays itself.
/// </summary>
public class HandSlapPlayer : MonoBehaviour
{
    public const float SlapSpeed = 40f;
    public const float DodgeSpeed = 60f;
    public static readonly Vector3 SlapScale = new(0.7f, 0.7f, 0.7f);
    public static readonly Vector3 ScaleStep = new(0.004f, 0.004f, 0);

    public bool IsMove;
    public Transform? DodgePos;
    public GameObject? AtackInfo;
    public HandSlapPlayer? OtherPlayer;
    public AudioInGame? AudioInGame;
    public HandSlapSystem? HandSlapSystem;
    public SortingGroup? SortingGroup;
    public ParticleBurst? ParticleSystem;
    public Vector2 defaultPos;
    public Vector3 defaultScale;
    public bool isTouch;
    public bool isSlapTurn;
    public bool isCom;
    public float randomTime;
    public Vector2 tempPos;
    public int currentId;
    /// <summary>The countdown is over and the match has not ended: taps count.</summary>
    public bool isStarted;

    protected override void Start()
    {
        Time.timeScale = 1;
        HandSlapSystem = FindObjectOfType<HandSlapSystem>();
        ParticleSystem = GetComponentInChildren<ParticleBurst>();
        AudioInGame = AudioInGame.Instance;
        defaultPos = transform.localPosition.XY();
        defaultScale = transform.localScale;
    }

    /// <summary>The human player's tap, bound to that player's touch area.</summary>
    public void PointDown()
    {
        if (isTouch || isCom || !isStarted) return;
        isTouch = true;
        StartCoroutine(isSlapTurn ? Slap() : Dodge());
    }

    public void SetCom(int state)
    {
        isCom = true;
        randomTime = 7 - state;
    }

    /// <summary>The countdown's end: taps count from now, and the bot starts tapping.</summary>
    public void SetStart()
    {
        isStarted = true;
        if (isCom) StartCoroutine(ComTap());
    }

    /// <summary>The match's end: no tap counts any more and the bot stops; a slap in flight still lands.</summary>
    public void Stop() => isStarted = false;

    public void SetTurn(bool value)
    {
        isSlapTurn = value;
        AtackInfo?.SetActive(value);
        if (SortingGroup != null) SortingGroup.sortingOrder = value ? 1 : 0;
    }

    /// <summary>Called on the hand that was hit.</summary>
    public void SetEffect()
    {
        AudioInGame?.Play("Slap");
        ParticleSystem?.Play();
    }

    IEnumerator Slap()
    {
        MoveTo(new Vector2(defaultPos.X, -defaultPos.Y), SlapSpeed);
        ScaleTo(1, SlapScale, ScaleStep);
        yield return Waits.Seconds(0.05f);
        IsMove = true;
        yield return Waits.Seconds(0.2f);
        // Judged at the end of the frame, so a dodge that begins on this very frame still counts.
        yield return new WaitForEndOfFrame();
        HandSlapSystem!.CheckSlap();
        MoveTo(defaultPos, SlapSpeed);
        ScaleTo(2, defaultScale, -ScaleStep);
        yield return Waits.Seconds(0.2f);
        IsMove = false;
        yield return Waits.Seconds(0.05f);
        isTouch = false;
    }

    IEnumerator Dodge()
    {
        MoveTo(DodgePos!.localPosition.XY(), DodgeSpeed);
        yield return Waits.Seconds(0.05f);
        IsMove = true;
        yield return Waits.Seconds(0.2f);
        HandSlapSystem!.CheckDodge();
        MoveTo(defaultPos, DodgeSpeed);
        yield return Waits.Seconds(0.2f);
        // Held through the frame on which the window closes: a slap judged on that frame is still dodged.
        yield return null;
        IsMove = false;
        yield return Waits.Seconds(0.05f);
        isTouch = false;
    }

    IEnumerator ComTap()
    {
        while (isStarted)
        {
            yield return new WaitForSeconds(Random.Range(0.5f, randomTime / 7f));
            if (isStarted && (HandSlapSystem == null || !HandSlapSystem.IsChange)) ComPointDown();
        }
    }

    internal void ComPointDown()
    {
        if (isTouch) return;
        isTouch = true;
        if (isSlapTurn)
        {
            if (!OtherPlayer!.isTouch || Random.Range(0f, randomTime) >= 5) { StartCoroutine(Slap()); return; }
        }
        else if (OtherPlayer!.isTouch || Random.Range(0f, randomTime) >= 5)
        {
            StartCoroutine(Dodge());
            return;
        }
        isTouch = false;
    }

    public void MoveTo(Vector2 target, float speed)
    {
        tempPos = target;
        StartCoroutine(MovePosition(target, speed));
    }

    public void ScaleTo(int id, Vector3 tempScale, Vector3 scaleChange)
    {
        currentId = id;
        StartCoroutine(LocalScale(id, tempScale, scaleChange));
    }

    /// <summary>Moves the hand on its local position, a step every 0.01 s; a newer target supersedes this one.</summary>
    IEnumerator MovePosition(Vector2 target, float speed)
    {
        while (true)
        {
            var next = Vec.MoveTowards(transform.localPosition.XY(), target, speed * Time.deltaTime);
            transform.localPosition = next.XY0();
            if (Vector2.Distance(next, target) < 0.0001f)
            {
                transform.localPosition = target.XY0();
                yield break;
            }
            yield return Waits.Seconds(0.01f);
            if (Vector2.Distance(tempPos, target) >= 0.0001f) yield break;
        }
    }

    /// <summary>
    /// Steps the scale every 0.01 s until it reaches the target or a newer scale routine takes over. The grow
    /// step leaves z alone, so a slap's grow runs until the shrink replaces it.
    /// </summary>
    IEnumerator LocalScale(int id, Vector3 tempScale, Vector3 scaleChange)
    {
        while (true)
        {
            var s = transform.localScale + scaleChange;
            transform.localScale = s;
            if (Vector3.Distance(s, tempScale) < 0.0001f)
            {
                transform.localScale = tempScale;
                yield break;
            }
            yield return Waits.Seconds(0.01f);
            if (currentId != id) yield break;
        }
    }
}
