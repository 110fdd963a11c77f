/*
 * Judges each touch on the diamond and carries the duel into its next round. The flag isStartGame,
 * raised when the case opens, separates a catch from a failed grab, and isDiamondCatched lets only
 * the first catch count. A catch below the winning score waits, then calls ResetGame and
 * StartLightEffect in that order, because ResetGame does nothing once isPrepareGame is set.
 */
namespace QVR;

/// <summary>What happens when a hand touches the diamond, and the reset between rounds.</summary>
public partial class LightFingerController
{
    /// <summary>A hand's trigger touched <paramref name="obj2"/>: a catch once the diamond is free, a failed grab before.</summary>
    public void Collision(GameObject obj1, GameObject obj2)
    {
        if (!obj2.CompareTag("Diamond")) return;
        if (isStartGame) CatchDiamondSuccess(obj1, obj2);
        else CatchDiamondFailed();
    }

    public void CatchDiamondFailed()
    {
        tecaTableAnime?.DOShakePosition(0.5f, 1f, 10, 90f, false, true);
        GrabFailed?.Invoke();
    }

    public void CatchDiamondSuccess(GameObject mango, GameObject diamond)
    {
        if (isDiamondCatched) return;
        isDiamondCatched = true;
        GamePlayer player;
        if (mango.CompareTag("MangoBot"))
        {
            scoreP1++;
            player = GamePlayer.P1;
            diamondAnime?.DOLocalMoveX(-7, 0.1f).SetEase(Ease.InCubic);
        }
        else if (mango.CompareTag("MangoTop"))
        {
            scoreP2++;
            player = GamePlayer.P2;
            diamondAnime?.DOLocalMoveX(7, 0.1f).SetEase(Ease.InCubic);
        }
        else return;
        Caught?.Invoke(player == GamePlayer.P1);
        int score = player == GamePlayer.P1 ? scoreP1 : scoreP2;
        Kit.SetScore(player, score);
        // A winning score ends the match without scheduling another round.
        if (score >= scoreMax) Kit.End(player);
        else StartCoroutine(delay(() => { ResetGame(); StartLightEffect(); }, NextRoundDelay));
    }

    System.Collections.IEnumerator delay(Action action, float time)
    {
        yield return new WaitForSeconds(time);
        action();
    }

    public void ResetGame()
    {
        if (isPrepareGame) return;
        isStartGame = false;
        isDiamondCatched = false;
        raggTop?.SetActive(true);
        raggBot?.SetActive(true);
        if (whiteBGImg != null) whiteBGImg.color = whiteBGImg.color.WithAlpha(0.02f);
        // Undoes OpenCase's slide of -15; tecaMoveX is 0 until the first opening.
        if (tecaAnime != null) tecaAnime.position += new Vector3(tecaMoveX, 0, 0);
        if (diamondAnime != null)
        {
            // A slide still running would overwrite the position set next.
            diamondAnime.DOKill();
            diamondAnime.localPosition = new Vector3(0, 0.15f, 0);
        }
        // The sweeps loop endlessly, even while the beams are hidden. They stop before the angles
        // are restored, since Sweep takes the current angle as its end point.
        _topSweep?.Kill();
        _botSweep?.Kill();
        if (raggTop != null) raggTop.transform.localEulerAngles = new Vector3(0, 0, -125);
        if (raggBot != null) raggBot.transform.localEulerAngles = new Vector3(0, 0, -25);
    }
}
