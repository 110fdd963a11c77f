using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// One tap zone. Held down while a piece lies in it, it takes the piece for 1 point; pressed while no piece has
/// ever been in it, it costs 1 point every frame it is held.
/// </summary>
public class DiscoPlayer : MonoBehaviour, ITriggerStay2D
{
    public const string PieceTag = "Pool";
    public const string Flinch = "PrendiVerdura";

    public bool isRedPlayer;
    /// <summary>The zone is being pressed.</summary>
    public bool isTap;
    public bool isPunish;
    /// <summary>A piece has stayed in the zone at least once; from then on an empty press costs nothing.</summary>
    public bool isTrigger;
    public DiscoPunish? discoPunish;
    public Animator? anim;
    public ParticleBurst? particle;
    /// <summary>The zone's middle, where the take effect plays.</summary>
    public Transform? zoneCentre;
    DiscoController? _controller;
    AudioInGame? _audio;

    protected override void Start() => StartCoroutine(CheckTap());

    /// <summary>A finger or the zone's key goes down on the zone.</summary>
    public void PointDown() => isTap = true;

    public void PointUp() => isTap = false;

    public void OnTriggerStay2D(Collider2D other)
    {
        // The human zone and its bot share one object and both hear the piece; only the one in play acts.
        if (!enabled || !other.gameObject.CompareTag(PieceTag)) return;
        isTrigger = true;
        if (!isTap || !other.gameObject.activeSelf) return;
        isPunish = true;
        Audio()?.Play("CollisionPool3");
        if (particle != null)
        {
            particle.transform.position = (zoneCentre ?? transform).position;
            particle.Play();
        }
        other.gameObject.SetActive(false);
        isPunish = false;
        Controller()?.UpdateScore(isRedPlayer, 1);
    }

    /// <summary>The empty-zone penalty, looked at once a frame for as long as the zone lives.</summary>
    public IEnumerator CheckTap()
    {
        while (true)
        {
            if (enabled && isTap && !isTrigger)
            {
                Punish();
                Debug.Log(isRedPlayer ? "scoreRed1--" : "scoreBlue1--");
            }
            yield return Waits.Seconds(0.001f);
        }
    }

    /// <summary>A piece slid past the zone into its limit.</summary>
    public void CheckLiMit()
    {
        if (enabled) Punish();
    }

    void Punish()
    {
        discoPunish?.Attacked(isRedPlayer);
        anim?.SetTrigger(Flinch);
        Controller()?.UpdateScore(isRedPlayer, -1);
    }

    protected DiscoController? Controller() => _controller ??= FindObjectOfType<DiscoController>();

    AudioInGame? Audio() => _audio ??= FindObjectOfType<AudioInGame>();
}
