/*
 * Runs the exit and result overlays of a tournament and the small display parts they use. When an
 * overlay is enabled it takes the list of results from PlayTournamentPanel and starts a coroutine
 * that colours the markers; when disabled it clears them for the next opening. In that list 1 is a
 * win for P1 and 2 a win for P2, and PlayerOf turns an entry into the side whose mark is shown.
 * Buttons report to PlayTournamentPanel first and then hide the overlay.
 */
using System.Collections;
using QVR;

/// <summary>Shown when a tournament game is left by the exit button: resume with the drawn game, or leave.</summary>
public class TournamentExitPanel : MonoBehaviour
{
    public PlayTournamentPanel? PlayTournamentPanel;
    public List<WinPointTour> listWinPointTour = new();
    public List<int> listWin = new();
    public Button? ResumeBtn;
    public Button? ExitBtn;

    protected override void Start()
    {
        ResumeBtn?.onClick.AddListener(ResumeBtnOnclick);
        ExitBtn?.onClick.AddListener(ExitBtnOnclick);
    }

    protected override void OnEnable()
    {
        if (PlayTournamentPanel != null) listWin = PlayTournamentPanel.listWin;
        StartCoroutine(ShowMarkers());
    }

    IEnumerator ShowMarkers()
    {
        // Markers fill half a second after opening. Deactivating the object stops the coroutine,
        // so a quick resume leaves them untouched.
        yield return Waits.Seconds(0.5f);
        // Stops at the shorter list: after three games only the first three markers are coloured
        // and the other four keep just their frame.
        for (int i = 0; i < listWin.Count && i < listWinPointTour.Count; i++) listWinPointTour[i].SetWin(PlayTournamentPanel.PlayerOf(listWin[i]));
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < listWin.Count && i < listWinPointTour.Count; i++) listWinPointTour[i].ResetWinPoint();
    }

    public void ResumeBtnOnclick()
    {
        ShellSounds.Button();
        gameObject.SetActive(false);
    }

    public void ExitBtnOnclick()
    {
        ShellSounds.Button();
        // The tournament is closed before OpenHome is raised, so listeners of that event run when
        // it is already over.
        PlayTournamentPanel?.CloseModePlayTour();
        UIManagerQVR.Instance.OpenHome?.Invoke();
        gameObject.SetActive(false);
    }
}

/// <summary>The end of a tournament: the seven results one by one, the counts, the cup and the winner's banner.</summary>
public class TournamentResultPanel : MonoBehaviour
{
    public PlayTournamentPanel? PlayTournamentPanel;
    public List<WinPointTour> listWinPointTour = new();
    public List<int> listWin = new();
    public Button? NextTourBtn;
    public Button? MenuBtn;
    public WinnerAnimator? AnimatorWinner;
    /// <summary>The side with more wins, set when the seventh result arrives; left as it was on a tie.</summary>
    public GamePlayer Winner;

    protected override void Start()
    {
        NextTourBtn?.onClick.AddListener(NextTourBtnOnclick);
        MenuBtn?.onClick.AddListener(MenuBtnOnclick);
    }

    protected override void OnEnable()
    {
        if (PlayTournamentPanel != null) listWin = PlayTournamentPanel.listWin;
        StartCoroutine(AnimationShowResult());
    }

    protected override void OnDisable()
    {
        // The search must include inactive objects, because the children already count as inactive
        // while their panel is being disabled.
        foreach (var counter in GetComponentsInChildren<TournamentPlayerProcess>(true))
        {
            counter.SetCountWin(0);
            counter.SetCupImageActive(false);
        }
        foreach (var marker in listWinPointTour) marker.ResetWinPoint();
    }

