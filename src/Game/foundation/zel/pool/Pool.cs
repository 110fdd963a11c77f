namespace Zel;

/// <summary>
/// Named pools of scene objects made at start-up from the "Pool" asset; a free copy is handed out on request and
/// a pool grows by one when every copy is in use.
/// </summary>
public class Pool : ScriptableSingleton<Pool>
{
    public PoolInfo[] initData = [];
    public Dictionary<string, int> poolHolder = new();
    public List<List<GameObject>> poolList = new();
    public GameObject? inst;

    protected override void OnInitialized()
    {
        base.OnInitialized();
        for (int i = 0; i < initData.Length; i++)
        {
            var info = initData[i];
            if (!poolHolder.TryAdd(info.key, i))
                throw new InvalidOperationException("Two pools of the \"Pool\" asset share the key " + info.key + ".");
            var list = new List<GameObject>();
            poolList.Add(list);
            for (int n = 0; n < info.poolAmount; n++)
            {
                inst = Instantiate(Source(info));
                inst.AddComponent<PoolEvent>();
                inst.SetActive(false);
                list.Add(inst);
                DontDestroyOnLoad(inst);
            }
        }
    }

    static Template Source(PoolInfo info) =>
        info.source ?? throw new InvalidOperationException("The pool " + info.key + " of the \"Pool\" asset has no template.");

    int Index(PoolList key) =>
        poolHolder.TryGetValue(key.ToString(), out var i) ? i
            : throw new KeyNotFoundException("The \"Pool\" asset has no pool " + key + ".");

    /// <summary>The T of the first copy of the pool that is not active itself, activated unless asked not to.</summary>
    public T GetPool<T>(PoolList key, bool active) where T : Component
    {
        int index = Index(key);
        var list = poolList[index];
        foreach (var go in list)
        {
            if (go == null || go.activeSelf) continue;
            if (active) go.SetActive(true);
            return go.GetComponent<T>()!;
        }
        // Every copy is busy: the pool grows by one, left as the template made it.
        inst = Instantiate(Source(initData[index]));
        list.Add(inst);
        DontDestroyOnLoad(inst);
        return inst.GetComponent<T>()!;
    }

    public T GetPool<T>(PoolList key, Vector3 position, Quaternion rotation) where T : Component
    {
        var item = GetPool<T>(key, true);
        item.transform.position = position;
        item.transform.rotation = rotation;
        return item;
    }

    public Transform GetPool(PoolList key, Vector3 position, Quaternion rotation) => GetPool<Transform>(key, position, rotation);

    /// <summary>Deactivates up to <paramref name="amount"/> active copies from the first; an excluded copy stays and widens the walk by one.</summary>
    public void CollectPool<T>(PoolList key, int amount, Func<T, bool> exclude) where T : Component
    {
        var list = poolList[Index(key)];
        int n = Math.Min(amount, list.Count);
        for (int i = 0; i < n; i++)
        {
            var go = list[i];
            if (go == null || !go.activeSelf) continue;
            var item = go.GetComponent<T>();
            if (item != null && exclude(item))
            {
                n = Math.Min(n + 1, list.Count);
                continue;
            }
            go.SetActive(false);
        }
    }

    public static void DisableAll()
    {
        if (instance == null) return;
        foreach (var list in instance.poolList)
            foreach (var go in list)
                if (go != null) go.SetActive(false);
    }

    public static string GetKey(string input) => Audio.GetKey(input);
}
