namespace QVR;

/// <summary>
/// The bowling meshes, made once per template: a turned pin with its two neck stripes, drawn as surfaces of
/// revolution, and the flat lane markings. Sizes are world units; a pin stands 1.7 tall on its foot at y 0.
/// </summary>
public static class BowlingArt
{
    public const float PinHeight = 1.7f;

    // Sides of the turned pin and its stripes: a pin is a few dozen pixels wide, where sixteen look round.
    const int PinSides = 16;

    // The pin's outline from foot to crown: (height, radius) as fractions of its height.
    static readonly (float y, float r)[] PinProfile =
    [
        (0f, 0f), (0f, 0.066f), (0.04f, 0.095f), (0.12f, 0.135f), (0.22f, 0.157f), (0.31f, 0.155f), (0.4f, 0.135f),
        (0.5f, 0.098f), (0.58f, 0.066f), (0.64f, 0.054f), (0.7f, 0.056f), (0.78f, 0.072f), (0.85f, 0.078f),
        (0.91f, 0.072f), (0.96f, 0.052f), (0.99f, 0.025f), (1f, 0f),
    ];

    public static Mesh Pin() => Lathe("Pin", PinProfile.Select(p => (p.y * PinHeight, p.r * PinHeight)).ToArray(), PinSides);

    /// <summary>A neck stripe: the pin's outline between two heights, a hair wider than the pin.</summary>
    public static Mesh Stripe(float from, float to)
    {
        var pts = new List<(float, float)>();
        for (int i = 0; i <= 4; i++)
        {
            float f = from + (to - from) * i / 4f;
            pts.Add((f * PinHeight, RadiusAt(f) * PinHeight * 1.04f + 0.004f));
        }
        return Lathe("PinStripe", pts.ToArray(), PinSides);
    }

    static float RadiusAt(float f)
    {
        for (int i = 1; i < PinProfile.Length; i++)
        {
            var (y0, r0) = PinProfile[i - 1];
            var (y1, r1) = PinProfile[i];
            if (f <= y1 && y1 > y0) return r0 + (r1 - r0) * (f - y0) / (y1 - y0);
        }
        return 0;
    }

    /// <summary>A surface turned about the y axis through the outline's points, smooth-shaded.</summary>
    public static Mesh Lathe(string name, (float y, float r)[] profile, int sides)
    {
        int rings = profile.Length, cols = sides + 1;
        var v = new Vector3[rings * cols];
        for (int i = 0; i < rings; i++)
            for (int j = 0; j < cols; j++)
            {
                float a = j * MathF.Tau / sides;
                v[i * cols + j] = new Vector3(MathF.Cos(a) * profile[i].r, profile[i].y, MathF.Sin(a) * profile[i].r);
            }
        var t = new List<int>();
        for (int i = 0; i + 1 < rings; i++)
            for (int j = 0; j < sides; j++)
            {
                int a = i * cols + j, b = a + 1, c = a + cols, d = c + 1;
                t.AddRange([a, c, b, b, c, d]);
            }
        var mesh = new Mesh { name = name, vertices = v, triangles = t.ToArray() };
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>A flat arrow on the deck pointing down the lane (+z), for the aiming marks.</summary>
    public static Mesh Arrow(float width, float length)
    {
        var mesh = new Mesh
        {
            name = "LaneArrow",
            vertices = [new(-width / 2, 0, 0), new(0, 0, length), new(width / 2, 0, 0), new(0, 0, length * 0.35f)],
            triangles = [0, 1, 3, 3, 1, 2],
            normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        };
        mesh.MarkChanged();
        return mesh;
    }
}
