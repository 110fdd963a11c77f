using System.Collections;

namespace QVR;

/// <summary>
/// The 3, 2, 1 before play. A mini-game asks for it through the core manager's start action; at the end the
/// panel runs the end action, to which the mini-game has tied its start of play, and empties it. It is also
/// what moves the game state to START.
/// </summary>
public class CountdownPanel : MonoBehaviour
{
    public Text? countdownText;

    protected override void Awake()
    {
        QVRManager.Instance.OnStartCountdown += Countdown;
        UIManagerQVR.Instance.OpenHome += () => gameObject.SetActive(false);
    }

    protected override void Start() => countdownText = GetComponentInChildren<Text>(true);

    public void Countdown()
    {
        gameObject.SetActive(true);
        StartCoroutine(_Countdown());
    }

    IEnumerator _Countdown()
    {
        yield return new WaitForSeconds(Time.deltaTime);
        var manager = QVRManager.Instance;
        manager.gameState = GameState.START;
        int n = 3;
        do
        {
            Show(n);
            SoundManager.Instance.Play(SFX.Countdown);
            n--;
            yield return Waits.Seconds(1);
        }
        while (n > 0);
        Show(0);
        SoundManager.Instance.Play(SFX.EndCountdown);
        yield return new WaitForEndOfFrame();
        // Hiding ends this routine once it yields again; the end action still runs below.
        gameObject.SetActive(false);
        if (manager.OnEndCountdown != null)
        {
            manager.OnEndCountdown.Invoke();
            manager.ResetOnEndCountdown();
        }
    }

    void Show(int n)
    {
        countdownText ??= GetComponentInChildren<Text>(true);
        if (countdownText != null) countdownText.text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
