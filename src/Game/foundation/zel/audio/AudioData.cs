namespace Zel;

public partial class Audio
{
    /// <summary>The player's two switches, kept in a save file of their own.</summary>
    public class Data : Serializable<Data>
    {
        public bool enableMusic = true;
        public bool enableSound = true;
    }
}
