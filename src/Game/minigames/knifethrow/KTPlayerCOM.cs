using System.Collections;
using Engine.Physics2D;

/// <summary>
/// The bot that throws the blue knives: from 3 s after the start, one knife each <see cref="difficulty"/> × 0.5 s
/// while it sees the board and has knives left this round.
/// </summary>
public class KTPlayerCOM : MonoBehaviour
{
    public const float StartDelay = 3f;
    public const float SightLength = 100f;

    public KTPlayerController? PlayerCom;
    public float difficulty;
    public int CountThrow;
    public RaycastHit2D hit;

    Coroutine? _routine;

    /// <summary>Easy 3, Normal 2, Hard 1: a throw every 1.5, 1 or 0.5 s.</summary>
    public static float Difficulty(BotState level) => level switch
    {
        BotState.Easy => 3f,
        BotState.Normal => 2f,
        BotState.Hard => 1f,
        _ => 0f,
    };

    protected override void Start() => BotPlay();

    public void BotPlay()
    {
        if (_routine != null) StopCoroutine(_routine);
        _routine = StartCoroutine(Play());
    }

    IEnumerator Play()
    {
        yield return new WaitForSeconds(StartDelay);
        if (PlayerCom?.BoxCollider2D != null) PlayerCom.BoxCollider2D.enabled = false;
        // Nothing is thrown while the shell still counts down; after the end the routine stops.
        yield return new WaitUntil(() => KTGameManager.Instance == null || KTGameManager.Instance.Kit.CountdownEnded);
        while (KTGameManager.Instance == null || !KTGameManager.Instance.Kit.Ended)
        {
            if (LineClear() && CountThrow <= KTPlayerController.KnivesPerRound - 1)
            {
                CountThrow++;
                PlayerCom?.OnDetectKnife();
            }
            // A zero pace would spin without ever yielding time; a frame is the least the bot waits.
            if (difficulty > 0) yield return new WaitForSeconds(difficulty * 0.5f);
            else yield return null;
        }
    }

    /// <summary>A ray toward the current board that meets a collider on the "Ball" layer.</summary>
    public bool LineClear()
    {
        var board = KTBoardController.Instance?.currentBoard;
        if (board == null) return false;
        var from = transform.position.XY();
        var to = board.transform.position.XY();
        var dir = to - from;
        if (dir.LengthSquared() < 1e-6f) return false;
        hit = Physics2D.Raycast(from, Vector2.Normalize(dir), SightLength, 1 << KTLayers.Ball);
        return hit;
    }
}
