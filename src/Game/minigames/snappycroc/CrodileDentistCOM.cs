using System.Collections;
using QVR;

/// <summary>
/// The bot of the crocodile: 1.5 s into its turn it presses a tooth, with a guard against the trap that grows
/// with the difficulty.
/// </summary>
public class CrodileDentistCOM : MonoBehaviour
{
    public const float ThinkTime = 1.5f;

    /// <summary>1 Easy, 2 Normal, 3 Hard; any other value always takes the first tooth left.</summary>
    public int difficulty;
    public CrodileDentistSystem? CrodileDentistSystem;
    public List<TeethTrigger> TeethTriggers = new();

    /// <summary>From the change of player to the bot until its press.</summary>
    public bool IsCOMTurn { get; private set; }

    // The bot reads the very list the system keeps, so both see the same teeth.
    protected override void OnEnable()
    {
        if (CrodileDentistSystem != null) TeethTriggers = CrodileDentistSystem.TeethTriggers;
    }

    public void StartTurn()
    {
        IsCOMTurn = true;
        StartCoroutine(WaitCOMPlay());
    }

    IEnumerator WaitCOMPlay()
    {
        yield return new WaitForSeconds(ThinkTime);
        IsCOMTurn = false;
        ComPlay();
        if (CrodileDentistSystem != null) CrodileDentistSystem.CanTouch = true;
    }

    public void ComPlay()
    {
        if (CrodileDentistSystem == null || CrodileDentistSystem.IsGameOver || TeethTriggers.Count == 0) return;
        int index = Choose(difficulty, TeethTriggers.Select(t => t.IsDead).ToArray(), n => Random.Range(0, n));
        TeethTriggers[index].OnDetectTeeth();
        AudioInGame.Instance?.Play("Hit");
        Debug.Log("ComPlayChoose " + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The bot's tooth among those left (<paramref name="isDead"/> marks the trap), each draw an integer in
    /// [0, n): Easy draws once, Normal draws again after the trap, Hard up to three times while it draws the trap.
    /// </summary>
    public static int Choose(int difficulty, IReadOnlyList<bool> isDead, Func<int, int> draw)
    {
        int n = isDead.Count;
        int tries = difficulty switch { 1 => 1, 2 => 2, 3 => 3, _ => 0 };
        if (tries == 0) return 0;
        int i = draw(n);
        for (int again = 1; again < tries && isDead[i]; again++) i = draw(n);
        return i;
    }
}
