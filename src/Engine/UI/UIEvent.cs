namespace Engine;

/// <summary>
/// A list of listeners a widget calls (a button's click, a toggle's change). Listeners run in the order they
/// were added; a listener added or removed during the call takes effect from the next call.
/// </summary>
public class UIEvent
{
    readonly List<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Removes every registration of the listener.</summary>
    public void RemoveListener(Action listener) => _listeners.RemoveAll(l => l == listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var l in _listeners.ToArray()) l();
    }
}
