/// <summary>
/// One component registered by its own creation hook; the first copy wins and later copies remove their object.
/// A root copy is kept across scene loads, a nested one dies with its scene.
/// </summary>
public abstract class MonoSingleton<T> : MonoBehaviour where T : Component
{
    /// <summary>Only what was stored: nothing is searched for or created.</summary>
    public static T? Instance { get; set; }

    protected override void Awake()
    {
        if (Instance != null)
        {
            DestroyImmediate(gameObject);
            return;
        }
        Instance = this as T;
        if (transform.parent == null) DontDestroyOnLoad(this);
    }
}
