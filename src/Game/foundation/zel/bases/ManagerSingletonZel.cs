
/// <summary>A manager kept across scene loads; a later copy destroys its own scene object.</summary>
public class ManagerSingletonZel<T> : MonoBehaviour where T : Component
{
    public static T? instance;

    protected override void Awake()
    {
        if (instance != null)
        {
            Destroy(gameObject);
            return;
        }
        instance = GetComponent<T>();
        DontDestroyOnLoad(gameObject);
    }
}
