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

    /// <summary>A small gold star with a highlight.</summary>
    public static Picture SmallStar() => Picture.Create("SmallStar")
        .Star(Vector2.Zero, 5, 46, 20, new Paint(Fill.Vertical(Color.Hex("#FFE27A"), Color.Hex("#F59E0B")), new Outline(Color.Hex("#B45309"), 3)).WithShadow(8))
        .Star(new Vector2(-5, 7), 5, 16, 7, Fill.Solid(Color.white.WithAlpha(0.4f)))
        .Build();

    /// <summary>One of six glossy tiles for the scrolling grid, each with its own mark.</summary>
    public static Picture Icon(Color color, int kind)
    {
        var b = Picture.Create("Icon")
            .RoundedRect(Vector2.Zero, new Vector2(100, 100), 24, new Paint(Fill.Vertical(color.Shade(0.2f), color.Shade(-0.3f))).WithShadow(8))
            .RoundedRect(new Vector2(0, 30), new Vector2(76, 22), 11, Fill.Solid(Color.white.WithAlpha(0.14f)));
        var mark = Fill.Solid(Color.white.WithAlpha(0.92f));
        switch (kind % 6)
        {
            case 0: b.Circle(Vector2.Zero, 24, mark); break;
            case 1: b.Ring(Vector2.Zero, 16, 28, mark); break;
            case 2: b.Star(Vector2.Zero, 5, 30, 13, mark); break;
            case 3: b.RoundedRect(Vector2.Zero, new Vector2(46, 46), 8, mark, 45); break;
            case 4: b.Capsule(new Vector2(-20, -14), new Vector2(20, 14), 11, mark); break;
            default: b.Arc(Vector2.Zero, 14, 28, 30, 300, mark); break;
        }
        return b.Build();
    }

    /// <summary>A plain disc, for round fills.</summary>
    public static Picture Disc(Color color) => Picture.Create("Disc")
        .Circle(Vector2.Zero, 50, Fill.Solid(color))
        .Build();
}
