namespace QVR;

/// <summary>
/// The ghost chase's judge: the last human-controlled person standing wins, both humans caught is a draw once
/// only one scene bot is still a person (or at once with the skip button). Against a single player, player 2's
/// character is a bot and counts among the bots.
/// </summary>
public class GhostAttackGameManager : MonoBehaviour
{
    public GhostAttackSystem? GhostAttackSystem;
    public GhostAttackPlayer? Player1;
    public GhostAttackPlayer? Player2;
    public List<GhostAttackPlayer> BotPlayers = new();
    public Button? SkipToEndButton;
    /// <summary>Player 2's joystick, put away against the bot.</summary>
    public GameObject? Player2Stick;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    protected override void Awake()
    {
        SkipToEndButton?.gameObject.SetActive(false);
        foreach (var p in AllCharacters()) p.GhostAttackGameManager = this;
    }

    IEnumerable<GhostAttackPlayer> AllCharacters()
    {
        if (Player1 != null) yield return Player1;
        if (Player2 != null) yield return Player2;
        foreach (var b in BotPlayers) yield return b;
    }

    protected override void Start()
    {
        if (GhostAttackSystem != null) GhostAttackSystem.GhostAttackGameManager = this;
        SetPvPOrCom();
        if (SkipToEndButton != null)
        {
            SkipToEndButton.onClick.RemoveAllListeners();
            SkipToEndButton.onClick.AddListener(() => Kit.End(GamePlayer.Peace));
        }
        Kit.RequestCountdown(() => GhostAttackSystem?.StartGame());
    }

    public void SetPvPOrCom()
    {
        if (Kit.IsPvP)
        {
            if (GhostAttackSystem != null) GhostAttackSystem.IsPvP = true;
            Kit.SetUpPlayers(Player2Stick);
        }
        else SetCom();
    }

    public void SetPvP()
    {
        if (GhostAttackSystem != null) GhostAttackSystem.IsPvP = true;
    }

    /// <summary>Against a single player: player 2's stick away, its character a bot, every bot's ghost speed from the level.</summary>
    public void SetCom()
    {
        Kit.SetUpPlayers(Player2Stick);
        if (Player2 != null)
        {
            Player2.PlayerTypeChoose = GhostAttackPlayer.PlayerType.Bot;
            if (!BotPlayers.Contains(Player2)) BotPlayers.Add(Player2);
        }
        float difficulty = Kit.Level switch { BotState.Easy => 0.8f, BotState.Normal => 1f, BotState.Hard => 1.3f, _ => 0f };
        foreach (var b in BotPlayers) b.difficulty = difficulty;
    }

    /// <summary>The judgement after a catch.</summary>
    public void CheckAlive()
    {
        if (Player1 == null || Player2 == null) return;
        bool pvp = Kit.IsPvP;
        int d = BotPlayers.Count(b => b.IsDead);
        bool p1 = Player1.IsDead, p2 = Player2.IsDead;
        if (!p1 && !p2) return;
        Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "deadCount {0}", d));
        if (p1 && p2)
        {
            SkipToEndButton?.gameObject.SetActive(true);
            if (d == (pvp ? 2 : 3)) Kit.End(GamePlayer.Peace);
        }
        else if (p1)
        {
            if (d == 3) Kit.End(GamePlayer.P2);
        }
        else if (d == (pvp ? 3 : 4)) Kit.End(GamePlayer.P1);
    }
}
