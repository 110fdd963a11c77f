/*
 * Draws the duel's art as vector pictures, each method chaining shapes onto one builder and
 * returning the built result. Shapes are layered in call order, later ones over earlier ones, so
 * moving a call changes what hides what. Coordinates run from the picture's centre with y upward.
 * HandPicture and AttackGlow take the player's colour, while the tag, banner and table choose
 * their own; nothing is kept between calls.
 */
namespace QVR;

/// <summary>The hand-slap pictures, in canvas pixels (192 to a world unit): the hands, the table, the markers, the banner.</summary>
internal static class HandSlapArt
{
    static readonly Color Red = PlayerPalette.Red;
    static readonly Color Blue = PlayerPalette.Blue;
    static readonly Color Skin = Color.Hex("#F6C79E");

    /// <summary>
    /// A hand seen from above, fingers up, the arm in the player's sleeve running off the bottom: shaded palm,
    /// four fingers with nails and joint creases, a thumb, a striped cuff.
    /// </summary>
    internal static Picture HandPicture(string name, Color tint)
    {
        var skinDark = Skin.Shade(-0.3f);
        var skinPaint = new Paint(Fill.Vertical(Skin.Shade(0.12f), Skin.Shade(-0.08f)), new Outline(skinDark, 7));
        // The sleeve goes first so that the cuff and palm cover its upper end. It spans y from
        // -1500 - 1200 = -2700 up to -300, so a hand reaching forward trails arm rather than a cut
        // end.
        var b = Picture.Create(name)
            .RoundedRect(new Vector2(0, -1500), new Vector2(390, 2400), 160,
                new Paint(Fill.Linear(tint.Shade(-0.25f), tint.Shade(0.1f), 0), new Outline(tint.Shade(-0.45f), 8)).WithShadow(26))
            .Line(new Vector2(-110, -420), new Vector2(-110, -2600), 16, tint.Shade(0.25f).WithAlpha(0.5f))
            .RoundedRect(new Vector2(0, -300), new Vector2(430, 120), 50,
                new Paint(Fill.Vertical(Color.white, Color.Hex("#D9DDE6")), new Outline(Color.Hex("#9AA1B0"), 7)).WithShadow(14))
            .Rect(new Vector2(0, -285), new Vector2(420, 22), tint.Shade(0.05f))
            .Rect(new Vector2(0, -325), new Vector2(420, 10), tint.Shade(-0.1f).WithAlpha(0.8f))
            .Capsule(new Vector2(-160, -90), new Vector2(-330, 110), 56, skinPaint.WithShadow(12));

        float[] xs = [-153, -52, 50, 152];
        float[] lengths = [300, 350, 330, 255];
        // Fingers spread by a factor of 1.12: the last one goes from x = 152 at the root to about
        // 170 at the tip. They are drawn before the palm, whose top edge at y = 180 then hides the
        // round root ends at 120.
        for (int i = 0; i < 4; i++)
            b.Capsule(new Vector2(xs[i], 120), new Vector2(xs[i] * 1.12f, 120 + lengths[i]), 49, skinPaint.WithShadow(12));

        b.RoundedRect(new Vector2(0, -20), new Vector2(430, 400), 165, skinPaint.WithShadow(20))
            .Ellipse(new Vector2(-40, 40), new Vector2(150, 120), Fill.Radial(Color.white.WithAlpha(0.3f), Color.white.WithAlpha(0)))
            .Ellipse(new Vector2(70, -150), new Vector2(160, 60), Fill.Radial(skinDark.WithAlpha(0.22f), skinDark.WithAlpha(0)));
        // A second pass, since the knuckle lights have to lie over the palm and the nails over the
        // fingers. Here tip and x repeat the finger loop's end point: the second finger, 350 long,
        // ends at (-58.24, 470) and has its crease at 120 + 217 = 337.
        for (int i = 0; i < 4; i++)
        {
            float tip = 120 + lengths[i];
            float x = xs[i] * 1.12f;
            b.Ellipse(new Vector2(xs[i], 150), new Vector2(36, 20), Fill.Radial(Color.white.WithAlpha(0.35f), Color.white.WithAlpha(0)))
             .Line(new Vector2(x - 20, 120 + lengths[i] * 0.62f), new Vector2(x + 20, 120 + lengths[i] * 0.62f), 5, skinDark.WithAlpha(0.4f))
             .RoundedRect(new Vector2(x, tip - 4), new Vector2(62, 66), 26,
                new Paint(Fill.Vertical(Color.Hex("#FFEDE3"), Color.Hex("#F0C4B2")), new Outline(skinDark.WithAlpha(0.55f), 4)));
        }
        return b.WithBounds(new Rect(-400, -700, 800, 1200)).Build();
    }

