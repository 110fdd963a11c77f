namespace QVR;

/// <summary>A player's drive or aim stick.</summary>
public class TanksInput : TamoInput
{
    public override Vector3 GetValueJoystick() =>
        FixedJoystick == null ? Vector3.Zero : new Vector3(FixedJoystick.Horizontal, FixedJoystick.Vertical, 0);
}
