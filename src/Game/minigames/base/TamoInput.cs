namespace QVR;

/// <summary>Input read from the fixed on-screen stick on the same object.</summary>
public abstract class TamoInput : MonoBehaviour
{
    public Joystick? FixedJoystick;

    public abstract Vector3 GetValueJoystick();

    protected override void Start()
    {
        FixedJoystick = GetComponent<Joystick>();
    }

    protected override void Update() => GetValueJoystick();
}
