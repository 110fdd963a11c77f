namespace QVR;

/// <summary>Reads the on-screen stick on the same object, laid on the stage: screen right and up become x and z.</summary>
public class SpinWarInput : MonoBehaviour
{
    public Joystick? FixedJoystick;

    protected override void Start() => FixedJoystick = GetComponent<Joystick>();

    protected override void Update() => GetValueJoystick();

    public virtual Vector3 GetValueJoystick() =>
        FixedJoystick == null ? Vector3.Zero : new Vector3(FixedJoystick.Horizontal, 0, FixedJoystick.Vertical);
}
