/*
 * Turns two axis values into a rigid body's velocity and heading. SetMoveMentAxis stores the axes
 * and FixedUpdate applies them on every physics step, so the last values hold until new ones
 * arrive. Movement starts blocked: StartGame or Resume must clear _stop first, and the game
 * controller's end and revive events, hooked up in Start, set and clear it later. Immobile also
 * raises a second flag, which Resume and StartGame leave set.
 */
using Engine.Physics3D;

namespace QVR;

/// <summary>
/// Moves a character's rigid body from two axes (a joystick's or the keys'), turning it towards where it
/// goes; it stops when the level ends and starts again on a revive. Coins that follow it take its speed.
/// </summary>
public class MovementController : MonoBehaviour
{
    public const float DefaultSpeed = 10f;

    public float speed = DefaultSpeed;
    public float rotationSpeed = 3f;
    public Animator? animator;
    public Rigidbody? rigidBody;
    private Joystick? _joystick;
    private bool _stop = true;
    private bool _immobile;
    public float xAxis, zAxis;
    private bool _fakeMovements;
    private bool _input;
    private bool _firstMove;
    private Vector3 _direction;

    public bool Stopped => _stop;

    protected override void Start()
    {
        _joystick = GameCanvas.Find?.joystick;
        var controller = FindObjectOfType<GameController>();
        if (controller == null) return;
        controller.OnEndGame += Stop;
        controller.OnRevive += Resume;
    }

    protected override void FixedUpdate()
    {
        if (_immobile || _stop || rigidBody == null) return;
        _direction = new Vector3(xAxis, 0, zAxis);
        // Normalising makes a diagonal no faster than a straight move, and a slight tilt as fast
        // as a full one. The zero check is needed because normalising a zero vector gives NaN.
        var move = _direction.LengthSquared() > 0 ? Vector3.Normalize(_direction) : Vector3.Zero;
        // Replaces the whole velocity, Y included. With a 0.02 s step and speed 10 the length is
        // 0.02 * 10 * 25 = 5.
        rigidBody.velocity = move * Time.deltaTime * speed * 25f;
        if (move != Vector3.Zero)
        {
            // Here rotationSpeed gives a share of the remaining angle: 3 * 0.02 turns 6% of it per
            // step, so the turn slows near its end.
            var turn = Quaternion.Slerp(transform.rotation, Vec.LookRotation(move, Vector3.UnitY), Time.deltaTime * rotationSpeed);
            transform.rotation = turn;
        }
    }

    public void SetMoveMentAxis(float x, float z)
    {
        if (_immobile || _stop) return;
        // Zero on both axes halts the body but leaves the animator's speed value alone;
        // SetIdleAnimKey changes that.
        if (x != 0 || z != 0)
        {
            animator?.SetFloat(GameConst.SPEED_ANIMATION_KEY, 1);
            xAxis = x;
            zAxis = z;
            _firstMove = true;
        }
        else xAxis = zAxis = 0;
    }

    public void RotateTowards(Vector3 direction)
    {
        var up = transform.up;
        // Drops the part of the direction along up, so the object turns without tilting.
        var flat = direction - Vector3.Dot(direction, up) * up;
        if (flat.LengthSquared() < 0.000001f) return;
        var target = Vec.LookRotation(flat, up);
        float angle = AngleBetween(transform.rotation, target);
        if (angle <= 0) return;
        // Here rotationSpeed is in degrees per second: 3 * 0.02 / 90 covers 0.06 of 90 degrees.
        // The cap at 1 prevents overshooting.
        float step = MathF.Min(1, rotationSpeed * Time.deltaTime / angle);
        transform.rotation = Quaternion.Slerp(transform.rotation, target, step);
    }

    private static float AngleBetween(Quaternion a, Quaternion b)
    {
        // A quaternion and its negative are the same rotation, hence Abs; Min keeps rounding from
        // pushing Acos out of range.
        float dot = MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)));
        return 2 * MathF.Acos(dot) * 180f / MathF.PI;
    }

    public void SetIdleAnimKey() => animator?.SetFloat(GameConst.SPEED_ANIMATION_KEY, -1);

    public void Stop()
    {
        if (rigidBody != null) rigidBody.velocity = Vector3.Zero;
        _stop = true;
    }

    public void Immobile()
    {
        Stop();
        _immobile = true;
    }

    public void Resume() => _stop = false;
    public void StartGame() => _stop = false;
    public void StopGame() => _stop = true;
    public void SetInput() => _input = true;
    public void DelInput() => _input = false;

    public void DisableTutorial()
    {
        if (_fakeMovements) return;
        _fakeMovements = true;
        GameCanvas.Find?.ActivateTutorial(false);
    }

    internal bool HasInput => _input || _firstMove || _joystick != null;
}
