namespace Zel;

/// <summary>Marks an enumeration field for the asset editor to show as a set of flags; no behaviour in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : Attribute
{
}
