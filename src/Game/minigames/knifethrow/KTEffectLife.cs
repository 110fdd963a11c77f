/// <summary>Removes an effect's object once its animation has played out.</summary>
public class KTEffectLife : MonoBehaviour
{
    public float life = 0.5f;

    protected override void Start() => Destroy(gameObject, life);
}
