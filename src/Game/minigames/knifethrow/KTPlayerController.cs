using System.Collections;
using QVR;

/// <summary>
/// One side: its tap area, its seven knives a round and their icons, and its points over all rounds. A tap
/// throws one knife; each knife reports once whether it stuck.
/// </summary>
public class KTPlayerController : MonoBehaviour
{
    public const int KnivesPerRound = 7;
    public const float TapPause = 0.25f;

    public bool IsRedPlayer;
    public Template? KTKnifeTemplate;
    public Transform? KnifeSpawnPoint;
    /// <summary>The side's touch area; disabled while the side may not throw.</summary>
    public TouchArea? BoxCollider2D;
    public KTCountThrow[] KTCountThrow = [];
    public int PlayerScore;
    public int CountThrow;
    public bool _isTouched;

    public GamePlayer Player => IsRedPlayer ? GamePlayer.P1 : GamePlayer.P2;

    /// <summary>The tap handler, bound to the side's touch area.</summary>
    public void OnTap()
    {
        if (_isTouched || !KTGameManager.Playing) return;
        if (BoxCollider2D != null && !BoxCollider2D.enabled) return;
        _isTouched = true;
        OnDetectKnife();
        StartCoroutine(TapDone());
    }

    IEnumerator TapDone()
    {
        yield return new WaitForSeconds(TapPause);
        _isTouched = false;
    }

    public void OnDetectKnife()
    {
        CountThrow++;
        if (CountThrow > KnivesPerRound)
        {
            CountThrow = 0;
            foreach (var icon in KTCountThrow) icon.SetDefault();
            return;
        }
        if (KTKnifeTemplate == null || KnifeSpawnPoint == null) return;
        var parent = KTBoardController.Instance != null ? KTBoardController.Instance.transform : transform.root;
        var go = Instantiate(KTKnifeTemplate, KnifeSpawnPoint.position, KnifeSpawnPoint.rotation, parent);
        var knife = go.GetComponent<KTKnife>()!;
        knife.KTPlayerController = this;
        knife.IsRedPlayer = IsRedPlayer;
        knife.ThrowKnife();
    }

    /// <summary>The result of the side's latest knife: a stuck knife scores, and twenty points win at once.</summary>
    public void OnCheckThrowCount(bool isSuccess)
    {
        int index = CountThrow - 1;
        if (index < 0) return;
        var icon = index < KTCountThrow.Length ? KTCountThrow[index] : null;
        if (isSuccess)
        {
            icon?.SetSuccess();
            PlayerScore++;
            var manager = KTGameManager.Instance;
            manager?.Kit.SetScore(Player, PlayerScore);
            if (PlayerScore >= KTGameManager.WinScore)
            {
                KTBoardController.Instance?.DestroyCurrentBoard();
                manager?.Kit.End(Player);
            }
        }
        else icon?.SetFail();
        if (CountThrow == KnivesPerRound) SetPlayerActive(false);
    }

    public void SetPlayerActive(bool isActive)
    {
        if (BoxCollider2D == null) return;
        bool botSide = !IsRedPlayer && KTGameManager.Instance is { IsPvP: false };
        BoxCollider2D.enabled = isActive && !botSide;
    }

    public void ResetCountThrow()
    {
        CountThrow = 0;
        foreach (var icon in KTCountThrow) icon.SetDefault();
    }
}
