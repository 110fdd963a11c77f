namespace QVR.Boxing;

/// <summary>
/// Shakes the camera: a quick rock about its right axis by a few degrees, seen from above as a jolt along the
/// ring, that dies away over the drop-off time.
/// </summary>
public class CameraShake : MonoBehaviour
{
    public static CameraShake? instance;
    public Vector3[] posOfModes = new Vector3[2];
    public Quaternion startQ = Quaternion.Identity;
    public int tweenID;

    float _amount, _period, _dropOff, _age = -1;
    Vector3 _home;

    protected override void Awake()
    {
        instance = this;
        startQ = transform.localRotation;
        posOfModes[0] = transform.localPosition;
        _home = transform.localPosition;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void shake(float shakeAmt, float shakePeriodTime, float dropOffTime)
    {
        _amount = shakeAmt;
        _period = Math.Max(0.01f, shakePeriodTime);
        _dropOff = Math.Max(0.01f, dropOffTime);
        _age = 0;
        tweenID++;
    }

    /// <summary>The current shake in degrees: a rocking wave whose size falls off with an out-quad curve.</summary>
    public float Current => _age < 0 ? 0 : Amplitude(_age) * MathF.Sin(_age / _period * MathF.Tau);

    float Amplitude(float t)
    {
        float k = Math.Clamp(t / _dropOff, 0, 1);
        return _amount * (1 - k) * (1 - k);
    }

    public void setCameraMode(int mode)
    {
        if (mode < 0 || mode >= posOfModes.Length) return;
        transform.localPosition = posOfModes[mode];
        transform.localRotation = mode == 0 ? startQ : Quaternion.Identity;
    }

    protected override void LateUpdate()
    {
        if (_age < 0) return;
        _age += Time.deltaTime;
        if (_age >= _dropOff)
        {
            _age = -1;
            transform.localPosition = _home;
            return;
        }
        // A degree of tilt over the camera's 10 units of height moves the view about 0.17 units.
        transform.localPosition = _home + new Vector3(0, Current * 0.07f, 0);
    }
}
