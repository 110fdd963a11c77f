namespace QVR;

/// <summary>
/// The low-poly models of the chase, built from the engine's 3D shapes: a person (capsule body in a shirt
/// colour, round head, eyes and a cap), a ghost (a pale rounded sheet with a hem and dark eyes), the arena's
/// floor tiles, walls, tombstones and pumpkins.
/// </summary>
internal static class GhostAttackModels
{
    public static readonly Color Skin = Color.Hex("#FFC89A");
    public static readonly Color GhostWhite = Color.Hex("#EEF0FF");
    static readonly Color Eye = Color.Hex("#1B1F3B");

    public static MeshRenderer Shape(GameObject parent, string name, PrimitiveKind kind, Vector3 at, Vector3 scale, Color color)
    {
        var go = SceneParts.Child(parent, name, at);
        go.transform.localScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.primitive = kind;
        r.color = color;
        return r;
    }

    /// <summary>A person facing +z, feet at the origin, about 0.7 tall.</summary>
    public static GameObject Person(GameObject parent, Color shirt)
    {
        var go = SceneParts.Child(parent, "Person", Vector3.Zero);
        go.AddComponent<Animator>();
        Shape(go, "Legs", PrimitiveKind.Cylinder, new Vector3(0, 0.1f, 0), new Vector3(0.22f, 0.1f, 0.16f), Color.Hex("#3A3F5C"));
        Shape(go, "Body", PrimitiveKind.Capsule, new Vector3(0, 0.32f, 0), new Vector3(0.3f, 0.16f, 0.24f), shirt);
        Shape(go, "ArmL", PrimitiveKind.Capsule, new Vector3(-0.18f, 0.32f, 0), new Vector3(0.08f, 0.1f, 0.08f), shirt.Shade(-0.15f));
        Shape(go, "ArmR", PrimitiveKind.Capsule, new Vector3(0.18f, 0.32f, 0), new Vector3(0.08f, 0.1f, 0.08f), shirt.Shade(-0.15f));
        Shape(go, "Head", PrimitiveKind.Sphere, new Vector3(0, 0.6f, 0), new Vector3(0.26f, 0.26f, 0.26f), Skin);
        Shape(go, "Cap", PrimitiveKind.Cylinder, new Vector3(0, 0.71f, -0.01f), new Vector3(0.27f, 0.04f, 0.27f), shirt.Shade(0.15f));
        Shape(go, "Brim", PrimitiveKind.Cube, new Vector3(0, 0.69f, 0.14f), new Vector3(0.2f, 0.02f, 0.1f), shirt.Shade(0.15f));
        Shape(go, "EyeL", PrimitiveKind.Sphere, new Vector3(-0.055f, 0.62f, 0.115f), new Vector3(0.05f, 0.06f, 0.03f), Eye);
        Shape(go, "EyeR", PrimitiveKind.Sphere, new Vector3(0.055f, 0.62f, 0.115f), new Vector3(0.05f, 0.06f, 0.03f), Eye);
        return go;
    }

    /// <summary>A ghost facing +z, floating just over the floor.</summary>
    public static GameObject Ghost(GameObject parent, Color tint)
    {
        var go = SceneParts.Child(parent, "Ghost", Vector3.Zero);
        go.AddComponent<Animator>();
        var sheet = Color.Lerp(GhostWhite, tint, 0.18f);
        Shape(go, "Sheet", PrimitiveKind.Sphere, new Vector3(0, 0.45f, 0), new Vector3(0.44f, 0.5f, 0.44f), sheet);
        Shape(go, "Hem", PrimitiveKind.Cylinder, new Vector3(0, 0.2f, 0), new Vector3(0.44f, 0.1f, 0.44f), sheet.Shade(-0.08f));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            Shape(go, "Frill" + i, PrimitiveKind.Sphere, new Vector3(MathF.Cos(a) * 0.18f, 0.1f, MathF.Sin(a) * 0.18f), new Vector3(0.12f, 0.12f, 0.12f), sheet.Shade(-0.05f));
        }
        Shape(go, "EyeL", PrimitiveKind.Sphere, new Vector3(-0.08f, 0.52f, 0.19f), new Vector3(0.08f, 0.11f, 0.05f), Eye);
        Shape(go, "EyeR", PrimitiveKind.Sphere, new Vector3(0.08f, 0.52f, 0.19f), new Vector3(0.08f, 0.11f, 0.05f), Eye);
        Shape(go, "Mouth", PrimitiveKind.Sphere, new Vector3(0, 0.4f, 0.2f), new Vector3(0.07f, 0.05f, 0.04f), Eye);
        return go;
    }
}
