using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The jump both kinds of frog make: a straight glide of 0.5 s from its start to its end, the pad left at the
/// start and the pad (if any) ridden at the end. Shared by the tapped frog and the bot's frog.
/// </summary>
internal static class FrogHop
{
    public const string Jump = "Salta";

    /// <summary>The free pad straight ahead within reach, seen by the frog's ray.</summary>
    public static MeshLayer? PadAhead(Transform frog, float checkDepth, int layerMask)
    {
        var hit = Physics2D.Raycast(frog.position.XY(), frog.up.XY(), checkDepth, layerMask);
        return hit ? hit.collider!.GetComponent<MeshLayer>() : null;
    }

    /// <summary>Leaves the pad under the frog and starts the glide; the frog stops riding at once.</summary>
    public static void Start(Transform frog, Animator? animator, ref MeshLayer? pad, ref float currentJumpTime)
    {
        pad?.Leave(frog);
        pad = null;
        currentJumpTime = 0;
        animator?.SetTrigger(Jump);
        EngineObject.FindObjectOfType<FrogsSound>()?.PlayFrogsSound();
    }

    /// <summary>One frame of a glide; true on the frame it ends.</summary>
    public static bool Step(Transform frog, ref float currentJumpTime, float jumpTime, Vector3 startPos, Vector3 destination)
    {
        currentJumpTime += Time.deltaTime;
        float t = Math.Clamp(currentJumpTime / jumpTime, 0, 1);
        frog.position = Vector3.Lerp(startPos, destination, t);
        return currentJumpTime >= jumpTime;
    }

    /// <summary>The insect a frog touched: 1 for a fly, 3 for a dragonfly, for the frog's player.</summary>
    public static void Eat(GameObject insect, bool isTopPlayer, FrogsController? controller)
    {
        int points = insect.CompareTag(LibeMosa.FlyTag) ? 1 : insect.CompareTag(LibeMosa.DragonflyTag) ? 3 : 0;
        if (points > 0) controller?.UpdateScore(!isTopPlayer, points);
    }
}
