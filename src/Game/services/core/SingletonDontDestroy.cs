using Torvik.TorvikCore.Scripts.Utils;

/// <summary>
/// The kit's scene-wide singleton: found in the scenes or added to the kit's shared host object.
/// A second copy is left alone (neither registered nor destroyed).
/// </summary>
public class SingletonDontDestroy<T> : MonoBehaviour where T : Component, new()
{
    protected static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance == null) GetInstance();
            return _instance!;
        }
    }

    public static void GetInstance()
    {
        _instance = FindObjectOfType<T>();
        if (_instance == null) _instance = TorvikGameObjectUtils.Instance.AddComponent<T>();
    }

    protected override void Awake()
    {
        if (_instance != null) return;
        // Looked up without GetInstance's fallback: adding a copy from inside a creation hook would recurse.
        _instance = FindObjectOfType<T>();
        if (_instance == null) _instance = this as T;
        DontDestroyOnLoad(transform.root.gameObject);
    }

    internal static void ResetForTests() => _instance = null;
}
