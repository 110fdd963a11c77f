using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The bot's archer: its bow swings to and fro, and when its aiming ray meets a target ball it stops, waits 2 s and
/// shoots along the ray, then swings on. It never draws the string.
/// </summary>
public class ArcheryBot : Archery
{
    public const float RayLength = 16f, AimWait = 2f;

    public LayerMask layerMask;
    public float angleLimit = 40f;
    public float rotateSpeed = 45f;
    /// <summary>Set per level (0.7, 0.6, 0.5 s); the shot always waits <see cref="AimWait"/> whatever the level.</summary>
    public float timeBot;
    public bool isRotationRight = true;
    public bool isFinded;
    public ArcheryController? controller;

    public void setBot(BotState level)
    {
        timeBot = level switch { BotState.Easy => 0.7f, BotState.Normal => 0.6f, BotState.Hard => 0.5f, _ => timeBot };
    }

    bool Playing => controller == null || controller.Kit.Playing;

    protected override void FixedUpdate()
    {
        if (isFinded || !Playing) return;
        rotationArchery();
        RayCastCheck();
    }

    public void rotationArchery()
    {
        float a = Mathf.DeltaAngle(0, transform.localEulerAngles.Z);
        isRotationRight = TargetRotateBackorFront.Swing(a, angleLimit, isRotationRight);
        transform.Rotate(0, 0, (isRotationRight ? rotateSpeed : -rotateSpeed) * Time.deltaTime);
    }

    public void RayCastCheck()
    {
        if (arrowCount <= 0) return;
        var from = transform.position.XY();
        var dir = transform.up.XY();
        var hit = Physics2D.Raycast(from, dir, RayLength, layerMask);
        if (hit.collider == null) return;
        isFinded = true;
        Debug.Log("Finded");
        StartCoroutine(AIShot());
    }

    IEnumerator AIShot()
    {
        if (!isFinded) yield break;
        yield return new WaitForSeconds(AimWait);
        if (!isFinded) yield break;
        if (Playing)
        {
            Debug.Log("shot");
            Shot();
        }
        isFinded = false;
    }
}
