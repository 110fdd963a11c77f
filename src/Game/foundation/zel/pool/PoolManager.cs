namespace Zel;

/// <summary>Starts the pools and takes the pooled objects back under its own object.</summary>
public class PoolManager : ManagerSingletonZel<PoolManager>
{
    List<PoolEvent>? _runningPools;
    public string baseName = "";

    public List<PoolEvent> runningPools => _runningPools ??= new List<PoolEvent>();

    protected override void Awake()
    {
        base.Awake();
        if (instance != this) return;
        ScriptableSingleton<Pool>.Init();
    }

    protected override void Start() => baseName = gameObject.name;

    /// <summary>Puts every object in use back under the manager, hidden, from the last to the first.</summary>
    public void StopAll()
    {
        for (int i = runningPools.Count - 1; i >= 0; i--)
        {
            if (i >= runningPools.Count) continue;
            var item = runningPools[i];
            if (item == null) { runningPools.RemoveAt(i); continue; }
            item.transform.SetParent(transform, false);
            item.gameObject.SetActive(false);
        }
    }
}
