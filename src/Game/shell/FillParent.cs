namespace QVR;

/// <summary>
/// Stretches a panel over its parent once it has one. A panel is built on its own and placed under the
/// canvas afterwards, which keeps its position in the screen it was built against.
/// </summary>
public sealed class FillParent : MonoBehaviour
{
    protected override void Awake()
    {
        if (transform is RectTransform rt) rt.Stretch();
    }
}
