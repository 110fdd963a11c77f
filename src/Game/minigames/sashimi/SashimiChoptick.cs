using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The chopsticks' tips, shown while a stab is down. A piece under them is caught and scores (2 for sashimi,
/// 3 for the rest); a stab that caught nothing and met only the table costs 1 when the tips lift.
/// </summary>
public class SashimiChoptick : MonoBehaviour, ITriggerEnter2D
{
    public const string PieceTag = "Energy";
    public const string TableTag = "Table";

    public bool isRedPlayer;
    public GameObject? colorOb;
    public ParticleBurst? particle;
    public Transform? posParticle;
    public Collider2D? capsuleCollider;
    /// <summary>Where a caught piece is carried to.</summary>
    public Transform? Hold;
    bool _caught, _table;
    SashimiController? _controller;
    AudioInGame? _audio;

    protected override void Start() => capsuleCollider = GetComponent<Collider2D>();

    protected override void OnEnable()
    {
        _caught = false;
        _table = false;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.CompareTag(PieceTag)) other.GetComponent<SashimiTarget>()?.Catch(this);
        else if (other.gameObject.CompareTag(TableTag)) _table = true;
    }

    /// <summary>A piece taken by these tips, told once by the piece itself.</summary>
    public void Caught(SashimiTarget piece)
    {
        _caught = true;
        Audio()?.Play("hitSashimi");
        Controller()?.UpdateScore(isRedPlayer, piece.scoreSushi + 1);
    }

    // The tips lift: only now is it known that the stab caught nothing.
    protected override void OnDisable()
    {
        if (!_table || _caught) return;
        _table = false;
        HitTable();
    }

    void HitTable()
    {
        Debug.Log("Table");
        var controller = Controller();
        if (controller == null || controller.Kit.Ended) return;
        Audio()?.Play("hitTable");
        controller.StartCoroutine(ShowMiss());
        if (particle != null && posParticle != null)
        {
            var p = posParticle.position;
            particle.transform.position = new Vector3(p.X, p.Y, -3);
            particle.Play();
        }
        controller.UpdateScore(isRedPlayer, -1);
    }

    /// <summary>The miss marker for 0.3 s; run on the controller, as these tips are already hidden.</summary>
    IEnumerator ShowMiss()
    {
        if (colorOb == null) yield break;
        colorOb.SetActive(true);
        yield return Waits.Seconds(0.3f);
        if (colorOb != null) colorOb.SetActive(false);
    }

    public void onOffColor()
    {
        Controller()?.StartCoroutine(ShowMiss());
    }

    SashimiController? Controller() => _controller ??= FindObjectOfType<SashimiController>();

    AudioInGame? Audio() => _audio ??= FindObjectOfType<AudioInGame>();
}
