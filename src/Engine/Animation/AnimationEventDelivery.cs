using System.Reflection;

namespace Engine;

/// <summary>
/// Delivers an animation event by method name: a method with no argument, or one taking the event's string,
/// int or float, or the event itself, on any component of the object (private methods included).
/// </summary>
internal static class AnimationEventDelivery
{
    /// <summary>Calls the event's method on every component of the object that has one; false when none has.</summary>
    public static bool Send(GameObject go, AnimationEvent e)
    {
        bool any = false;
        foreach (var c in go.GetComponents<MonoBehaviour>())
        {
            var m = Find(c.GetType(), e.functionName, e.parameter);
            if (m == null) continue;
            any = true;
            var args = m.GetParameters();
            object?[]? values = args.Length == 0 ? null
                : [args[0].ParameterType == typeof(AnimationEvent) ? e : e.parameter ?? Default(args[0].ParameterType)];
            try { m.Invoke(c, values); }
            catch (TargetInvocationException ex) { Debug.LogException(ex.InnerException ?? ex); }
        }
        return any;
    }

    static object? Default(Type t) => t.IsValueType ? Activator.CreateInstance(t) : t == typeof(string) ? "" : null;

    static MethodInfo? Find(Type t, string name, object? parameter)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var type = t; type != null && type != typeof(MonoBehaviour); type = type.BaseType)
            foreach (var m in type.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name) continue;
                var ps = m.GetParameters();
                if (ps.Length == 0) return m;
                if (ps.Length == 1 && (ps[0].ParameterType == typeof(AnimationEvent) || parameter == null || ps[0].ParameterType.IsInstanceOfType(parameter)))
                    return m;
            }
        return null;
    }
}
