using System.Collections;

namespace QVR.Boxing;

/// <summary>
/// The bouts: four rounds of 30 s, each after its own countdown; a knock-out or the clock ends a round and its
/// winner scores 1; after the fourth the higher score wins and equal scores are a draw. Against the bot the blue
/// boxer is the bot's and its body punches hit harder at higher levels.
/// </summary>
public class PugilGameManager : MonoBehaviour
{
    public const int Rounds = 4;
    public const float ClosingWait = 1f;

    public static PugilGameManager? instance;

    public Player? player1, player2;
    public int damageP1 = 20;
    public int damageP2 = 20;
    public int round;
    public int countDownRound;
    public int countDownFrom = 30;
    public int scoreP1, scoreP2;
    public PlayerController? player1Controller, player2Controller, aiController;
    public WorldText? currentTimeTxt;
    /// <summary>Player 2's hold buttons; hidden against the bot.</summary>
    public GameObject? player2Buttons;

    public MatchKit Kit => _kit ??= new MatchKit(this);
    MatchKit? _kit;
    GameState _state = GameState.START;

    /// <summary>The fight's state, kept with the core manager's when there is one.</summary>
    public GameState gameState
    {
        get => _state;
        set
        {
            _state = value;
            if (Kit.Manager is { } m && !Kit.Ended && m.gameState != GameState.END) m.gameState = value;
        }
    }

    protected override void Awake()
    {
        instance = this;
        round = scoreP1 = scoreP2 = 0;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        if (player1 == null || player2 == null) return;
        player1.onDieEvent.AddListener(EndGame);
        player2.onDieEvent.AddListener(EndGame);
        if (player1Controller != null)
        {
            player1.addController(player1Controller);
            player1Controller.gameObject.SetActive(true);
        }
        Kit.SetUpPlayers(player2Buttons, level =>
        {
            aiController?.gameObject.SetActive(true);
            if (aiController != null) player2.addController(aiController);
            damageP2 = BotDamage(damageP2, Kit.LevelIndex);
        });
        if (Kit.IsPvP && player2Controller != null)
        {
            player2Controller.gameObject.SetActive(true);
            player2.addController(player2Controller);
        }
        OnStartGame(first: true);
    }

    /// <summary>The bot's body punch: the base raised by half of it per level, in whole numbers.</summary>
    public static int BotDamage(int damage, int level) => damage + damage * level / 2;

    void OnStartGame(bool first)
    {
        countDownRound = countDownFrom;
        round++;
        gameState = GameState.START;
        if (first)
        {
            Kit.RequestCountdown(OnEndCountDown);
            return;
        }
        var manager = Kit.Manager;
        if (manager == null)
        {
            OnEndCountDown();
            return;
        }
        manager.OnEndCountdown += OnEndCountDown;
        manager.OnStartCountdown?.Invoke();
    }

    void OnEndCountDown()
    {
        if (this == null || Kit.Ended) return;
        AudioInGame.Instance?.Play("1Ring");
        gameState = GameState.PLAY;
        currentTimeTxt?.gameObject.SetActive(true);
        CountdownRound();
    }

    public void CountdownRound() => StartCoroutine(RoundClock());

    IEnumerator RoundClock()
    {
        while (true)
        {
            if (countDownRound <= 0 || gameState != GameState.PLAY)
            {
                currentTimeTxt?.gameObject.SetActive(false);
                finishRound();
                yield break;
            }
            countDownRound--;
            if (currentTimeTxt != null) currentTimeTxt.text = countDownRound.ToString();
            yield return new WaitForSeconds(1);
        }
    }

    /// <summary>The loser of a round that ran out of time: the boxer with less health, or Peace when level.</summary>
    public static GamePlayer TimeOutLoser(float health1, float health2) =>
        health1 == health2 ? GamePlayer.Peace : health1 < health2 ? GamePlayer.P1 : GamePlayer.P2;

    /// <summary>The winner of the match from the rounds won.</summary>
    public static GamePlayer MatchWinner(int score1, int score2) =>
        score1 == score2 ? GamePlayer.Peace : score1 > score2 ? GamePlayer.P1 : GamePlayer.P2;

    public void finishRound()
    {
        if (player1 == null || player2 == null) return;
        EndGame(TimeOutLoser(player1.health, player2.health));
    }

    public void EndGame(GamePlayer loser)
    {
        if (gameState != GameState.PLAY) return;
        gameState = GameState.PAUSE;
        AudioInGame.Instance?.Play("3Ring");
        if (loser == GamePlayer.P1) Kit.SetScore(GamePlayer.P2, ++scoreP2);
        else if (loser == GamePlayer.P2) Kit.SetScore(GamePlayer.P1, ++scoreP1);
        Zel.Corountine.Invoke(Closing(), this);
    }

    IEnumerator Closing()
    {
        yield return new WaitForSeconds(ClosingWait);
        if (round < Rounds)
        {
            foreach (var p in new[] { player1, player2 })
            {
                if (p == null) continue;
                p.resetHealth();
                p.resetPos();
            }
            OnStartGame(first: false);
            yield break;
        }
        Kit.End(MatchWinner(scoreP1, scoreP2));
    }

    public int addHealth
    {
        set
        {
            player1?.newRound(value);
            player2?.newRound(Random.Range(5, 51));
        }
    }
}
