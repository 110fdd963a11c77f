namespace Tools;

/// <summary>One component of the scene reached through <see cref="Instance"/>; it is found, never created.</summary>
public abstract class HumbleSingleton<T> : MonoBehaviour where T : Component
{
    static T? _instance;

    /// <summary>The scene's copy, or nothing (with an error in the log) when the scene holds none.</summary>
    public static T? Instance
    {
        get
        {
            if (_instance == null) _instance = FindObjectOfType<T>();
            if (_instance == null) Debug.LogError("The HumbleSingleton is not found (NULL) on scene");
            return _instance;
        }
    }

    protected override void Awake() => _instance = this as T;
}
