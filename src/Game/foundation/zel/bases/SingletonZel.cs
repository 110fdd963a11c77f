
/// <summary>A scene's component reached through <see cref="instance"/>; the last copy created wins.</summary>
public class SingletonZel<T> : MonoBehaviour where T : Component
{
    public static T? instance;

    protected override void Awake() => instance = GetComponent<T>();
}
