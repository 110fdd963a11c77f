using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A note, worth 3. Two human hands pulling it stretch it; once the last pulling arm's end is 10.8 or more
/// from it, it tears once, is lost to both and goes back to the spawner.
/// </summary>
public class MoneyGrabberDollar : MoneyGrabberObject
{
    public const float Stretch = 12f;
    public const float TearAt = 0.9f;

    public Animator? ani;
    public MoneyGrabberDollarBreak? MoneyGrabberDollarBreak;
    public BoxCollider2D? BoxCollider2D;
    public Transform? Dollar;
    public bool isPlay;
    public AudioInGame? Audio;
    public ParticleBurst? TearEffect;

    protected override void LateUpdate()
    {
        if (MoneyGrabberDollarBreak != null && MoneyGrabberDollarBreak.isBreak)
        {
            if (BoxCollider2D != null) BoxCollider2D.enabled = false;
            DisableObject();
            return;
        }
        if (Input.touchCount == 0 || HandsInput < 2)
        {
            Force = 0;
            SetStretch(1);
            return;
        }
        Debug.Log("Sdsddsds");
        SetStretch(1 + Force / Stretch);
        if (Force / Stretch < TearAt || isPlay) return;
        isPlay = true;
        var at = transform.position.XY();
        DisableObject();
        (Audio ?? AudioInGame.Instance)?.Play("Break");
        ani?.SetTrigger("BreakMoney");
        if (TearEffect != null)
        {
            TearEffect.transform.position = at.XY0();
            TearEffect.Play();
        }
    }

    void SetStretch(float y)
    {
        if (Dollar != null) Dollar.localScale = new Vector3(1, y, 1);
    }

    protected override void OnDisable()
    {
        SetStretch(1);
        if (MoneyGrabberDollarBreak != null) MoneyGrabberDollarBreak.isBreak = false;
        if (BoxCollider2D != null) BoxCollider2D.enabled = true;
        isPlay = false;
    }
}
