namespace Tools;

/// <summary>
/// One component for the whole run, kept across scene loads. The first copy wins: every later copy removes
/// its own object while it is being created, before it can reach its first frame.
/// </summary>
public abstract class PersistentSingleton<T> : MonoBehaviour where T : Component
{
    static T? _instance;

    protected bool _enabled;

    /// <summary>Never absent after the call: found in the scene, or created on a new object.</summary>
    public static T Instance => SingletonLookup.FindOrCreate(ref _instance);

    protected override void Awake()
    {
        if (!Application.isPlaying) return;
        if (_instance == null)
        {
            _instance = this as T;
            DontDestroyOnLoad(gameObject);
            _enabled = true;
        }
        else if (_instance != this)
        {
            // At once, not at the end of the frame: a late copy must not run its first frame (the shell's
            // managers take the bootstrap's lists there).
            DestroyImmediate(gameObject);
        }
    }
}
