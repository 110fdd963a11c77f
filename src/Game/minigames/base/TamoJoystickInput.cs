namespace QVR;

/// <summary>Input read from the on-screen stick (of any kind) on the same object.</summary>
public abstract class TamoJoystickInput : MonoBehaviour
{
    public Joystick? joystick;

    public abstract Vector3 GetValueJoystick();

    protected override void Start()
    {
        joystick = GetComponent<Joystick>();
    }
}
