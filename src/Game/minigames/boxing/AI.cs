namespace QVR.Boxing;

/// <summary>
/// The bot's boxer: now and then it steps toward the rival's line, and every one to two seconds it throws a
/// fist, chosen by a coin. Its timers run on the physics step. Both start above zero: a timer at zero or less
/// never runs, and the bot would stand still all match.
/// </summary>
public class AI : PlayerController
{
    public float moveTime = 0.4f;
    public float fireTime = 1.2f;
    public Player? controlledChar;
    public Player? target;

    protected override void FixedUpdate()
    {
        if (controlledChar == null || target == null) return;
        float dt = Time.fixedDeltaTime;
        if (moveTime > 0)
        {
            moveTime -= dt;
            if (moveTime <= 0)
            {
                // The bot's boxer faces the other way: its "right" is the world's left.
                if (controlledChar.transform.position.X > target.transform.position.X) moveRight(); else moveLeft();
                moveTime = Random.Range(0f, 1f);
                if (moveTime <= 0) moveTime = 0.01f;
            }
        }
        if (fireTime > 0)
        {
            fireTime -= dt;
            if (fireTime <= 0)
            {
                if (boolRan()) fireLeft(); else fireRight();
                fireTime = Random.Range(1f, 2f);
            }
        }
    }

    public bool boolRan() => Random.value >= 0.5f;
}
