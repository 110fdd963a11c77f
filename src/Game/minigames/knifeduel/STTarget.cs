using Engine.Physics2D;

/// <summary>A target board: a knife landing in it shakes the camera. The point itself is the knife's to give.</summary>
public class STTarget : MonoBehaviour, ITriggerEnter2D
{
    public Animator? camAnim;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.tag != "Palla") return;
        camAnim?.SetTrigger("isShake");
        Debug.Log("+1");
    }
}
