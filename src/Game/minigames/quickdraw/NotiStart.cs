using System.Collections;

/// <summary>
/// The start notice that opens every exchange. Its animation calls <see cref="NotiStartDisable"/> at its end;
/// the very first notice runs while the shell counts down and holds until the count is over.
/// </summary>
public class NotiStart : MonoBehaviour
{
    public const string ShowState = "Show";

    protected override void OnEnable() => GetComponent<Animator>()?.Play(ShowState, 0, 0);

    public void NotiStartDisable()
    {
        var manager = ShotDuelGameManager.Instance;
        if (manager != null && !manager.Kit.CountdownEnded && !manager.Kit.Ended)
        {
            StartCoroutine(AfterCountdown(manager));
            return;
        }
        Close();
    }

    IEnumerator AfterCountdown(ShotDuelGameManager manager)
    {
        yield return new WaitUntil(() => manager == null || manager.Kit.CountdownEnded);
        Close();
    }

    void Close()
    {
        gameObject.SetActive(false);
        ShotDuelStatesGame.Instance?.SetState(ShotDuelStatesGame.RandomState());
    }
}
