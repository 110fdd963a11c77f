using Engine.Physics2D;

namespace QVR;

/// <summary>A ball in the pool; a hippo's mouth entering its trigger eats it.</summary>
public class HappyHippoBall : MonoBehaviour, ITriggerEnter2D
{
    public const string RedMouth = "HippoRossa";
    public const string BlueMouth = "HippoBlu";

    public bool IsRedBall;
    public HappyHippoController? controller;
    public HappyHippoSpawnBall? spawner;
    public HappyHippoSoundManager? soundManager;
    public HappyHippoScoreText? scoreText;
    bool _eaten;

    protected override void Start()
    {
        controller = FindObjectOfType<HappyHippoController>();
        spawner = FindObjectOfType<HappyHippoSpawnBall>();
        soundManager = FindObjectOfType<HappyHippoSoundManager>();
        scoreText = FindObjectOfType<HappyHippoScoreText>();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        bool red = other.gameObject.name == RedMouth;
        if (_eaten || (!red && other.gameObject.name != BlueMouth)) return;
        // Both mouths can reach one ball in the same step; the first takes it.
        _eaten = true;
        bool own = red == IsRedBall;
        bool eaterIsRed = red;
        controller ??= FindObjectOfType<HappyHippoController>();
        controller?.UpdateScore(eaterIsRed, own ? 2 : -1);
        spawner?.SpawnMoreBall(IsRedBall);
        soundManager?.PlayBallSound();
        scoreText?.ScoreText(eaterIsRed, own ? "+2" : "-1", transform);
        Destroy(gameObject);
    }
}
