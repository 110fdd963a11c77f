namespace Zel;

/// <summary>A record of the file store, stamped with the path of its save file when opened.</summary>
public interface ISerializable
{
    string path { get; set; }
}
