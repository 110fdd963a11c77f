using System.Collections;

/// <summary>Removes its object <see cref="DestroyTime"/> seconds of game time after its first frame.</summary>
public class DestroyAfterTime : MonoBehaviour
{
    public float DestroyTime;

    protected override void Start() => StartCoroutine(DestroyLater());

    IEnumerator DestroyLater()
    {
        yield return new WaitForSeconds(DestroyTime);
        Destroy(gameObject);
    }
}
