/// <summary>The physics layer the bot's line of sight looks for: boards and boxes lie on "Ball".</summary>
public static class KTLayers
{
    public const string BallName = "Ball";

    /// <summary>The "Ball" layer, named in the first free slot the first time it is asked for.</summary>
    public static int Ball
    {
        get
        {
            int layer = LayerMask.NameToLayer(BallName);
            if (layer >= 0) return layer;
            for (int i = 8; i < LayerMask.LayerCount; i++)
            {
                if (LayerMask.LayerToName(i).Length > 0) continue;
                LayerMask.SetLayerName(i, BallName);
                return i;
            }
            return 0;
        }
    }
}
