namespace QVR;

/// <summary>The still parts of the barrel scene: the table with its mat and coins, and the barrel's wood and iron.</summary>
public static class PirateBarrelScenery
{
    static readonly Color Gold = Color.Hex("#F2C230");

    public static void AddTable(ToyBatch table, PirateBarrelArt art)
    {
        // The deck planks, a hair apart so the dark hold below (the camera's background) shows between them.
        Color[] planks = [Color.Hex("#7A5232"), Color.Hex("#6C482B"), Color.Hex("#83593A")];
        for (int i = -5; i <= 5; i++)
        {
            float shift = (i * 37 % 5) * 0.9f;
            for (int j = -1; j <= 1; j++)
                table.Add(PrimitiveKind.Cube, new Vector3(i * 1.1f, j * 7.2f + shift, -0.02f), new Vector3(1.06f, 7.16f, 0.04f),
                    planks[(i + j + 9) % 3]);
        }
        table.Add(art.Mat, Color.Hex("#C9A66B"));
        table.Add(art.MatRope, Color.Hex("#8E6B3E"));
        table.Add(PrimitiveKind.Cylinder, new Vector3(0.15f, -0.25f, -0.07f), new Vector3(4.7f, 0.01f, 4.7f),
            Color.Hex("#7E6040"), ToyParts.Along(ToyParts.Up));
        // Two stacks of coins at the ends of the table, clear of the middle band.
        var flat = ToyParts.Along(ToyParts.Up);
        foreach (var (x, y, count) in new[] { (-3.2f, -5.9f, 4), (-2.55f, -6.35f, 2), (3.2f, 5.9f, 3), (2.6f, 6.4f, 1), (3.5f, 6.6f, 2) })
            for (int c = 0; c < count; c++)
                table.Add(PrimitiveKind.Cylinder, new Vector3(x + c * 0.03f, y - c * 0.02f, -0.08f - c * 0.1f),
                    new Vector3(0.6f, 0.045f, 0.6f), c % 2 == 0 ? Gold : Gold.Shade(-0.08f), flat);
    }

    public static void AddBarrel(ToyBatch barrel, PirateBarrelArt art)
    {
        for (int k = 0; k < art.Staves.Length; k++)
            barrel.Add(art.Staves[k], k % 2 == 0 ? PirateBarrelArt.Wood : PirateBarrelArt.WoodDark);
        barrel.Add(art.LowerHoop, PirateBarrelArt.Iron);
        barrel.Add(art.UpperHoop, PirateBarrelArt.Iron);
        barrel.Add(art.Rim, PirateBarrelArt.Iron);
        barrel.Add(art.Inside, Color.Hex("#24140A"));
        // The slots' brass plates and holes: the slots never move, so they are still parts too.
        for (int k = 0; k < PirateBarrelArt.SlotCount; k++)
        {
            var (at, turn) = PirateBarrelArt.SlotPose(k);
            barrel.Add(PrimitiveKind.Cube, at + Vector3.Transform(new Vector3(0f, 0f, 0.005f), turn), new Vector3(0.26f, 0.52f, 0.03f), PirateBarrelArt.Brass, turn);
            barrel.Add(PrimitiveKind.Cube, at + Vector3.Transform(new Vector3(0f, 0f, 0.01f), turn), new Vector3(0.13f, 0.4f, 0.04f), PirateBarrelArt.Hole, turn);
        }
        // Rivets on the upper hoop, between the slots.
        for (int k = 0; k < PirateBarrelArt.SlotCount; k++)
        {
            float a = (90f + (k + 0.5f) * 360f / PirateBarrelArt.SlotCount) * Mathf.Deg2Rad;
            barrel.Add(PrimitiveKind.Sphere, new Vector3(MathF.Cos(a) * 2.25f, MathF.Sin(a) * 2.25f, -1.87f),
                new Vector3(0.1f, 0.1f, 0.1f), PirateBarrelArt.Brass);
        }
    }
}
