namespace Torvik.TorvikCore.Scripts.Utils;

/// <summary>The kit's shared host object; after start-up it is the main object's own scene object.</summary>
public class TorvikGameObjectUtils : MonoBehaviour, ITorvikInit
{
    private static GameObject? _instance;

    public static GameObject Instance
    {
        get
        {
            if (_instance == null) _instance = new GameObject("Torvik");
            return _instance;
        }
        set => _instance = value;
    }

    public void Init() => _instance = gameObject;

    public int GetPriority() => -1;

    internal static void ResetForTests() => _instance = null;
}
