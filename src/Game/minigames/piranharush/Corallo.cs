using Engine.Physics2D;

namespace QVR;

/// <summary>An obstacle piece drifting left with the current.</summary>
public class Corallo : MonoBehaviour
{
    public float moveSpeed = 3f;
    public Rigidbody2D? rb;

    protected override void Start() => rb ??= GetComponent<Rigidbody2D>();

    /// <summary>Where the piece runs aground: past this x it sinks into the shallows and is gone.</summary>
    public float AgroundX = float.NegativeInfinity;

    protected override void Update()
    {
        float dx = -moveSpeed * Time.deltaTime;
        if (rb != null) rb.position += new Vector2(dx, 0);
        else transform.position += new Vector3(dx, 0, 0);
        float past = AgroundX - transform.position.X;
        if (past <= 0) return;
        float s = Math.Max(0, 1 - past / 1.2f);
        transform.localScale = new Vector3(s, s, 1);
        if (s <= 0) gameObject.SetActive(false);
    }
}
