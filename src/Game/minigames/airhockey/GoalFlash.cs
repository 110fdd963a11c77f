using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The show of a goal that counts: sparks out of the goal mouth and a "GOAL!" banner over the rink for the pause.
/// Sits on the goal's object ahead of the goal itself, so it sees the round still in play.
/// </summary>
public class GoalFlash : MonoBehaviour, ITriggerEnter2D
{
    public ParticleBurst? sparks;
    public GameObject? banner;
    public float showFor = 0.9f;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != "Puck" || QVRManager.Instance.gameState != GameState.PLAY) return;
        sparks?.Play();
        if (banner)
        {
            StopAllCoroutines();
            StartCoroutine(Show(banner!));
        }
    }

    IEnumerator Show(GameObject b)
    {
        b.SetActive(true);
        b.transform.localScale = Vector3.One;
        b.transform.DOScale(0.4f, 0.25f).From().SetEase(Ease.OutBack);
        yield return new WaitForSeconds(showFor);
        b.SetActive(false);
    }
}
