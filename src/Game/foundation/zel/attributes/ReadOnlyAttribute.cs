namespace Zel;

/// <summary>Marks a field the asset editor shows but does not let anyone change; no behaviour in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute
{
}
