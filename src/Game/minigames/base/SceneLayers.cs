namespace QVR;

/// <summary>
/// Named physics layers for mini-games whose rays must see only some objects: a name keeps the slot it was first
/// given, and a new name takes the highest free slot, so games that name their layers never clash.
/// </summary>
public static class SceneLayers
{
    /// <summary>The layer of that name, claimed on first use.</summary>
    public static int Claim(string name)
    {
        int layer = LayerMask.NameToLayer(name);
        if (layer >= 0) return layer;
        lock (typeof(SceneLayers))
        {
            layer = LayerMask.NameToLayer(name);
            if (layer >= 0) return layer;
            for (int i = LayerMask.LayerCount - 1; i >= 8; i--)
            {
                if (LayerMask.LayerToName(i).Length > 0) continue;
                LayerMask.SetLayerName(i, name);
                return i;
            }
        }
        throw new InvalidOperationException("No free layer for " + name);
    }

    public static int Mask(string name) => 1 << Claim(name);
}
