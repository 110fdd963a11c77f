namespace Tools;

/// <summary>
/// One component kept across scene loads where the newest copy wins: a copy that wakes destroys every older one.
/// </summary>
public abstract class PersistentHumbleSingleton<T> : MonoBehaviour where T : PersistentHumbleSingleton<T>
{
    static T? _instance;

    /// <summary>Seconds of game time when this copy was created.</summary>
    public float InitializationTime { get; private set; }

    /// <summary>Never absent after the call: found in the scene, or created on a new object.</summary>
    public static T Instance => SingletonLookup.FindOrCreate(ref _instance);

    protected override void Awake()
    {
        if (!Application.isPlaying) return;
        InitializationTime = Time.time;
        DontDestroyOnLoad(gameObject);
        foreach (var other in FindObjectsOfType<T>())
            if (other != this && other.InitializationTime < InitializationTime) Destroy(other.gameObject);
        if (_instance == null) _instance = this as T;
    }
}
