using Engine.Physics2D;

/// <summary>
/// A target board: a knife landing in it shakes the camera. The point itself is the knife's to give; a scoring
/// knife makes the board jump and a "+1" rise from it.
/// </summary>
public class STTarget : MonoBehaviour, ITriggerEnter2D
{
    public Animator? camAnim;
    public WorldText? plusOne;

    float _shown = -1;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.tag != "Palla") return;
        camAnim?.SetTrigger("isShake");
        Debug.Log("+1");
    }

    public void Hit()
    {
        transform.DOPunchScale(new Vector3(0.25f, 0.25f, 0), 0.3f, 6);
        _shown = 0;
    }

    protected override void Update()
    {
        if (plusOne == null || _shown < 0) return;
        _shown += Time.deltaTime;
        float t = _shown / 0.9f;
        plusOne.gameObject.SetActive(t < 1);
        if (t >= 1) { _shown = -1; return; }
        plusOne.transform.localPosition = new Vector3(0, 0.2f + t * 0.7f, 0);
        plusOne.color = plusOne.color.WithAlpha(1 - t * t);
    }
}
