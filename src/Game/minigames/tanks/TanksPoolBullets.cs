using Engine.Physics2D;

namespace QVR;

/// <summary>A tank's ten shells, fired in turn; after the tenth the first goes again.</summary>
public class TanksPoolBullets : MonoBehaviour
{
    public const int Ring = 10;
    public const float Speed = 7f;

    public List<GameObject> Bullets = new();
    public int count;

    public void SpawnBullet(Vector3 force, Vector3 pos)
    {
        if (Bullets.Count == 0) return;
        var b = Bullets[count % Bullets.Count];
        b.SetActive(true);
        TamoObject.TurnUpAlong(b.transform, new Vector3(force.X, force.Y, 0));
        var rb = b.GetComponent<Rigidbody2D>();
        if (rb != null) rb.velocity = b.transform.up.XY() * Speed;
        b.transform.position = pos;
        SetCount();
    }

    /// <summary>Moves on to the next shell of the ring.</summary>
    public void SetCount() => count = (count + 1) % Ring;
}
