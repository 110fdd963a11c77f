namespace QVR;

/// <summary>
/// A hand holding one object: its palm sits on the grab point and its arm runs to the arm's end, a finger for a
/// human hand or an anchor beyond the top edge for a bot hand. Every physics step it pulls its object towards the
/// arm's end; a human hand lets go when its finger lifts, and any hand goes back to the pool when its object
/// is banked or torn.
/// </summary>
public class MoneyGrabberHand : MonoBehaviour
{
    /// <summary>The longest pull a bot hand gives in one step, so a human pulling the other way wins.</summary>
    public const float BotPull = 1.5f;

    public int Id;
    public Camera? Camera;
    public MoneyGrabberObject? MoneyGrabberObject;
    public Transform? PalmTrans;
    public Transform? ArmTrans;
    public SpriteRenderer[] HandParts = [];
    public Color[] RedOrBlue = [Color.red, Color.blue];
    public int finId = -1;
    public LineRenderer? LineRenderer;
    public bool IsPvP = true;
    public Vector2 beganPos;
    public Vector2 distance;
    public Vector2 currentPos;
    public MoneyGrabberSpawnHand? Pool;

    /// <summary>The hand holds an object and has not been returned to the pool.</summary>
    public bool InUse { get; set; }

    public void SetBaseValue(int finId, MoneyGrabberObject MoneyGrabberObject, Vector2 temp)
    {
        this.MoneyGrabberObject = MoneyGrabberObject;
        this.finId = finId;
        distance = temp;
        beganPos = MoneyGrabberObject.transform.position.XY() + distance;
        currentPos = finId != -1 || IsPvP ? beganPos : new Vector2(Random.Range(-3f, 3f), Random.Range(9f, 11f));
        SetHand();
    }

    public void SetHand()
    {
        if (MoneyGrabberObject == null) return;
        beganPos = MoneyGrabberObject.transform.position.XY() + distance;
        SetPartPos();
        SetHandColor();
        SetLineRenderer();
    }

    public void SetPartPos()
    {
        if (PalmTrans != null)
        {
            PalmTrans.position = beganPos.XY0();
            var along = beganPos - currentPos;
            if (along.LengthSquared() > 1e-6f) PalmTrans.up = Vector2.Normalize(along).XY0();
        }
        if (ArmTrans != null) ArmTrans.position = currentPos.XY0();
    }

    /// <summary>A hand reaching up from below wears the red colours, one reaching down from above the blue.</summary>
    public void SetHandColor()
    {
        var c = beganPos.Y > currentPos.Y ? RedOrBlue[0] : RedOrBlue[1];
        foreach (var part in HandParts) part.color = c;
        if (LineRenderer == null) return;
        LineRenderer.startColor = c;
        LineRenderer.endColor = c;
    }

    public void SetLineRenderer()
    {
        if (LineRenderer == null) return;
        LineRenderer.positionCount = 2;
        LineRenderer.SetPosition(0, beganPos.XY0());
        LineRenderer.SetPosition(1, currentPos.XY0());
    }

    protected override void FixedUpdate() => AddForce();

    public void AddForce()
    {
        var obj = MoneyGrabberObject;
        if (obj == null || !obj.gameObject.activeInHierarchy) return;
        SetHand();
        var pos = obj.transform.position.XY();
        var pull = currentPos - pos;
        obj.Force = pull.Length();
        if (finId == -1 && pull.Length() > BotPull) pull = Vector2.Normalize(pull) * BotPull;
        obj.Rb?.AddForce(pull, Engine.Physics2D.ForceMode2D.Impulse);
    }

    protected override void LateUpdate() => TouchSystem();

    public void TouchSystem()
    {
        var obj = MoneyGrabberObject;
        if (obj == null || !obj.gameObject.activeInHierarchy)
        {
            finId = -1;
            Pool?.InActiveHand(Id);
            return;
        }
        if (finId == -1) return;
        foreach (var touch in Input.touches)
        {
            if (touch.fingerId != finId) continue;
            if (touch.phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary)
            {
                if (touch.phase != TouchPhase.Stationary && Camera != null) currentPos = Camera.ScreenToWorldPoint(touch.position);
                return;
            }
            break;
        }
        // The finger has lifted (or is gone): let go of the object.
        obj.DisableHand();
        finId = -1;
        Pool?.InActiveHand(Id);
    }
}
