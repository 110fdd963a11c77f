using Engine.Physics2D;

namespace QVR;

/// <summary>A player's safe box: money entering it is banked for the box's owner, whoever pulled it in.</summary>
public class MoneyGrabberSafeBox : MonoBehaviour, ITriggerEnter2D
{
    public bool IsRedPlayer;
    public Animator? ani;
    public AudioInGame? Audio;

    /// <summary>Raised when the box banks something, with the points.</summary>
    public event Action<int>? Banked;

    protected override void Start() => ani ??= GetComponent<Animator>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        var controller = MoneyGrabberController.Instance;
        var obj = other.GetComponent<MoneyGrabberObject>();
        if (obj == null || controller == null || controller.Kit.Ended) return;
        int points = other.gameObject.tag switch { "Rosso" => 1, "Blu" => 3, _ => 0 };
        if (points == 0) return;
        (Audio ?? AudioInGame.Instance)?.Play("Bank");
        ani?.Play("SafeBox");
        Banked?.Invoke(points);
        controller.UpdateScore(IsRedPlayer, points);
        obj.DisableObject();
    }
}
