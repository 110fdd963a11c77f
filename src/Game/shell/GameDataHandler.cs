using Tools;

namespace QVR;

/// <summary>The lifetime wins of the two players.</summary>
public class GameDataHandler : PersistentSingleton<GameDataHandler>
{
    public const string KEY_SCORE_P1 = "score_p1";
    public const string KEY_SCORE_P2 = "score_p2";

    int _scoreP1 = 0;
    int _scoreP2 = 0;

    public int ScoreP1 => _scoreP1;
    public int ScoreP2 => _scoreP2;

    /// <summary>One more lifetime win for P1 or P2, saved and shown; a draw or no winner changes nothing.</summary>
    public void AddScore(GamePlayer player)
    {
        if (player == GamePlayer.P2)
        {
            _scoreP2++;
            Zel.PlayerPrefs.SetInt(KEY_SCORE_P2, _scoreP2);
            UIManagerQVR.Instance.SetMainScore?.Invoke(GamePlayer.P2, _scoreP2);
        }
        else if (player == GamePlayer.P1)
        {
            _scoreP1++;
            Zel.PlayerPrefs.SetInt(KEY_SCORE_P1, _scoreP1);
            UIManagerQVR.Instance.SetMainScore?.Invoke(GamePlayer.P1, _scoreP1);
        }
    }
}
