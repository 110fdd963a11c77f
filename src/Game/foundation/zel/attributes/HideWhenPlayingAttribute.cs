/// <summary>Marks a field the asset editor hides while the game runs; no behaviour in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideWhenPlayingAttribute : Attribute
{
}
