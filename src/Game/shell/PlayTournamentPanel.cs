using QVR;

/// <summary>
/// A tournament of seven mini-games drawn at random from the active modes, without repeats until every one
/// has been drawn. The start page picks two players or the bot; the play page shows the drawn game, the seven
/// markers and both players' wins. It drives its exit, result and bot-choice panels itself.
/// </summary>
public class PlayTournamentPanel : MonoBehaviour
{
    public const int Games = 7;

    public GameObject? StartPanel;
    public GameObject? PlayPanel;
    public ChooseBotTourPanel? ChooseBotTourPanel;
    public TournamentResultPanel? ResultPanel;
    public TournamentExitPanel? ExitPanel;
    public Button? pVsPBtn;
    public Button? pVsBotBtn;
    public Button? backStartBtn;
    public Button? backPlayBtn;
    public Button? playBtn;
    public Text? gameName;
    public Text? gameDesc;
    public Image? gameBanner;
    /// <summary>The draw pool.</summary>
    public List<ModeGameSheet> listModeGame = new();
    public List<WinPointTour> listWinPointTour = new();
    public TournamentPlayerProcess[] PlayPanelTournamentPlayerProcesses = [];
    /// <summary>The results in game order: 0 a draw, 1 player 1 won, 2 player 2 won.</summary>
    public List<int> listWin = new();

    protected override void Awake()
    {
        var hub = UIManagerQVR.Instance;
        hub.OpenTournament += () =>
        {
            gameObject.SetActive(true);
            StartPanel?.SetActive(true);
        };
        hub.OnNextGameTournament += NextGame;
        hub.OnSaveGameTournament += SaveGameTour;
        hub.OnCloseGameTournament += OnClick_backPlay_Btn;
        pVsPBtn?.onClick.AddListener(OnClick_pVsP_Btn);
        pVsBotBtn?.onClick.AddListener(OnClick_pVsBot_Btn);
        backPlayBtn?.onClick.AddListener(OnClick_backPlay_Btn);
        backStartBtn?.onClick.AddListener(OnClick_BackStart_Btn);
        playBtn?.onClick.AddListener(OnClick_Play_Btn);
    }

    protected override void Start() => InitializedModeItem();

    /// <summary>Fills the pool with every active mode, in catalogue order.</summary>
    public void InitializedModeItem() => listModeGame = ModeGameSheet.GetDictionary().Values.Where(m => m.isActive).ToList();

    public void OnClick_pVsP_Btn()
    {
        ShellSounds.Button();
        QVRManager.Instance.PvsP = true;
        PlayPanel?.SetActive(true);
        NextGame();
    }

    public void OnClick_pVsBot_Btn()
    {
        ShellSounds.Button();
        QVRManager.Instance.PvsP = false;
        PlayPanel?.SetActive(true);
        UIManagerQVR.Instance.OpenChooseBotTournament?.Invoke();
        NextGame();
    }

    public void NextGame()
    {
        PlayPanel?.SetActive(true);
        if (ChooseRandomMode()) SetupGameDesc();
    }

    /// <summary>Draws the next mode and takes it out of the pool, which refills when it runs empty.</summary>
    public bool ChooseRandomMode()
    {
        if (listModeGame.Count == 0) InitializedModeItem();
        if (listModeGame.Count == 0)
        {
            Debug.LogError("No active mode to draw: the tournament has no game to offer.");
            QVRManager.Instance.currentMode = null;
            return false;
        }
        int index = Random.Range(0, listModeGame.Count);
        QVRManager.Instance.currentMode = listModeGame[index];
        listModeGame.RemoveAt(index);
        if (listModeGame.Count == 0) InitializedModeItem();
        return true;
    }

    public void SetupGameDesc()
    {
        var mode = QVRManager.Instance.currentMode;
        if (mode == null) return;
        if (gameBanner != null) gameBanner.picture = mode.sprite as Picture;
        if (gameName != null) gameName.text = mode.name.ToUpperInvariant();
        if (gameDesc != null) gameDesc.text = mode.describe;
        pVsBotBtn?.gameObject.SetActive(mode.Bot);
    }

