/*
 * After the frame's updates, poses whichever of the assigned player's two models is active, from
 * one clock that both motions share.
 */
namespace QVR;

/// <summary>A character's motion on its model: a ghost floats and sways, a running person bobs.</summary>
public class GhostLook : MonoBehaviour
{
    public GhostAttackPlayer? Player;
    float _t;

    protected override void LateUpdate()
    {
        if (Player == null) return;
        _t += Time.deltaTime;
        var ghost = Player.AnimatorGhost?.transform;
        if (ghost != null && ghost.gameObject.activeSelf)
        {
            // The height swings between 0.01 and 0.11, so it stays above zero.
            ghost.localPosition = new Vector3(0, 0.06f + 0.05f * MathF.Sin(_t * 4), 0);
            ghost.localEulerAngles = new Vector3(0, 0, 6 * MathF.Sin(_t * 3));
        }
        var person = Player.AnimatorPerson;
        if (person != null && person.gameObject.activeSelf)
        {
            bool run = Player.IsStart && person.GetBool("IsRun");
            // The absolute sine turns the wave into hops, about 3.8 a second.
            person.transform.localPosition = new Vector3(0, run ? MathF.Abs(MathF.Sin(_t * 12)) * 0.05f : 0, 0);
        }
    }
}
