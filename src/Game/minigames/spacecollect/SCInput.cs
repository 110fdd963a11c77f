using QVR;

/// <summary>A player's stick: each physics step a push of the ship along the stick, unless it rests near its centre.</summary>
public class SCInput : TamoJoystickInput
{
    public const float DeadZone = 0.05f;

    public SCSpaceShip? SpaceShip;

    public override Vector3 GetValueJoystick() =>
        joystick == null ? Vector3.Zero : new Vector3(joystick.Horizontal, joystick.Vertical, 0);

    protected override void FixedUpdate()
    {
        var v = GetValueJoystick();
        if (SpaceShip != null && v.Length() > DeadZone) SpaceShip.Move(Vector3.Normalize(v));
    }
}
