using System.Collections;
using QVR;

/// <summary>
/// The bot of the barrel: on its turn it closes the slots, pushes a sword at once and keeps touch off for
/// its turn's 1.25 s. Its guard against the fatal slot grows with the difficulty.
/// </summary>
public class PopupPirateCOM : MonoBehaviour
{
    public const float TurnTime = 1.25f;

    /// <summary>1 Easy, 2 Normal, 3 Hard; any other value always takes the first free slot.</summary>
    public int difficulty;
    public PopupPirateSystem? PopupPirateSystem;
    public List<SwordsTrigger> SwordsTriggers = new();
    public bool IsCOMTurn;

    // The bot reads the very list the system keeps, so both see the same free slots.
    protected override void OnEnable()
    {
        if (PopupPirateSystem != null) SwordsTriggers = PopupPirateSystem.SwordsTriggers;
    }

    protected override void Update()
    {
        if (IsCOMTurn && PopupPirateSystem != null) PopupPirateSystem.CanTouch = false;
    }

    public void StartTurn() => StartCoroutine(WaitCOMPlay());

    IEnumerator WaitCOMPlay()
    {
        var system = PopupPirateSystem!;
        foreach (var slot in system.SwordsTriggers) slot.SetCollider(false);
        IsCOMTurn = true;
        system.CanTouch = false;
        ComPlay();
        yield return new WaitForSeconds(TurnTime);
        IsCOMTurn = false;
        system.CanTouch = true;
        foreach (var slot in system.SwordsTriggers) slot.SetCollider(true);
    }

    public void ComPlay()
    {
        if (PopupPirateSystem == null || PopupPirateSystem.IsGameOver || SwordsTriggers.Count == 0) return;
        int index = Choose(difficulty, SwordsTriggers.Select(s => s.IsDead).ToArray(), n => Random.Range(0, n));
        SwordsTriggers[index].OnDetectSwords();
        Debug.Log("ComPlayChoose " + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The bot's slot among the free ones (<paramref name="isDead"/> marks the fatal one), each draw an integer
    /// in [0, n): Easy draws once; Normal draws again after a fatal draw; Hard draws up to three times while the
    /// draw is fatal, but takes a fatal draw that is the last entry at once.
    /// </summary>
    public static int Choose(int difficulty, IReadOnlyList<bool> isDead, Func<int, int> draw)
    {
        int n = isDead.Count;
        switch (difficulty)
        {
            case 1:
                return draw(n);
            case 2:
            {
                int i = draw(n);
                return isDead[i] ? draw(n) : i;
            }
            case 3:
            {
                int i = draw(n);
                for (int again = 0; again < 2 && isDead[i] && i != n - 1; again++) i = draw(n);
                return i;
            }
            default:
                return 0;
        }
    }
}
