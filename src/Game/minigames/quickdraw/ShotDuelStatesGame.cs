using System.Collections;
using QVR;

/// <summary>
/// The word sequence of the duel: the start notice (Ready), then a random word every 4 s. Only "Shoot" is the
/// call to fire; every other word is a decoy beginning with the same letter.
/// </summary>
public class ShotDuelStatesGame : MonoBehaviour
{
    public enum ShotDuelStates { Ready = 0, Shoot = 1, Seat = 2, School = 3, Stay = 4, Stance = 5, Same = 6, Sway = 7, Soup = 8, Shake = 9, Stalk = 10 }

    public enum PlayerType { P1 = 0, P2 = 1 }

    public const float WordTime = 4f;

    public static ShotDuelStatesGame? Instance { get; private set; }

    public ShotDuelStates ShotDuelStatesChoose = ShotDuelStates.Ready;

    /// <summary>How many times a state has been entered; the pictures and tests read it.</summary>
    public int StatesEntered { get; private set; }

    Coroutine? _wordTimer;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public static string Text(ShotDuelStates state) => state == ShotDuelStates.Ready ? "" : state.ToString();

    public void SetState(ShotDuelStates shotDuelStates)
    {
        StopWordTimer();
        AudioInGame.Instance?.Play("Bottone");
        foreach (var player in FindObjectsOfType<ShotDuelPlayer>()) player.Cantouch = true;
        ShotDuelStatesChoose = shotDuelStates;
        StatesEntered++;
        var ui = ShotDuetUICotroller.Instance;
        if (shotDuelStates == ShotDuelStates.Ready)
        {
            ui?.ShowReady();
            return;
        }
        ui?.ShowWord(Text(shotDuelStates), ShotDuelGameManager.Instance?.IsPvP ?? true);
        if (ShotDuelGameManager.Instance is { IsPvP: false }) ShotDuelCOM.Instance?.CheckStateAndShoot();
        _wordTimer = StartCoroutine(NextWord());
    }

    /// <summary>A lose popup holds the word on screen: no new word comes until the popup has ended.</summary>
    public void StopWordTimer()
    {
        if (_wordTimer != null) StopCoroutine(_wordTimer);
        _wordTimer = null;
    }

    IEnumerator NextWord()
    {
        yield return new WaitForSeconds(WordTime);
        _wordTimer = null;
        SetState(RandomState());
    }

    /// <summary>Shoot with a chance of 0.475, each of Seat to Soup 0.075; Shake and Stalk are never drawn.</summary>
    public static ShotDuelStates RandomState()
    {
        int r = Random.Range(0, 100);
        if (r < 40) return ShotDuelStates.Shoot;
        return (ShotDuelStates)Random.Range(1, 9);
    }
}
