/*
 * Fills a batch with the parts that never move. The constructor of SnappyCrocArt calls AddTable
 * and then AddBody on one batch and builds it into a mesh per colour, so art.Body must be made
 * before AddBody runs. Height above the table is negative z throughout.
 */
namespace QVR;

/// <summary>The still parts of the crocodile scene: the tiled table, the croc's body and feet, and a toothbrush at each end.</summary>
public static class SnappyCrocScenery
{
    public static void AddTable(ToyBatch table)
    {
        const float tile = 2.2f;
        // Tiles are 0.08 smaller than their 2.2 step, which leaves the joints. The rows reach
        // further towards positive y, where the body stretches to y = 14. For a negative odd sum
        // the remainder is -1, not 0, so the chequer holds across the origin.
        for (int i = -4; i <= 4; i++)
            for (int j = -6; j <= 13; j++)
                table.Add(PrimitiveKind.Cube, new Vector3(i * tile, j * tile, -0.02f), new Vector3(tile - 0.08f, tile - 0.08f, 0.04f),
                    (i + j) % 2 == 0 ? Color.Hex("#DDEEF5") : Color.Hex("#C7E1EC"));
        Toothbrush(table, new Vector3(-2.4f, -5.4f, -0.1f), 15f, QVRControllerTemplate.Red);
        Toothbrush(table, new Vector3(2.6f, 7.4f, -0.1f), 195f, QVRControllerTemplate.Blue);
    }

    public static void AddBody(ToyBatch body, SnappyCrocArt art)
    {
        body.Add(art.Body, SnappyCrocArt.Green);
        // Two rows of bumps from y = 3.2 to 10.4, centred at the body's thickness of 1.3, so they
        // sit half sunk in its back.
        for (int i = 0; i < 7; i++)
            foreach (float side in new[] { -0.55f, 0.55f })
                body.Add(PrimitiveKind.Sphere, new Vector3(side, 3.2f + i * 1.2f, -1.3f), new Vector3(0.45f, 0.7f, 0.35f), SnappyCrocArt.DarkGreen);
        foreach (float side in new[] { -1f, 1f })
        {
            var foot = new Vector3(side * 2.75f, 3.3f, -0.3f);
            body.Add(PrimitiveKind.Capsule, foot + new Vector3(-side * 0.45f, 0.2f, -0.1f), new Vector3(0.75f, 0.7f, 0.6f), SnappyCrocArt.Green,
                ToyParts.Along(new Vector3(side, -0.3f, 0f)));
            for (int c = -1; c <= 1; c++)
                body.Add(PrimitiveKind.Sphere, foot + new Vector3(side * 0.45f, c * 0.28f - 0.2f, 0f), new Vector3(0.26f, 0.22f, 0.22f),
                    SnappyCrocArt.Tooth);
        }
    }

    static void Toothbrush(ToyBatch table, Vector3 at, float turn, Color handle)
    {
        var r = Vec.RotZ(turn);
        // Turns an offset along the brush into scene space; the cubes take the same rotation, or
        // they would stand askew to the handle.
        Vector3 P(float x, float z) => at + Vector3.Transform(new Vector3(x, 0f, z), r);
        table.Add(PrimitiveKind.Cube, P(0f, -0.08f), new Vector3(2.6f, 0.32f, 0.16f), handle, r);
        table.Add(PrimitiveKind.Cube, P(1.6f, -0.08f), new Vector3(0.8f, 0.22f, 0.12f), Color.white, r);
        for (int i = 0; i < 4; i++) table.Add(PrimitiveKind.Cube, P(1.75f + i * 0.13f, -0.26f), new Vector3(0.1f, 0.3f, 0.22f), Color.Hex("#7FD3F0"), r);
    }
}
