using System.Collections;
using Engine.Physics2D;

namespace QVR.ShipBattle;

/// <summary>A side's target: a ball that sails into it costs that side a point, whoever batted it last.</summary>
public class ShipBattleTarget : MonoBehaviour, ITriggerEnter2D
{
    public Animator? anim;
    public Animator? animCamera;
    public bool isRedTarget;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.tag != "Palla") return;
        anim?.SetTrigger("isTargeted");
        AudioInGame.Instance?.Play("BoardCollision");
        ShipBattleController.Instance?.UpdateScore(isRedTarget, 1);
        if (other.GetComponent<ShipBattleBall>() is { gun: { } home } ball) home.Shelve(ball);
        else Destroy(other.gameObject);
        StartCoroutine(ShakeCamera());
    }

    public IEnumerator ShakeCamera()
    {
        animCamera?.SetBool("isShake", true);
        yield return new WaitForSeconds(0.2f);
        animCamera?.SetBool("isShake", false);
    }
}
