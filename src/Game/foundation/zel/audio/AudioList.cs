namespace Zel;

/// <summary>The clip keys of the kit's list; it names none, so a value's name is its number.</summary>
public enum AudioList
{
}
