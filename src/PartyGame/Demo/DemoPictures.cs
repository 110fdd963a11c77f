namespace PartyGame.Demo;

/// <summary>The demo's pictures, drawn in code at 100 units to one world unit.</summary>
public static class DemoPictures
{
    public static readonly Color Red = Color.Hex("#E8384F");
    public static readonly Color Blue = Color.Hex("#2F7BEA");
    public static readonly Color Gold = Color.Hex("#FFC83D");
    public static readonly Color Night = Color.Hex("#0E1124");
    public static readonly Color Dusk = Color.Hex("#232A52");

    /// <summary>A glossy puck in the player's colour: shadow, rim, domed face and a highlight.</summary>
    public static Picture Puck(Color color, string name) => Picture.Create(name)
        .Circle(Vector2.Zero, 78, new Paint(Fill.Solid(color.Shade(-0.45f))).WithShadow(22))
        .Circle(new Vector2(0, 4), 70, new Paint(Fill.Vertical(color.Shade(0.15f), color.Shade(-0.25f))))
        .Circle(new Vector2(0, 6), 50, new Paint(Fill.Radial(color.Shade(0.35f), color.Shade(-0.05f))))
        .Ring(new Vector2(0, 6), 50, 56, Fill.Solid(color.Shade(-0.3f)))
        .Ellipse(new Vector2(-16, 34), new Vector2(26, 12), new Paint(Fill.Solid(Color.white.WithAlpha(0.45f))), 18)
        .Build();

    /// <summary>A gold five-pointed badge with a darker rim.</summary>
    public static Picture StarBadge() => Picture.Create("StarBadge")
        .Circle(Vector2.Zero, 96, new Paint(Fill.Vertical(Color.Hex("#3B2F8F"), Color.Hex("#1E1A4D")), new Outline(Gold.WithAlpha(0.9f), 6)).WithShadow(18))
        .Star(new Vector2(0, -2), 5, 70, 30, new Paint(Fill.Vertical(Color.Hex("#FFE27A"), Color.Hex("#F59E0B")), new Outline(Color.Hex("#B45309"), 4)))
        .Star(new Vector2(-8, 10), 5, 26, 11, Fill.Solid(Color.white.WithAlpha(0.35f)))
        .Build();

    /// <summary>A rounded card with a soft gradient face.</summary>
    public static Picture Card(Vector2 size, Color top, Color bottom) => Picture.Create("Card")
        .RoundedRect(Vector2.Zero, size, 44, new Paint(Fill.Vertical(top, bottom), new Outline(Color.white.WithAlpha(0.12f), 3)).WithShadow(28))
        .RoundedRect(new Vector2(0, size.Y * 0.5f - 8), new Vector2(size.X - 60, 6), 3, Fill.Solid(Color.white.WithAlpha(0.10f)))
        .Build();

    /// <summary>A glow that fades to nothing at its edge.</summary>
    public static Picture Glow(Color color, float radius) => Picture.Create("Glow")
        .Circle(Vector2.Zero, radius, Fill.Radial(color.WithAlpha(0.30f), color.WithAlpha(0f)))
        .Build();
}