    /// <summary>
    /// Starts the drawn game. Refused while the last match is still ending: its pending return home would
    /// strand the new match with no countdown and no exit.
    /// </summary>
    public void OnClick_Play_Btn()
    {
        ShellSounds.Button();
        var manager = QVRManager.Instance;
        if (manager.gameState == GameState.END)
        {
            Debug.Log("The last match is still ending: the next game starts once the home panel is back.");
            return;
        }
        if (manager.currentMode == null)
        {
            Debug.LogError("No game drawn: nothing to start.");
            return;
        }
        // The other bot panel writes the same difficulty; the tournament plays at the one its own panel shows,
        // however that panel was left.
        if (!manager.PvsP && ChooseBotTourPanel != null) manager.botState = ChooseBotTourPanel.ShownState;
        StartPanel?.SetActive(false);
        PlayPanel?.SetActive(false);
        manager.OnStartModeGame();
    }

    public void OnClick_backPlay_Btn()
    {
        ShellSounds.Button();
        if (listWin.Count >= 1)
        {
            ExitPanel?.gameObject.SetActive(true);
        }
        else
        {
            StartPanel?.SetActive(true);
            ChooseBotTourPanel?.gameObject.SetActive(false);
            PlayPanel?.SetActive(false);
        }
    }

    public void OnClick_BackStart_Btn()
    {
        ShellSounds.Button();
        if (listWin.Count == 0) CloseModePlayTour();
        else ExitPanel?.gameObject.SetActive(true);
    }

    public void CloseModePlayTour()
    {
        ResetTour();
        PlayPanel?.SetActive(false);
        StartPanel?.SetActive(false);
        QVRManager.Instance.isPlayTournament = false;
    }

    public void ResetTour()
    {
        listWin.Clear();
        foreach (var marker in listWinPointTour) marker.ResetWinPoint();
        foreach (var counter in FindObjectsOfType<TournamentPlayerProcess>())
        {
            counter.SetCupImageActive(false);
            counter.CountText?.gameObject.SetActive(false);
        }
        InitializedModeItem();
        PlayPanel?.SetActive(false);
    }

    /// <summary>
    /// Records a finished game (an exit records nothing). Seven results make the tournament: an eighth is not
    /// taken in. The seventh opens the result panel.
    /// </summary>
    public void SaveGameTour(GamePlayer player)
    {
        bool added = false;
        if (listWin.Count < Games)
        {
            int? entry = player switch { GamePlayer.Peace => 0, GamePlayer.P2 => 2, GamePlayer.P1 => 1, _ => null };
            if (entry is { } e)
            {
                listWin.Add(e);
                added = true;
            }
        }
        int n = listWin.Count;
        if (added && n == Games && ResultPanel != null)
        {
            var (p1, p2) = Wins(listWin);
            if (p1 != p2) ResultPanel.Winner = p1 > p2 ? GamePlayer.P1 : GamePlayer.P2;
            ResultPanel.gameObject.SetActive(true);
        }
        var (wins1, wins2) = Wins(listWin);
        foreach (var counter in PlayPanelTournamentPlayerProcesses)
        {
            if (counter == null) continue;
            bool second = counter.playerID == GamePlayer.P2;
            counter.SetCountWin(second ? wins2 : wins1);
            counter.SetCupImageActive(second ? wins2 > wins1 : wins1 > wins2);
        }
        if (added && n <= listWinPointTour.Count) listWinPointTour[n - 1].SetWin(player);
    }

    public void PlayGameBtn() => ShellSounds.Button();

    public static (int p1, int p2) Wins(IEnumerable<int> entries) => (entries.Count(e => e == 1), entries.Count(e => e == 2));

    /// <summary>The player a result entry stands for.</summary>
    public static GamePlayer PlayerOf(int entry) => entry switch { 1 => GamePlayer.P1, 2 => GamePlayer.P2, _ => GamePlayer.Peace };
}