    /// <summary>A glow under the attacking hand.</summary>
    internal static Picture AttackGlow(string name, Color tint) => Picture.Create(name + "Glow")
        .Circle(new Vector2(0, 60), 500, Fill.Radial(Color.Hex("#FFE58A").WithAlpha(0.8f), tint.WithAlpha(0)))
        .Ring(new Vector2(0, 60), 420, 446, Color.Hex("#FFE58A").WithAlpha(0.75f))
        .Build();

    /// <summary>The "ATTACK!" tag worn on the attacking hand's sleeve.</summary>
    internal static Picture AttackTag(string name) => Picture.Create(name + "Tag")
        .RoundedRect(Vector2.Zero, new Vector2(360, 116), 58,
            new Paint(Fill.Vertical(Color.Hex("#FFD84D"), Color.Hex("#F5A623")), new Outline(Color.Hex("#9A5B00"), 7)).WithShadow(16))
        .Text("ATTACK!", new Vector2(0, -2), 72, Color.Hex("#5A2E00"))
        .Build();

    /// <summary>The band across the middle during a role swap, readable from both ends of the table.</summary>
    internal static Picture SwapBanner()
    {
        var b = Picture.Create("SwapBanner")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Color.black.WithAlpha(0.28f))
            .RoundedRect(Vector2.Zero, new Vector2(980, 420), 70,
                new Paint(Fill.Vertical(Color.Hex("#2C2F4A"), Color.Hex("#161827")), new Outline(Color.Hex("#FFE58A"), 10)).WithShadow(30))
            .Line(new Vector2(-380, 0), new Vector2(380, 0), 5, Color.white.WithAlpha(0.25f));
        // Each line of text is drawn twice, mirrored about the centre line: upright below it for
        // player 1 and turned 180 degrees above it for player 2.
        foreach (var (y, turn) in new[] { (-1f, 0f), (1f, 180f) })
        {
            b.Text("DODGED!", new Vector2(0, y * 110), 118, Color.Hex("#FFE58A"), TextAnchor.MiddleCenter, turn)
             .Text("SWITCH ROLES", new Vector2(0, y * 30), 52, Color.white.WithAlpha(0.9f), TextAnchor.MiddleCenter, turn);
        }
        return b.Build();
    }

    /// <summary>A wooden table with a red felt mat for player 1 and a blue one for player 2.</summary>
    internal static Picture Table()
    {
        var wood = Color.Hex("#8B5A34");
        var b = Picture.Create("HandSlapTable")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(wood.Shade(0.12f), wood.Shade(-0.15f)));
        for (int i = 0; i < 24; i++)
        {
            // The term i * 37 % 23 shifts the grain lines by 0 to 22 pixels in a fixed pattern, so
            // the spacing is uneven yet the same on each build: i = 1 gives -940 + 82 + 14 = -844.
            float y = -940 + i * 82 + (i * 37 % 23);
            b.Line(new Vector2(-540, y), new Vector2(540, y + (i % 3 - 1) * 14), 3 + i % 3, wood.Shade(i % 2 == 0 ? -0.25f : 0.2f).WithAlpha(0.35f));
        }
        // Each mat is 860 high and centred 490 from the middle, so it runs from 60 to 920 and
        // leaves a 120-pixel strip of wood between the two.
        foreach (var (y, tint) in new[] { (-490f, Red), (490f, Blue) })
        {
            b.RoundedRect(new Vector2(0, y), new Vector2(980, 860), 60,
                    new Paint(Fill.Radial(tint.Shade(0.05f), tint.Shade(-0.4f)), new Outline(tint.Shade(-0.55f), 10)).WithShadow(22))
                .RoundedRect(new Vector2(0, y), new Vector2(900, 780), 44, new Paint(Color.clear, new Outline(Color.white.WithAlpha(0.22f), 6)));
        }
        // The dark radial fill comes last so that it shades the edges of wood and mats alike.
        return b.Rect(new Vector2(0, 0), new Vector2(1080, 14), Color.white.WithAlpha(0.3f))
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.35f)))
            .Build();
    }
}
