using System.Buffers;

namespace Engine;

/// <summary>Finds and calls pointer handlers on objects.</summary>
internal static class UIEvents
{
    static bool Live(Component c) => !c._destroyed && (c is not Behaviour b || b.isActiveAndEnabled);

    public static bool Has<T>(GameObject go) where T : class
    {
        foreach (var c in go._components) if (c is T && Live(c)) return true;
        return false;
    }

    /// <summary>The object itself or its nearest parent that handles T.</summary>
    public static GameObject? Handler<T>(GameObject? go) where T : class
    {
        if (go == null) return null;
        for (var t = go.transform; t != null; t = t.parent)
            if (Has<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    /// <summary>Calls every live handler of T on the object; a throwing handler is logged and the rest still run.</summary>
    /// <remarks>
    /// The components are copied first (a handler may add or remove some) into a pooled array, and the call takes
    /// the event data as an argument, so sending an event makes no garbage.
    /// </remarks>
    public static bool Execute<T>(GameObject? go, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (go == null) return false;
        bool any = false;
        int n = go._components.Count;
        var copy = ArrayPool<Component>.Shared.Rent(n);
        try
        {
            go._components.CopyTo(copy);
            for (int i = 0; i < n; i++)
            {
                var c = copy[i];
                if (c is not T h || !Live(c)) continue;
                any = true;
                try { call(h, data); }
                catch (Exception e) { Debug.LogException(e); }
            }
        }
        finally { ArrayPool<Component>.Shared.Return(copy, clearArray: true); }
        return any;
    }
}
