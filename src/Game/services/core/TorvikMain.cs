using System.Reflection;

namespace Torvik;

/// <summary>The kit's main object: creates every start-up service and starts them by priority.</summary>
public class TorvikMain : SingletonDontDestroy<TorvikMain>
{
    public static bool InitComplete { get; private set; }

    // A second main object (a later scene holding one) must not start the services again:
    // that would double every session and retention record.
    private static bool _servicesStarted;

    public readonly SortedDictionary<int, List<ITorvikInit>> priorityToInstances = new();

    protected override void Awake()
    {
        base.Awake();
        if (_servicesStarted)
        {
            Debug.Log("Torvik services already started");
            return;
        }
        _servicesStarted = true;
        CreateServices();
        StartServices();
        InitComplete = true;
    }

    /// <summary>The start-up service classes, in the order they are created and, within a priority, started.</summary>
    public static IReadOnlyList<Type> ServiceTypes()
    {
        return typeof(ITorvikInit).Assembly.GetTypes()
            .Where(t => t.IsClass && !t.IsAbstract && typeof(ITorvikInit).IsAssignableFrom(t)
                        && t.GetConstructor(Type.EmptyTypes) is { IsPublic: true })
            .OrderBy(t => t.GetCustomAttribute<TorvikInitOrderAttribute>()?.Order ?? 0)
            .ThenBy(t => t.FullName, StringComparer.Ordinal)
            .ToList();
    }

    private void CreateServices()
    {
        foreach (var type in ServiceTypes())
        {
            try
            {
                var service = typeof(Component).IsAssignableFrom(type)
                    ? (ITorvikInit)AddServiceComponent(type)
                    : (ITorvikInit)Activator.CreateInstance(type)!;
                int priority = service.GetPriority();
                if (!priorityToInstances.TryGetValue(priority, out var list))
                    priorityToInstances[priority] = list = new List<ITorvikInit>();
                list.Add(service);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    private object AddServiceComponent(Type type) => gameObject.AddComponent(type);

    private void StartServices()
    {
        foreach (var services in priorityToInstances.Values)
        {
            foreach (var service in services)
            {
                try
                {
                    service.Init();
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
            }
        }
    }

    internal static void ResetStartupForTests()
    {
        InitComplete = false;
        _servicesStarted = false;
    }
}
