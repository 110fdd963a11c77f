namespace QVR;

/// <summary>
/// The creeps' physics layers, named by the cannon that hunts them: "CreepBlue" holds the red creeps marching
/// on the blue wall (the blue cannon's prey, the one the bot looks for), "CreepRed" the blue creeps marching on
/// the red wall.
/// </summary>
public static class FataLayers
{
    public const string CreepBlueName = "CreepBlue";
    public const string CreepRedName = "CreepRed";

    public static int CreepBlue => Layer(CreepBlueName);
    public static int CreepRed => Layer(CreepRedName);

    /// <summary>The layer of the creeps the given side's cannon shoots at.</summary>
    public static int PreyOf(bool isRedPlayer) => isRedPlayer ? CreepRed : CreepBlue;

    /// <summary>The layer a creep walks on: a red creep is the blue cannon's prey.</summary>
    public static int Of(FataCreep creep) => creep.isRedPlayer ? CreepBlue : CreepRed;

    static int Layer(string name)
    {
        int layer = LayerMask.NameToLayer(name);
        if (layer >= 0) return layer;
        for (int i = 8; i < LayerMask.LayerCount; i++)
        {
            if (LayerMask.LayerToName(i).Length > 0) continue;
            LayerMask.SetLayerName(i, name);
            return i;
        }
        return 0;
    }
}
