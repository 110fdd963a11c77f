namespace QVR;

/// <summary>A mini-game played in rounds: set-up, a start per round, scores, the end of a round and of the match.</summary>
public interface InGameController
{
    void initGame();
    void OnStartGame();
    void OnEndCountDown();
    void AddScore(GamePlayer player);
    void EndTimeRound();
    void OnEndRound(GamePlayer winner);
    void EndGame();
}
