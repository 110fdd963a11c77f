using System.Collections;
using Engine.Physics3D;
using QVR;

/// <summary>
/// One sword slot of the barrel, picked by a ray through its box. A sword goes in once; the fatal slot sets
/// the pirate off, the others hand the turn over.
/// </summary>
public class SwordsTrigger : MonoBehaviour
{
    /// <summary>After the sword shows, this long until the turn changes, then this long until the free slots open.</summary>
    public const float SwordTime = 0.55f;
    public const float ReopenTime = 0.5f;
    public const float JumpDelay = 0.25f;

    /// <summary>The fatal slot.</summary>
    public bool IsDead;
    public PopupPirateSystem? PopupPirateSystem;
    public bool canTouch = true;
    public BoxCollider? boxCollider;

    public SwordsAnim? SwordsAnim;

    protected override void Start() => boxCollider = GetComponent<BoxCollider>();

    bool ColliderOn => boxCollider != null && boxCollider.enabled;

    /// <summary>Whether a player's touch on this slot would push a sword in now.</summary>
    public bool Accepts => enabled && canTouch && ColliderOn && PopupPirateSystem is { } s && s.CanTouch && !s.IsGameOver && !s.IsCOMTurn;

    /// <summary>A player's touch has met this slot first: the sword goes in when touch is allowed.</summary>
    public bool Touch()
    {
        if (!Accepts) return false;
        var system = PopupPirateSystem!;
        system.CanTouch = false;
        enabled = false;
        foreach (var slot in system.SwordsTriggers) slot.canTouch = false;
        OnDetectSwords();
        return true;
    }

    /// <summary>The sword goes in, for a player or the bot.</summary>
    public void OnDetectSwords()
    {
        var system = PopupPirateSystem;
        if (system == null || system.IsGameOver || !system.SwordsTriggers.Contains(this)) return;
        foreach (var slot in system.SwordsTriggers)
        {
            slot.canTouch = false;
            slot.SetCollider(false);
        }
        system.SwordsTriggers.Remove(this);
        // From the fatal sword on nothing is accepted, so the pirate's jump cannot change whose sword it was.
        if (IsDead) system.IsGameOver = true;
        // The routines run on the system: this slot's own component is switched off once it holds a sword.
        system.StartCoroutine(IsDead ? EndSequence(system) : SwordAnimation(system));
    }

    public void SetCollider(bool on)
    {
        if (boxCollider != null) boxCollider.enabled = on;
    }

    void ShowSword(PopupPirateSystem system)
    {
        system.CanTouch = false;
        if (system.IsRedPlayer) SwordsAnim?.ShowRedSword();
        else SwordsAnim?.ShowBlueSword();
        AudioInGame.Instance?.Play("Sword");
    }

    IEnumerator SwordAnimation(PopupPirateSystem system)
    {
        ShowSword(system);
        yield return new WaitForSeconds(SwordTime);
        system.CanTouch = false;
        system.ChangePlayer();
        yield return new WaitForSeconds(ReopenTime);
        foreach (var slot in system.SwordsTriggers)
        {
            slot.canTouch = true;
            slot.SetCollider(true);
        }
        SetCollider(false);
        system.CanTouch = true;
    }

    IEnumerator EndSequence(PopupPirateSystem system)
    {
        ShowSword(system);
        yield return new WaitForSeconds(SwordTime);
        yield return new WaitForSeconds(ReopenTime);
        yield return new WaitForSeconds(JumpDelay);
        FindObjectOfType<PopupPirateCharacterAnim>()?.AnimJump();
    }
}
