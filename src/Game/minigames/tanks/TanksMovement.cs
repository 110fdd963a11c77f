using Engine.Physics2D;
using Tools;

namespace QVR;

/// <summary>
/// A tank's drive: while its stick is held the hull turns toward the stick and the tank is pushed along it.
/// Each hit by a shell takes a point from its player; from the fourth hit on the tank smokes.
/// </summary>
public class TanksMovement : MonoBehaviour, ITriggerEnter2D
{
    public const string ShellTag = "Proiettile";
    public const float Turn = 40f;
    public const float Push = 7f;

    public bool IsRedPlayer;
    public TamoInput? InputJoystick;
    public ParticleBurst? Effect;
    public Transform? Base;
    public Rigidbody2D? rb;
    public bool isTouch;
    public int count;

    protected override void Start() => SetEngine(false);

    public void PointDown()
    {
        isTouch = true;
        SetEngine(true);
    }

    public void PointUp()
    {
        isTouch = false;
        SetEngine(false);
    }

    /// <summary>The engine's rumble is the first sound of the scene's table, shared by both tanks.</summary>
    static void SetEngine(bool on)
    {
        var table = AudioInGame.Instance;
        if (table == null || table.sounds.Length == 0 || table.sounds[0].audio is not { } source) return;
        source.mute = !on;
        if (on && !source.isPlaying && SoundManager.IsSFXAlive()) source.Play();
    }

    protected override void FixedUpdate()
    {
        if (!isTouch || InputJoystick == null) return;
        var input = InputJoystick.GetValueJoystick();
        if (Base != null)
        {
            var up = Base.up;
            TamoObject.TurnUpAlong(Base, up + (input - up) * MathF.Min(1, Time.fixedDeltaTime * Turn));
        }
        rb?.AddForce(new Vector2(input.X, input.Y) * Push, ForceMode2D.Impulse);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(ShellTag)) return;
        count++;
        if (count == 4) Effect?.Play();
        Singleton<TamoController>.Instance.UpdateScore(IsRedPlayer, 1);
        AudioInGame.Instance?.Play("Hit");
    }
}
