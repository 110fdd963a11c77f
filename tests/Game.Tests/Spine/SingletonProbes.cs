/*
 * Closes each of the five singleton bases over an empty type of its own and reaches them through
 * one enum. Probes turns an enum value into the type, its Instance or a newly woken copy, so a
 * test can run one body over all five.
 */
using Engine;
using Tools;

namespace Game.Tests.Spine;

public sealed class SingleProbe : Singleton<SingleProbe> { }
public sealed class PersistentProbe : PersistentSingleton<PersistentProbe> { }
public sealed class HumbleProbe : HumbleSingleton<HumbleProbe> { }
public sealed class NewestProbe : PersistentHumbleSingleton<NewestProbe> { }
public sealed class MonoProbe : MonoSingleton<MonoProbe> { }

public enum SingletonBase { FindOrCreate, Persistent, Humble, PersistentHumble, Mono }

/// <summary>One door to the five bases, so a table of cases can treat them alike.</summary>
public static class Probes
{
    /// <summary>
    /// The last arm takes Mono and any value not listed, so a new enum member needs its own arm
    /// here and in Instance.
    /// </summary>
    public static Type TypeOf(SingletonBase b) => b switch
    {
        SingletonBase.FindOrCreate => typeof(SingleProbe),
        SingletonBase.Persistent => typeof(PersistentProbe),
        SingletonBase.Humble => typeof(HumbleProbe),
        SingletonBase.PersistentHumble => typeof(NewestProbe),
        _ => typeof(MonoProbe),
    };

    /// <summary>
    /// Reading is not neutral: depending on the base, it can create an object or log an error.
    /// </summary>
    public static Component? Instance(SingletonBase b) => b switch
    {
        SingletonBase.FindOrCreate => SingleProbe.Instance,
        SingletonBase.Persistent => PersistentProbe.Instance,
        SingletonBase.Humble => HumbleProbe.Instance,
        SingletonBase.PersistentHumble => NewestProbe.Instance,
        _ => MonoProbe.Instance,
    };

    /// <summary>
    /// The parent is set before the component is added, so the probe already sits under it when it
    /// wakes. The returned component may already be destroyed if its base rejects late copies.
    /// </summary>
    public static Component Wake(SingletonBase b, string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent);
        return go.AddComponent(TypeOf(b));
    }
}
