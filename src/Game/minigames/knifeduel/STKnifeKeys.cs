/// <summary>
/// Knife play on the keyboard: the player's movement keys (through the aim stick) swing the aim left and right of
/// straight at the rival, shown as an arrow from the resting knife, and the action key throws along it.
/// </summary>
public class STKnifeKeys : MonoBehaviour
{
    public const float MaxAim = 50f;
    public const float AimSpeed = 110f;

    public STKnife? knife;
    public Joystick? stick;
    public Transform? arrow;
    /// <summary>Degrees left (positive) or right of straight ahead, as the player sees it.</summary>
    public float aim;

    bool _keysUsed;

    /// <summary>A finger took over: the arrow goes until the keys are used again.</summary>
    public void TouchTaken() => _keysUsed = false;

    protected override void Update()
    {
        if (knife == null) return;
        if (stick != null && stick.isPressed)
        {
            _keysUsed = true;
            // Screen right is the blue player's left: the stick reads in screen axes.
            float side = knife.isRedPlayer ? -stick.Horizontal : stick.Horizontal;
            aim = Math.Clamp(aim + side * AimSpeed * Time.unscaledDeltaTime, -MaxAim, MaxAim);
        }
        if (arrow == null) return;
        bool show = _keysUsed && knife.enabled && !knife.isThrow && !knife.Held;
        arrow.gameObject.SetActive(show);
        if (show)
        {
            arrow.position = knife.defaultPos.XY0();
            arrow.localEulerAngles = new Vector3(0, 0, (knife.isRedPlayer ? 0 : 180) + aim);
        }
    }

    public Vector2 AimDirection
    {
        get
        {
            var forward = knife != null && !knife.isRedPlayer ? new Vector2(0, -1) : new Vector2(0, 1);
            float a = aim * Mathf.Deg2Rad;
            return new Vector2(forward.X * MathF.Cos(a) - forward.Y * MathF.Sin(a), forward.X * MathF.Sin(a) + forward.Y * MathF.Cos(a));
        }
    }

    /// <summary>The action key: the resting knife is turned over in hand and thrown along the aim.</summary>
    public void Throw()
    {
        if (knife == null || !knife.enabled || knife.isThrow || knife.Held) return;
        if (!Playing) return;
        _keysUsed = true;
        var s = knife.defaulScale;
        knife.transform.localScale = new Vector3(s.X, -s.Y, s.Z);
        var d = AimDirection;
        knife.MoveKnife(d.X, d.Y);
    }

    static bool Playing => QVR.STController.Instance == null || QVR.STController.Instance.Kit.Playing;
}
