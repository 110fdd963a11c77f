namespace Torvik;

/// <summary>
/// Orders start-up services that share a priority (lower first; unmarked services are 0). Reflection
/// gives no dependable declaration order, so services that rely on another one of their priority say so here.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TorvikInitOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
