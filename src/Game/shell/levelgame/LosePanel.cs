using System.Globalization;

namespace QVR;

/// <summary>The lose screen: a few seconds to watch an ad and revive, then the level restarts once.</summary>
public class LosePanel : MonoBehaviour
{
    public float time = 4f;
    public Text? timerText;
    public Image? fillImage;
    public Image? adImage;
    private float _timer;
    private bool _lost;

    protected override void OnEnable()
    {
        _timer = 0;
        _lost = false;
        if (fillImage != null) fillImage.fillAmount = 0;
        if (timerText != null) timerText.text = ((int)time).ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (_timer < time)
        {
            if (timerText != null) timerText.text = ((int)MathF.Ceiling(time - _timer)).ToString(CultureInfo.InvariantCulture);
            if (fillImage != null) fillImage.fillAmount = _timer / time;
            _timer += Time.deltaTime;
            return;
        }
        if (timerText != null) timerText.text = "0";
        if (fillImage != null) fillImage.fillAmount = 1;
        // The level restarts once; the panel stays on screen until the scene changes.
        if (_lost) return;
        _lost = true;
        Lose();
    }

    public void Lose()
    {
        GameController.Instance?.ActualLose();
        var pause = GameCanvas.Find?.pausePanel;
        if (pause != null) pause.Replay();
        else
        {
            Time.timeScale = 1;
            SceneManager.LoadScene(GameConst.SCENE_LOADING);
        }
    }

    public void OnWatchedAd() => GameController.Instance?.PlayerRevive();
}
