using Engine.Physics2D;

namespace QVR;

/// <summary>The blue hand's trigger: reports what it touches to the controller.</summary>
public class ManoTop : MonoBehaviour, ITriggerEnter2D
{
    public GameObject? obj1;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (obj1 != null) LightFingerController.Shared?.Collision(obj1, other.gameObject);
    }
}
