/// <summary>
/// The gunslinger's sway while he walks up: the body turns back and forth by <see cref="RotateAngle"/> either
/// side of where it started, <see cref="RotateSpeed"/> degrees a frame.
/// </summary>
public class ObunaAnimRotate : MonoBehaviour
{
    public float RotateSpeed = 1f;
    public float RotateAngle = 30f;
    public float startAngle;

    float _angle;
    float _direction = 1;
    bool _rotating;

    public bool Rotating => _rotating;

    public void StartRotation()
    {
        if (_rotating) return;
        startAngle = Angle(transform.localEulerAngles.Z);
        _angle = startAngle;
        _direction = 1;
        _rotating = true;
    }

    protected override void Update()
    {
        if (!_rotating) return;
        _angle += RotateSpeed * _direction;
        if (_angle >= startAngle + RotateAngle) { _angle = startAngle + RotateAngle; _direction = -1; }
        else if (_angle <= startAngle - RotateAngle) { _angle = startAngle - RotateAngle; _direction = 1; }
        transform.localEulerAngles = new Vector3(0, 0, _angle);
    }

    public void SetDefault()
    {
        if (_rotating) transform.localEulerAngles = new Vector3(0, 0, startAngle);
        _rotating = false;
    }

    static float Angle(float a) => a > 180 ? a - 360 : a;
}
