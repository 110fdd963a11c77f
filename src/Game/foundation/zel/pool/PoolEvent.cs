/// <summary>On each pooled object: keeps the manager's list of objects in use and brings the object home when hidden.</summary>
public class PoolEvent : MonoBehaviour
{
    protected override void OnEnable()
    {
        var manager = Zel.PoolManager.instance;
        if (manager != null) manager.runningPools.Add(this);
    }

    protected override void OnDisable()
    {
        var manager = Zel.PoolManager.instance;
        if (manager == null || !manager.gameObject.activeInHierarchy || !manager.runningPools.Contains(this)) return;
        manager.runningPools.Remove(this);
        // A parent cannot change while the object is being switched off; the move waits for the next frame.
        Zel.Delegate.Schedule(manager, 0f, () =>
        {
            if (this != null) transform.SetParent(manager.transform, false);
        });
    }
}
