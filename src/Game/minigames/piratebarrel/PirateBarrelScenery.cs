namespace QVR;

/// <summary>The still parts of the barrel scene: the table with its mat and coins, and the barrel's wood and iron.</summary>
public static class PirateBarrelScenery
{
    static readonly Color Gold = Color.Hex("#F2C230");

    public static void AddTable(GameObject root, PirateBarrelArt art)
    {
        var table = SceneParts.Child(root, "Table", Vector3.Zero);
        ToyParts.Shape(table, "Top", PrimitiveKind.Cube, new Vector3(0f, 0f, 0.5f), new Vector3(40f, 40f, 1f), Color.Hex("#2A1A10"));
        // The deck planks, a hair apart so the dark boards below show between them.
        Color[] planks = [Color.Hex("#7A5232"), Color.Hex("#6C482B"), Color.Hex("#83593A")];
        for (int i = -5; i <= 5; i++)
        {
            float shift = (i * 37 % 5) * 0.9f;
            for (int j = -1; j <= 1; j++)
                ToyParts.Shape(table, "Plank", PrimitiveKind.Cube, new Vector3(i * 1.1f, j * 7.2f + shift, -0.02f), new Vector3(1.06f, 7.16f, 0.04f),
                    planks[(i + j + 9) % 3]);
        }
        ToyParts.Custom(table, "Mat", art.Mat, Vector3.Zero, Color.Hex("#C9A66B"));
        ToyParts.Custom(table, "Rope", art.MatRope, Vector3.Zero, Color.Hex("#8E6B3E"));
        ToyParts.Shape(table, "Shadow", PrimitiveKind.Cylinder, new Vector3(0.15f, -0.25f, -0.07f), new Vector3(4.7f, 0.01f, 4.7f),
            Color.Hex("#7E6040"), ToyParts.Along(ToyParts.Up));
        // Two stacks of coins at the ends of the table, clear of the middle band.
        var flat = ToyParts.Along(ToyParts.Up);
        foreach (var (x, y, count) in new[] { (-3.2f, -5.9f, 4), (-2.55f, -6.35f, 2), (3.2f, 5.9f, 3), (2.6f, 6.4f, 1), (3.5f, 6.6f, 2) })
            for (int c = 0; c < count; c++)
                ToyParts.Shape(table, "Coin", PrimitiveKind.Cylinder, new Vector3(x + c * 0.03f, y - c * 0.02f, -0.08f - c * 0.1f),
                    new Vector3(0.6f, 0.045f, 0.6f), c % 2 == 0 ? Gold : Gold.Shade(-0.08f), flat);
    }

    public static void AddBarrel(GameObject barrel, PirateBarrelArt art)
    {
        for (int k = 0; k < art.Staves.Length; k++)
            ToyParts.Custom(barrel, "Stave", art.Staves[k], Vector3.Zero, k % 2 == 0 ? PirateBarrelArt.Wood : PirateBarrelArt.WoodDark);
        ToyParts.Custom(barrel, "LowerHoop", art.LowerHoop, Vector3.Zero, PirateBarrelArt.Iron);
        ToyParts.Custom(barrel, "UpperHoop", art.UpperHoop, Vector3.Zero, PirateBarrelArt.Iron);
        ToyParts.Custom(barrel, "Rim", art.Rim, Vector3.Zero, PirateBarrelArt.Iron);
        ToyParts.Custom(barrel, "Inside", art.Inside, Vector3.Zero, Color.Hex("#24140A"));
        // Rivets on the upper hoop, between the slots.
        for (int k = 0; k < PirateBarrelArt.SlotCount; k++)
        {
            float a = (90f + (k + 0.5f) * 360f / PirateBarrelArt.SlotCount) * Mathf.Deg2Rad;
            ToyParts.Shape(barrel, "Rivet", PrimitiveKind.Sphere, new Vector3(MathF.Cos(a) * 2.25f, MathF.Sin(a) * 2.25f, -1.87f),
                new Vector3(0.1f, 0.1f, 0.1f), PirateBarrelArt.Brass);
        }
    }
}
