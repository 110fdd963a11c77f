namespace QVR;

/// <summary>Developer starter: opens the rival choice of one mode, at once or a while after start.</summary>
public class TestMode : MonoBehaviour
{
    public int keyMode;
    private ModeGameSheet? _currentMode;
    public bool isShowOnStart;
    public float timeDelay;

    protected override void Start()
    {
        if (isShowOnStart) Invoke(nameof(OnClick_ModeItem_Btn), timeDelay);
    }

    public void OnClick_ModeItem_Btn()
    {
        _currentMode = ModeGameSheet.Get(keyMode);
        SoundManager.Instance.Play(SFX.Button);
        Debug.Log("OnClick_" + name + " Key_" + _currentMode);
        QVRManager.Instance.currentMode = _currentMode;
        UIManagerQVR.Instance.OpenChooseRival?.Invoke();
    }
}
