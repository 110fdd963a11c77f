/// <summary>A component that is found, or made on a new object, the first time <see cref="Instance"/> is read.</summary>
public class WynSingletonMB<T> : MonoBehaviour where T : Component, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (!_instance)
            {
                _instance = FindObjectOfType<T>();
                if (!_instance) _instance = new GameObject().AddComponent<T>();
            }
            return _instance!;
        }
    }

    protected override void Awake()
    {
        if (this is T self) _instance = self;
    }
}
