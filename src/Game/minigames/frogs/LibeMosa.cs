using Engine.Physics2D;

namespace QVR;

/// <summary>An insect over the pond: gone after 20 s, or as soon as a frog touches it.</summary>
public class LibeMosa : MonoBehaviour, ITriggerEnter2D
{
    public const string FlyTag = "FrogsMosca";
    public const string DragonflyTag = "FrogsLibe";

    public float duration = 20f;

    protected override void Start() => Destroy(gameObject, duration);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name == RanaFrogs.FrogName) Destroy(gameObject);
    }
}
