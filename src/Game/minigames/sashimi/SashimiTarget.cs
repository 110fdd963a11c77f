using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>A piece of sushi on the table: caught once by the first tips to reach it, carried off and eaten.</summary>
public class SashimiTarget : MonoBehaviour, ITriggerEnter2D
{
    public const string TipTag = "Pins";

    public Transform? target;
    /// <summary>1 for the sashimi picture, 2 for any other; a catch scores one more.</summary>
    public int scoreSushi = 2;
    public Animator? anim_Sashimi;
    public Animator? anim_Sashimi_Animation;
    public int numberTargeted;
    /// <summary>Taken this round: a caught piece scores once, whoever touches it next.</summary>
    public bool caught;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.CompareTag(TipTag)) Catch(other.GetComponent<SashimiChoptick>());
    }

    /// <summary>Both the piece and the tips hear of the touch; whichever comes first takes it, once.</summary>
    public void Catch(SashimiChoptick? by)
    {
        if (caught || by == null || !gameObject.activeInHierarchy) return;
        caught = true;
        var col = GetComponent<Collider2D>();
        if (col != null) col.enabled = false;
        anim_Sashimi?.SetBool(by.isRedPlayer ? "isHitRed" : "isHitBlue", true);
        target = by.Hold;
        if (target != null)
        {
            transform.SetParent(target, true);
            transform.localPosition = Vector3.Zero;
            transform.localEulerAngles = Vector3.Zero;
        }
        by.Caught(this);
        StartCoroutine(Eaten());
    }

    IEnumerator Eaten()
    {
        yield return Waits.Seconds(0.5f);
        FindObjectOfType<AudioInGame>()?.Play("addScore");
        gameObject.SetActive(false);
    }

    /// <summary>Laid on the table again for a new round.</summary>
    public void Relay()
    {
        caught = false;
        var col = GetComponent<Collider2D>();
        if (col != null) col.enabled = true;
        anim_Sashimi?.SetBool("isHitRed", false);
        anim_Sashimi?.SetBool("isHitBlue", false);
    }
}
