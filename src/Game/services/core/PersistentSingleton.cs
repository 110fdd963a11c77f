namespace TSDK;

/// <summary>
/// A component kept across scene loads: the first copy becomes the instance, later copies destroy
/// their scene objects. Reading <see cref="Instance"/> creates one when none exists.
/// </summary>
public class PersistentSingleton<T> : MonoBehaviour where T : Component, new()
{
    protected static T? _instance;
    protected bool _enabled;

    public static T Instance
    {
        get
        {
            if (_instance == null) _instance = FindObjectOfType<T>();
            if (_instance == null)
            {
                var go = new GameObject("[PersistentSingleton-" + typeof(T).Name + "]");
                var created = go.AddComponent<T>();
                // The creation hook has normally registered it already; keep whichever won.
                if (_instance == null) _instance = created;
            }
            return _instance!;
        }
    }

    protected override void Awake()
    {
        if (!Application.isPlaying) return;
        if (_instance == null || _instance == this)
        {
            _instance = this as T;
            DontDestroyOnLoad(transform.root.gameObject);
            _enabled = true;
        }
        else
        {
            Destroy(gameObject);
        }
    }

    internal static void ResetForTests() => _instance = null;
}
