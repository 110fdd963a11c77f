using System.Collections;
using Engine.Physics2D;
using Tools;

namespace QVR;

/// <summary>
/// A shell: it flies until it meets a wall or a tank (a puff of dust or a burst of sparks there) or until 4.5 s
/// after it was shown. Fired again while still flying, it keeps its first timer.
/// </summary>
public class TanksBullet : MonoBehaviour, ITriggerEnter2D
{
    public const string WallTag = "Muro";
    public const string TankTag = "Player";
    public const float Life = 4.5f;

    /// <summary>Entry 0 plays on a tank, entry 1 on a wall.</summary>
    public List<ParticleBurst> Effects = new();

    protected override void OnEnable() => StartCoroutine(Expire());

    IEnumerator Expire()
    {
        yield return new WaitForSeconds(Life);
        gameObject.SetActive(false);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!gameObject.activeSelf) return;
        var go = other.gameObject;
        if (go.CompareTag(WallTag)) Burst(1);
        else if (go.CompareTag(TankTag))
        {
            Singleton<PinBallCamera>.Instance.SideEffect();
            Burst(0);
        }
    }

    void Burst(int effect)
    {
        if (effect < Effects.Count && Effects[effect] != null)
        {
            Effects[effect].transform.position = transform.position;
            Effects[effect].Play();
        }
        gameObject.SetActive(false);
    }
}
