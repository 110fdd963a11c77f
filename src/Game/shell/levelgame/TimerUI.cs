/*
 * Shows the controller's full time limit at Start, then, once StartTimer has been called, the
 * limit minus the controller's running timer on each Update.
 */
using System.Globalization;

namespace QVR;

/// <summary>Shows the seconds left of the level's time limit.</summary>
public class TimerUI : MonoBehaviour
{
    public Text? timerText;
    private GameController? _controller;
    private bool _started;

    protected override void Start()
    {
        _controller = FindObjectOfType<GameController>();
        if (_controller != null) Show(_controller.limitedTime);
    }

    public void StartTimer() => _started = true;

    protected override void Update()
    {
        if (_started && _controller != null) Show(_controller.limitedTime - _controller.LimitedTimer);
    }

    private void Show(float seconds)
    {
        // Rounds up, so 0.2 seconds left still reads 1.
        if (timerText != null) timerText.text = ((int)MathF.Ceiling(seconds)).ToString(CultureInfo.InvariantCulture);
    }
}
