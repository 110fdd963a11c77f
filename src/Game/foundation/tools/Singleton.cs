namespace Tools;

/// <summary>
/// One component reached through <see cref="Instance"/>: found in the scene, or created on a new object when
/// none exists. A second copy simply takes over the reference; nothing is destroyed.
/// </summary>
public abstract class Singleton<T> : MonoBehaviour where T : Component
{
    static T? _instance;

    /// <summary>Never absent after the call; a destroyed copy reads as absent and is replaced.</summary>
    public static T Instance => SingletonLookup.FindOrCreate(ref _instance);

    /// <summary>Registers this copy; a derived class that overrides it calls the base to be registered.</summary>
    protected override void Awake()
    {
        if (!Application.isPlaying) return;
        _instance = this as T;
    }
}
