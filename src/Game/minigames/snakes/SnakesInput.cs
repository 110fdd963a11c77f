namespace QVR;

/// <summary>A snake's stick, read in the screen's plane: right and up as x and y.</summary>
public class SnakesInput : SpinWarInput
{
    public override Vector3 GetValueJoystick() =>
        FixedJoystick == null ? Vector3.Zero : new Vector3(FixedJoystick.Horizontal, FixedJoystick.Vertical, 0);
}
