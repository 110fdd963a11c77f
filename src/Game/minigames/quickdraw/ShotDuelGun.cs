using QVR;

/// <summary>A gunslinger's revolver: each shot leaves a muzzle flash at the barrel's end for a second.</summary>
public class ShotDuelGun : MonoBehaviour
{
    public Transform? firePoint;
    public Template? Paticle;
    /// <summary>The arm that kicks back with the shot (scene reference).</summary>
    public Animator? Recoil;

    public void Fire()
    {
        if (Paticle != null && firePoint != null)
        {
            var flash = Instantiate(Paticle, firePoint.position, firePoint.rotation, transform.root);
            Destroy(flash, 1f);
        }
        AudioInGame.Instance?.Play("Firework_esplosione_1");
        Recoil?.SetTrigger("Fire");
    }
}
