namespace QVR;

/// <summary>
/// One player's keys: the left and right keys turn the bow, and holding the action key draws it — a finger goes
/// down on the aim line and slides back along it as the key is held — and letting go shoots, as a lifted finger
/// would.
/// </summary>
public class ArcheryKeys : MonoBehaviour
{
    /// <summary>Degrees a second the bow turns while a key is held.</summary>
    public const float TurnRate = 60f;
    /// <summary>Frames of holding for a full draw.</summary>
    public const int FullDrawFrames = 40;

    public int player = 1;
    public Archery? archer;
    public ArcheryController? controller;
    public KeyFinger? draw;
    /// <summary>The key caps by the bow, shown while these keys play.</summary>
    public GameObject? hint;
    /// <summary>The bow's turn from straight ahead, in screen terms (positive toward the screen's right).</summary>
    public float aim;

    bool Playing => controller == null || controller.Kit.Playing;
    float Side => player == 1 ? 1 : -1;

    protected override void Start()
    {
        if (draw == null) return;
        draw.Live = () => Playing && archer != null && archer.isActiveAndEnabled && archer.arrowCount > 0;
        draw.Place = frames => Screen(AimPoint(Archery.RestDraw + Archery.MaxDraw * Math.Min(1f, frames / (float)FullDrawFrames)));
    }

    /// <summary>A point on the aim line, so far from the bow.</summary>
    Vector3 AimPoint(float distance)
    {
        float a = aim * Mathf.Deg2Rad;
        var dir = new Vector3(MathF.Sin(a), MathF.Cos(a) * Side, 0);
        return archer!.transform.position + dir * distance;
    }

    Vector2 Screen(Vector3 world) => controller?.camera != null ? controller.camera.WorldToScreenPoint(world).XY() : world.XY();

    protected override void OnEnable() => hint?.SetActive(true);

    protected override void OnDisable() => hint?.SetActive(false);

    protected override void Update()
    {
        if (archer == null || !Playing) return;
        float turn = 0;
        if (PlayerKeys.Held(player, PlayerAction.Left)) turn -= 1;
        if (PlayerKeys.Held(player, PlayerAction.Right)) turn += 1;
        if (turn == 0) return;
        aim = Math.Clamp(aim + turn * TurnRate * Time.unscaledDeltaTime, -Archery.AimLimit, Archery.AimLimit);
        archer.Rotate(AimPoint(Archery.RestDraw));
    }
}
