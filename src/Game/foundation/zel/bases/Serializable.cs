namespace Zel;

/// <summary>A plain record kept in a save file of the file store. Only its public fields are saved.</summary>
public class Serializable : ISerializable
{
    public virtual string path { get; set; } = "";
}
