using Tools;

namespace QVR;

/// <summary>The lifetime wins of the two players.</summary>
public class GameDataHandler : PersistentSingleton<GameDataHandler>
{
    int _scoreP1 = 0;
    int _scoreP2 = 0;

    public int ScoreP1 => _scoreP1;
    public int ScoreP2 => _scoreP2;
}
