namespace Gribble.Utils;

/// <summary>Makes the canvas keep its width on tall narrow screens and its height on every other shape.</summary>
public class RatioChecker : MonoBehaviour
{
    public Camera? uiCamera;
    CanvasScaler? _scaler;

    protected override void Awake()
    {
        _scaler = GetComponent<CanvasScaler>();
        if (_scaler == null || uiCamera == null) return;
        float aspect = uiCamera.aspect;
        _scaler.matchWidthOrHeight = aspect >= 0.42f && aspect < 0.5625f ? 0 : 1;
    }
}
