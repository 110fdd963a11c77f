namespace QVR;

/// <summary>A fish's stick as the river game reads it: the direction as (x, 0, y). The fish read their sticks themselves.</summary>
public class PiranhaRushInput : BowlingInput
{
    public Joystick? FixedJoystick;

    // Looking up the stick replaces the bowling input's first-frame step: this input does not listen for a start.
    protected override void Start() => FixedJoystick ??= GetComponent<Joystick>();

    public virtual Vector3 GetValueJoystick() =>
        FixedJoystick == null ? Vector3.Zero : new Vector3(FixedJoystick.Horizontal, 0, FixedJoystick.Vertical);

    protected override void Update() => GetValueJoystick();
}
