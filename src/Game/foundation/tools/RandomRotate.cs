/*
 * Draws the speed and resolves the axis once in Start, then turns the object a little in each
 * Update.
 */
using Utils;

/// <summary>Spins its object about one of its own axes at a speed drawn once.</summary>
public class RandomRotate : MonoBehaviour
{
    public enum Axis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    public float maxSpeed;
    public float angle = 30;
    public Axis axis = Axis.Y;
    public bool clockwise = true;
    Vector3 _direction;
    public bool constraitSpeed;
    float _speed;

    protected override void Start()
    {
        if (!constraitSpeed) _speed = Helper.RandomFloatInRange(0.1f, maxSpeed);
        _direction = axis switch { Axis.X => Vector3.UnitX, Axis.Y => Vector3.UnitY, _ => Vector3.UnitZ };
    }

    protected override void Update()
    {
        // Scaling by the frame time makes the spin independent of frame rate: angle 30 with speed
        // 2 turns 60 degrees per second.
        float degrees = Time.deltaTime * angle * _speed * (clockwise ? 1 : -1);
        transform.Rotate(_direction * degrees);
    }
}
