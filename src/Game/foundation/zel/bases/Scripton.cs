namespace Zel;

/// <summary>A component that makes its own persistent scene object the first time it is asked for.</summary>
public class Scripton<T> : MonoBehaviour where T : MonoBehaviour, new()
{
    public const string pattern = "----------";

    static T? _instance;

    public static T instance
    {
        get
        {
            if (_instance == null)
            {
                var host = new GameObject(pattern + typeof(T).Name + pattern);
                _instance = host.AddComponent<T>();
                DontDestroyOnLoad(host);
            }
            return _instance;
        }
    }

    public static void Init()
    {
        if (_instance != null) return;
        Debug.Log(String.color(instance.name + " Initialized.", Color.blue));
    }

    internal static void Forget() => _instance = null;
}
