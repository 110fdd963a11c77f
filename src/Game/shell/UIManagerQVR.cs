using System.Collections;
using QVR.Data.Scriptable;
using Tools;

namespace QVR;

/// <summary>
/// The shell's UI root and event hub. Panels subscribe to these actions when they are created and whoever has
/// news invokes them, so no panel calls another. It also owns the loading cover shown from a match start
/// until the match's first change of game state.
/// </summary>
public class UIManagerQVR : PersistentSingleton<UIManagerQVR>
{
    public GameObject? loadingPanel;
    public PartPrefabs? Panels;

    public Action? OpenHome;
    public Action? OpenChooseRival;
    public Action? OpenChooseBot;
    public Action? OpenChooseBotTournament;
    public Action? OpenRatings;
    public Action? OnStartModeGame;
    public Action? OnNextGameTournament;
    public Action<GamePlayer>? OnSaveGameTournament;
    public Action? OnCloseGameTournament;
    public Action<GamePlayer>? OnTurnOfPlayer;
    /// <summary>Hides both turn banners; the argument is the match's winner and is not used.</summary>
    public Action<GamePlayer>? TurnOffAllPlayer;
    public Action<GamePlayer, int>? SetScoreInModeGame;
    public Action<GamePlayer>? OnEndModeGame;
    /// <summary>Shows a player's lifetime wins.</summary>
    public Action<GamePlayer, int>? SetMainScore;
    public Action? OpenSettings;
    public Action? OpenTournament;

    protected override void Awake()
    {
        base.Awake();
        OnStartModeGame += () => SetActiveLoading(true);
        OpenHome += () => SetActiveLoading(false);
    }

    protected override void Start() => StartCoroutine(FirstFrame());

    IEnumerator FirstFrame()
    {
        var init = GameInit.Instance;
        if (init != null)
        {
            Panels = init.Panels;
            init.Panels = null;
        }
        // The panels are made now and settle on the next frame, when the home panel is asked for; until then
        // the hub's canvas is not drawn, so no panel shows for the one frame before it hides itself.
        var canvas = GetComponent<Canvas>();
        bool drawn = canvas != null && canvas.enabled;
        if (drawn) canvas!.enabled = false;
        InitializedUI();
        yield return new WaitForSeconds(Time.deltaTime);
        OpenHome?.Invoke();
        if (drawn && canvas != null) canvas.enabled = true;
        StartupClock.MarkNextFrame("home panel");
        // Only now: the home panel exists and listens when the wins arrive.
        var wins = GameDataHandler.Instance;
        SetMainScore?.Invoke(GamePlayer.P1, wins.ScoreP1);
        SetMainScore?.Invoke(GamePlayer.P2, wins.ScoreP2);
    }

    /// <summary>Creates every panel as a child of the hub, each named exactly like its template.</summary>
    public void InitializedUI()
    {
        if (Panels == null)
        {
            Debug.LogError("The panel list \"Panels\" is missing: no panel is created.");
            return;
        }
        foreach (var template in Panels.prefabs)
        {
            var panel = Instantiate(template, transform);
            panel.name = template.name;
        }
    }

    public void SetActiveLoading(bool active)
    {
        if (loadingPanel != null) loadingPanel.SetActive(active);
        if (active) StartCoroutine(_DisableLoading());
    }

    /// <summary>Hides the cover at the first change of game state after the moment it was shown.</summary>
    IEnumerator _DisableLoading()
    {
        var shownAt = QVRManager.Instance.gameState;
        yield return new WaitUntil(() => QVRManager.Instance.gameState != shownAt);
        if (loadingPanel != null) loadingPanel.SetActive(false);
    }
}