    /// <summary>
    /// Replays the results at one per quarter second, about 1.75 seconds for seven, counting as it
    /// goes. For example, 1, 2, 1, 1, 2, 1, 2 ends at 4 to 3, so P1 gets the cup and WinnerRed is
    /// played.
    /// </summary>
    public IEnumerator AnimationShowResult()
    {
        var counters = GetComponentsInChildren<TournamentPlayerProcess>(true);
        var p1Counter = counters.FirstOrDefault(c => c.playerID == GamePlayer.P1);
        var p2Counter = counters.FirstOrDefault(c => c.playerID == GamePlayer.P2);
        int p1 = 0, p2 = 0;
        for (int i = 0; i < listWin.Count; i++)
        {
            yield return Waits.Seconds(0.25f);
            if (i < listWinPointTour.Count) listWinPointTour[i].SetWin(PlayTournamentPanel.PlayerOf(listWin[i]));
            // The count rises inside the null-conditional call, so a side's wins are counted only
            // if its counter was found. Entries other than 1 and 2 add to neither side.
            if (listWin[i] == 1) p1Counter?.SetCountWin(++p1);
            else if (listWin[i] == 2) p2Counter?.SetCountWin(++p2);
        }
        // Both comparisons are strict, so a tie gives no cup and falls through to the WinnerPEACE
        // ribbon.
        if (p1 > p2) p1Counter?.SetCupImageActive(true);
        if (p2 > p1) p2Counter?.SetCupImageActive(true);
        AnimatorWinner?.Play(p1 > p2 ? "WinnerRed" : p2 > p1 ? "WinnerBlue" : "WinnerPEACE");
    }

    /// <summary>A new tournament from the start page; the tournament stays on.</summary>
    public void NextTourBtnOnclick()
    {
        ShellSounds.Button();
        PlayTournamentPanel?.ResetTour();
        gameObject.SetActive(false);
    }

    public void MenuBtnOnclick()
    {
        ShellSounds.Button();
        PlayTournamentPanel?.CloseModePlayTour();
        UIManagerQVR.Instance.OpenHome?.Invoke();
        gameObject.SetActive(false);
    }
}

/// <summary>One player's win count on a tournament page, with the cup for the leader.</summary>
public class TournamentPlayerProcess : MonoBehaviour
{
    public GamePlayer playerID;
    public Text? CountText;
    public Image? CupImage;

    public void SetCountWin(int count)
    {
        if (CountText == null) return;
        CountText.gameObject.SetActive(true);
        CountText.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetCupImageActive(bool active) => CupImage?.gameObject.SetActive(active);
}

/// <summary>One of the seven result markers: child 0 is its frame, children 1 to 3 the blue, red and purple marks.</summary>
public class WinPointTour : MonoBehaviour
{
    public GameObject? Blue;
    public GameObject? Red;
    public GameObject? Purple;

    protected override void Start() => FindMarks();

    void FindMarks()
    {
        // With fewer than four children the fields stay null, and the next SetWin or ResetWinPoint
        // tries again.
        if (transform.childCount < 4) return;
        Blue = transform.GetChild(1).gameObject;
        Red = transform.GetChild(2).gameObject;
        Purple = transform.GetChild(3).gameObject;
    }

    public void SetWin(GamePlayer player)
    {
        // Any other player value leaves the marker as it is.
        if (player is not (GamePlayer.P1 or GamePlayer.P2 or GamePlayer.Peace)) return;
        // A result can arrive before Start has run on this marker, so the marks are looked up on
        // demand.
        if (Blue == null || Red == null || Purple == null) FindMarks();
        Red?.SetActive(player == GamePlayer.P1);
        Blue?.SetActive(player == GamePlayer.P2);
        Purple?.SetActive(player == GamePlayer.Peace);
    }

    public void ResetWinPoint()
    {
        if (Blue == null || Red == null || Purple == null) FindMarks();
        Blue?.SetActive(false);
        Red?.SetActive(false);
        Purple?.SetActive(false);
    }
}

/// <summary>Plays the result panel's winner state: shows the child named after it and pops it in.</summary>
public class WinnerAnimator : MonoBehaviour
{
    public string? state;

    public void Play(string stateName)
    {
        // Shows the child whose name equals the state and hides the others; an unknown name hides
        // them all.
        state = stateName;
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            bool on = child.name == stateName;
            child.gameObject.SetActive(on);
            if (!on) continue;
            // The small starting scale is set before the tween, so a repeated win pops in again
            // from 0.3, and OutBack overshoots slightly before settling at 1.
            child.localScale = new Vector3(0.3f, 0.3f, 1);
            child.DOScale(1f, 0.45f).SetEase(Ease.OutBack);
        }
    }

    protected override void OnDisable()
    {
        state = null;
        // Hides every ribbon on closing, so the next opening does not show the last winner while
        // the results are still counting up.
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(false);
    }
}
