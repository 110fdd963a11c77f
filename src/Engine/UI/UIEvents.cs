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
    public static bool Execute<T>(GameObject? go, Action<T> call) where T : class
    {
        if (go == null) return false;
        bool any = false;
        foreach (var c in go._components.ToArray())
        {
            if (c is not T h || !Live(c)) continue;
            any = true;
            try { call(h); }
            catch (Exception e) { Debug.LogException(e); }
        }
        return any;
    }
}
