/*
 * Finds concrete classes assignable to a given type, and reads public instance properties. Both
 * searches go through GetTypesSafely, so a type that cannot load does not hide the rest.
 */
using System.Reflection;

namespace TSDK;

/// <summary>Type and property lookups over the game's own types.</summary>
public static class ReflectionUtils
{
    private static IEnumerable<Module> ProgramModules() =>
        typeof(ReflectionUtils).Assembly.GetModules();

    /// <summary>
    /// Searches the assembly holding this class, wherever T lives; T itself is included when it is
    /// a concrete class.
    /// </summary>
    public static IEnumerable<Type> GetAllDerivedTypes<T>() =>
        ProgramModules().SelectMany(GetTypesSafely)
            .Where(t => typeof(T).IsAssignableFrom(t) && t.IsClass && !t.IsAbstract);

    /// <summary>
    /// Searches only the module that declares T.
    /// </summary>
    public static IEnumerable<Type> GetAllDriveType<T>() =>
        GetTypesSafely(typeof(T).Module).Where(t => t.IsClass && !t.IsAbstract && typeof(T).IsAssignableFrom(t));

    public static PropertyInfo[] GetProperties<T>() =>
        typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance);

    public static object? GetPropertyValue<T>(object obj, string propertyName) =>
        typeof(T).GetProperty(propertyName, BindingFlags.Public | BindingFlags.Instance)?.GetValue(obj);

    public static Type[] GetTypesSafely(Module module)
    {
        try
        {
            return module.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            // Types that failed to load are null entries in this array.
            return e.Types.Where(t => t != null).ToArray()!;
        }
    }
}
