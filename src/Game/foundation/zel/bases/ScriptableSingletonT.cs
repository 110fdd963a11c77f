namespace Zel;

/// <summary>The settings asset named after T's simple name, loaded on first use and kept.</summary>
public abstract class ScriptableSingleton<T> : ScriptableSingleton where T : ScriptableSingleton<T>
{
    public const string pattern = "----------";

    static T? _instance;

    public static bool IsInitialized { get; private set; }

    public static string resourceName => typeof(T).Name;

    /// <summary>The loaded asset, or nothing while the resources hold none (the load is tried again next time).</summary>
    public static T? instance
    {
        get
        {
            if (_instance == null) _instance = Resources.Load<T>(resourceName);
            return _instance;
        }
    }

    public string Nickname => pattern + name + pattern;

    public static void Init()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        instance?.RunInitialized();
    }

    protected override void OnInitialized() =>
        Debug.Log(String.color(String.format("{0} Initialized", Nickname), Color.blue));

    internal static void Forget()
    {
        _instance = null;
        IsInitialized = false;
    }
}
