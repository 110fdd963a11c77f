/*
 * Counts down in unscaled time and calls back once at zero. SetTimer and SetCallback load it,
 * StartTimer arms it, and Update does the rest, so the object must be active while it counts. A
 * null callback simply means it hides.
 */
using System.Globalization;

namespace QVR;

/// <summary>A countdown in real time (it runs while the game is paused) that calls back at zero and hides.</summary>
public class CountDownUI : MonoBehaviour
{
    public Text? timerText;
    private float _timer;
    private Action? _callback;
    private bool _started;

    protected override void Start()
    {
        if (timerText != null) timerText.text = "";
    }

    public void SetTimer(float time) => _timer = time;
    public void SetCallback(Action? callback) => _callback = callback;
    public void StartTimer(bool state) => _started = state;

    protected override void Update()
    {
        if (!_started) return;
        _timer -= Time.unscaledDeltaTime;
        if (_timer <= 0)
        {
            _timer = 0;
            _started = false;
            // The callback runs after the object is stopped and hidden, so a callback that arms
            // and shows the countdown again isn't undone by this branch.
            var callback = _callback;
            gameObject.SetActive(false);
            callback?.Invoke();
            return;
        }
        // Rounding up keeps "1" on screen until the end: 2.1 s left reads "3" and 0.4 s reads "1".
        // The label is touched, and punched, only when that whole number changes.
        string seconds = ((int)MathF.Ceiling(_timer)).ToString(CultureInfo.InvariantCulture);
        if (timerText == null || timerText.text == seconds) return;
        timerText.text = seconds;
        timerText.transform.DOPunchScale(Vector3.One, 0.7f, 7, 0.3f).SetUpdate(true);
    }
}
