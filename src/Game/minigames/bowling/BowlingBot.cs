using System.Collections;

namespace QVR;

/// <summary>
/// The bot's throws: a short wait, then the ball leaves at forward speed 15 with a sideways speed drawn around
/// the middle of the standing pins (first throw) or 2.5 (second throw), spread by <see cref="valueBot"/>.
/// </summary>
public class BowlingBot : BowlingInput
{
    public List<GameObject> pins = new();

    /// <summary>The aim spread: 2 × difficulty + 2.</summary>
    public float valueBot;

    public bool isBot = true;

    /// <summary>The lane's turn keeper, when the scene has one; the bot takes player 2's seat there.</summary>
    public BowlingCameraTurn? CameraTurn;

    protected override void Start()
    {
        // Collecting the pins replaces the input's first-frame step: the bot does not listen for the countdown.
        if (pins.Count == 0 && transform.root != null)
            foreach (var pin in transform.root.GetComponentsInChildren<BowlingPin>(true)) pins.Add(pin.gameObject);
    }

    protected override void OnEnable()
    {
        if (CameraTurn != null) CameraTurn.BluePlayerInput = this;
    }

    public void SetBot(int difficulty)
    {
        valueBot = 2 * difficulty + 2;
        isBot = true;
    }

    public override void ChangeTurnValue(bool value)
    {
        IsKickBallTurn = value;
        if (value) Throw();
        isBot = true;
    }

    public override void SetStart()
    {
        Throw();
        isBot = true;
    }

    public new void Throw()
    {
        if (isActiveAndEnabled) StartCoroutine(BotThrow(first: true));
    }

    public void CheckBotThrow()
    {
        if (isActiveAndEnabled) StartCoroutine(BotThrow(first: false));
    }

    IEnumerator BotThrow(bool first)
    {
        yield return new WaitForSeconds(Random.Range(2.5f, 3f));
        // Only a throw of the bot's own live turn leaves; a routine outliving its turn or the match throws nothing.
        if (Ball == null || Ball.isKick || !IsKickBallTurn || Controller is { Playing: false }) yield break;
        float m = first ? (MinPinX() + MaxPinX()) / 2 : 2.5f;
        Ball.MoveBall(new Vector3(Random.Range(m - valueBot, m + valueBot), 0.5f, 15));
    }

    public float MaxPinX() => PinX(Math.Max);

    public float MinPinX() => PinX(Math.Min);

    // Starts from the first pin, standing or not, then looks at the active ones.
    float PinX(Func<float, float, float> pick)
    {
        if (pins.Count == 0) return 0;
        float x = pins[0].transform.position.X;
        for (int i = 1; i < pins.Count; i++)
            if (pins[i].activeSelf) x = pick(x, pins[i].transform.position.X);
        return x;
    }
}
