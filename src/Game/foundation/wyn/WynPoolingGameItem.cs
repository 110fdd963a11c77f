/// <summary>The pool's mark on every copy it made: which template it came from and whether it is out.</summary>
public class WynPoolingGameItem : WynMono
{
    /// <summary>The hash code of the template this copy was made from.</summary>
    public int key;

    /// <summary>Handed out and not yet given back.</summary>
    public bool isUsing;

    /// <summary>A delayed give-back has been asked for; cleared when the copy is handed out again.</summary>
    public bool isWaitingForDestroy;

    /// <summary>Gives the copy back after a delay; a new delay replaces the previous one.</summary>
    public void DestroyAfter(float after)
    {
        StopAllCoroutines();
        isWaitingForDestroy = true;
        DoItAfter(after, () =>
        {
            var pool = WynPoolingGameManager.Instance;
            if (pool) pool!.DestroyObject(this, true);
        });
    }

    /// <summary>Runs <paramref name="done"/> now, then gives the copy back after the delay.</summary>
    public void DestroyAfter(float after, Action done)
    {
        done?.Invoke();
        DestroyAfter(after);
    }

    /// <summary>Gives back every live copy in this hierarchy (this one included) that waits for a delayed give-back.</summary>
    public void DestroyAllChildIfNeed()
    {
        foreach (var item in GetComponentsInChildren<WynPoolingGameItem>())
            item.DestroyIfNeed();
    }

    /// <summary>Gives this copy back when it is out and waiting for a delayed give-back.</summary>
    public void DestroyIfNeed()
    {
        if (isUsing && isWaitingForDestroy && WynPoolingGameManager.Instance) WynPoolingGameManager.Instance!.GiveBack(key, this);
    }
}
