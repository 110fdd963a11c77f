using Engine.Physics3D;
using QVR;

/// <summary>One tooth of the crocodile, picked by a ray through its box. A pressed tooth is hidden for good.</summary>
public class TeethTrigger : MonoBehaviour
{
    /// <summary>The trap tooth.</summary>
    public bool IsDead;
    public CrodileDentistSystem? CrodileDentistSystem;
    public bool canTouch = true;
    public BoxCollider? boxCollider;

    protected override void Start() => boxCollider = GetComponent<BoxCollider>();

    /// <summary>Whether a player's finger on this tooth would press it now.</summary>
    public bool Accepts => canTouch && gameObject.activeInHierarchy && CrodileDentistSystem is { } s && s.CanTouch && s.IsHumanTurn;

    /// <summary>A player's finger is on this tooth: it is pressed when touch is allowed.</summary>
    public bool Touch()
    {
        if (!Accepts) return false;
        var system = CrodileDentistSystem!;
        foreach (var tooth in system.TeethTriggers) tooth.canTouch = false;
        bool trap = IsDead;
        OnDetectTeeth();
        if (!trap)
            foreach (var tooth in system.TeethTriggers) tooth.canTouch = true;
        AudioInGame.Instance?.Play("Hit");
        return true;
    }

    /// <summary>The tooth is pressed, by a player or the bot.</summary>
    public void OnDetectTeeth()
    {
        var system = CrodileDentistSystem;
        if (system == null || system.IsGameOver || !system.TeethTriggers.Contains(this)) return;
        if (IsDead)
        {
            // From the trap on nothing is accepted, so the closing jaw cannot change whose press it was.
            system.IsGameOver = true;
            system.EndSequence();
        }
        else
        {
            system.ChangePlayer();
            gameObject.SetActive(false);
        }
        system.TeethTriggers.Remove(this);
    }
}
