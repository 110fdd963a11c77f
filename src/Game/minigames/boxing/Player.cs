/*
 * Turns controller events into slides and punches, and keeps the boxer's health. A move event only
 * sets a velocity, which FixedUpdate applies; the fists report leaving and coming home, and that
 * sets isMovable. Those reports are connected in addController, so it must run before a punch can
 * lock movement. At 0 health takeDamage calls die, which tells PugilGameManager through
 * onDieEvent; between rounds the manager calls resetHealth and resetPos.
 */
namespace QVR.Boxing;

/// <summary>
/// One boxer: slides along the ring on its move buttons while both fists are home, throws its fists, takes
/// damage and goes down at 0 health. Its own "forward" is its local +y (toward the rival).
/// </summary>
public class Player : MonoBehaviour
{
    /// <summary>
    /// PlayerFist.Judge adds the fist's 0.26, so a punch lands within 0.98 of the boxer's centre.
    /// </summary>
    public const float BodyRadius = 0.72f;
    /// <summary>
    /// Measured sideways only, once the body is hit: an open heart is struck when the fist is less
    /// than 0.24 + 0.26 = 0.5 off centre.
    /// </summary>
    public const float HeartRadius = 0.24f;
    /// <summary>How far from the ring's centre line a boxer may slide.</summary>
    public const float RingHalfWidth = 2.15f;

    public OnDieEvent onDieEvent = new();
    public GamePlayer playerID = GamePlayer.P1;
    public float maxhealth = 120;
    public float health = 120;
    public float movementSpeed = 2;
    public Vector2 AlignedMomevementDirection = new(1, 0);
    public HPBar? hpbar;
    /// <summary>The heart target; "enabled" while it is exposed.</summary>
    public GameObject? heartCollider;
    public GameObject? lolTxt;
    public PlayerFist? leftFist, rightFist;
    public Vector3 startPos;
    public bool isLeftFirstMoving, isRightFirstMoving;
    public bool isMovable = true;
    public Vector2 movementDirection;
    /// <summary>How quickly a slide dies away, per second.</summary>
    public float drag = 5f;
    public Animator? animator;
    public Vector2 velocity;
    bool _started;

    public bool HeartOpen => heartCollider != null && heartCollider.activeSelf;

    protected override void Start()
    {
        startPos = transform.position;
        _started = true;
    }

    public virtual void takeDamage(float damage)
    {
        health -= damage;
        if (damage == maxhealth) lolTxt?.SetActive(true);
        // Each blow rolls again: about one in ten exposes the heart, and the rest close it if it
        // was open.
        heartCollider?.SetActive(Random.value >= 0.9f);
        animator?.SetTrigger("TakeDamage");
        Debug.Log($"<color=red>{gameObject.name}:{health}</color>");
        if (health <= 0)
        {
            // Clamped before the bar update below: a 100 blow at 40 health would otherwise leave
            // -60.
            health = 0;
            CameraShake.instance?.shake(2, 0.1f, 1);
            die();
        }
        else CameraShake.instance?.shake(1, 0.1f, 0.2f);
        hpbar?.onHealthUpdated?.Invoke(health / maxhealth);
    }

    public virtual void knockLeft()
    {
        Debug.Log("<size=14><color=red> Player : left Knock</color></size>");
        leftFist?.move();
    }

    public virtual void knockRight()
    {
        Debug.Log("<size=14><color=red> Player : right Knock</color></size>");
        rightFist?.move();
    }

    public virtual void die()
    {
        // Raised first, so the manager leaves the PLAY state and further button presses are
        // ignored.
        onDieEvent.Invoke(playerID);
        AudioInGame.Instance?.Play("Knockout");
        // Resetting also raises onStoping, which clears the fist flags and makes the boxer movable
        // again.
        leftFist?.reset();
        rightFist?.reset();
        animator?.SetBool("Die", true);
    }

    public virtual void move()
    {
        if (!isMovable) return;
        // Sets the speed instead of adding to it, so a held button keeps it steady rather than
        // building it up.
        velocity = movementSpeed * movementDirection;
    }

    public virtual void leftMove()
    {
        movementDirection = -AlignedMomevementDirection;
        move();
    }

    public virtual void rightMove()
    {
        movementDirection = AlignedMomevementDirection;
        move();
    }

    public virtual void addController(PlayerController playerController)
    {
        playerController.onFireLeft += knockLeft;
        playerController.onFireRight += knockRight;
        playerController.onMoveLeft += leftMove;
        playerController.onMoveRight += rightMove;
        // Both events share one handler because the value tells them apart: true for going out,
        // false for home. The fists must be assigned by now, as a null one is skipped.
        leftFist?.onMoving.AddListener(leftFistMoving);
        leftFist?.onStoping.AddListener(leftFistMoving);
        rightFist?.onMoving.AddListener(rightFistMoving);
        rightFist?.onStoping.AddListener(rightFistMoving);
    }

    public void leftFistMoving(bool state)
    {
        isLeftFirstMoving = state;
        // One fist coming home is not enough; movement returns when both are in.
        isMovable = !isLeftFirstMoving && !isRightFirstMoving;
    }

    public void rightFistMoving(bool state)
    {
        isRightFirstMoving = state;
        isMovable = !isLeftFirstMoving && !isRightFirstMoving;
    }

    public void newRound(int addHealth)
    {
        // Health may pass maxhealth here: 120 + 50 gives a share of about 1.42, which HPBar draws
        // as a full bar.
        health += addHealth;
        hpbar?.onHealthUpdated?.Invoke(health / maxhealth);
        resetPos();
    }

    public void resetHealth()
    {
        health = maxhealth;
        heartCollider?.SetActive(false);
        hpbar?.onHealthUpdated?.Invoke(1f);
    }

    public void resetPos()
    {
        lolTxt?.SetActive(false);
        velocity = Vector2.Zero;
        // Before Start, startPos is still zero, and moving there would put the boxer at the ring's
        // centre.
        if (_started) transform.position = startPos;
        // Die must be cleared before Reset is triggered, or the any-state transition would pull
        // the animator back into the fall.
        animator?.SetBool("Die", false);
        animator?.SetTrigger("Reset");
    }

    public void dieEffect()
    {
        CameraShake.instance?.shake(2, 0.1f, 1);
        AudioInGame.Instance?.Play("Fall");
    }

    /// <summary>A movable boxer slides and slows; a boxer with a fist out stands still.</summary>
    protected override void FixedUpdate()
    {
        if (!isMovable) velocity = Vector2.Zero;
        float dt = Time.fixedDeltaTime;
        var p = transform.position;
        float x = Math.Clamp(p.X + velocity.X * dt, -RingHalfWidth, RingHalfWidth);
        // The clamp changed x, so the boxer is at the edge and loses its speed: from 2.14 a step
        // of 0.04 stops at 2.15.
        if (x != p.X + velocity.X * dt) velocity.X = 0;
        transform.position = new Vector3(x, p.Y, p.Z);
        // With a step of 0.02 s this keeps 0.9 of the speed; the floor of 0 stops a step over 0.2
        // s from reversing it.
        velocity *= Math.Max(0f, 1f - drag * dt);
    }
}
