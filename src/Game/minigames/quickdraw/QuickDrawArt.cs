/*
 * Draws the scene's pictures from code, each as a chain of shapes around a centre at (0, 0) with y
 * pointing up, later shapes covering earlier ones. The property pictures are built when an
 * instance is created, while Gunslinger and Banner draw new ones on every call. The street is made
 * in layers: sand and tracks, then both boardwalks through one mirrored routine, then a glare over
 * everything. Nothing is random, so the scattered details fall in the same places each time. The
 * gunslinger's poses share one body routine and one frame, which lets an animation swap them.
 */
namespace QVR;

/// <summary>
/// The pictures of the quick-draw street, in canvas pixels (192 to a world unit): the dusty street at noon
/// with its boardwalks and roofs, the gunslingers seen from above in three poses, the word sign, the fire
/// button, the dots and the muzzle flash. Made once per template.
/// </summary>
public sealed class QuickDrawArt
{
    static readonly Color Ink = Color.Hex("#2B1A10");
    static readonly Color Sand = Color.Hex("#E6BE7E");
    static readonly Color Plank = Color.Hex("#9A6437");
    static readonly Color Hat = Color.Hex("#7A4B26");
    static readonly Color Skin = Color.Hex("#E8AE7E");
    static readonly Color Steel = Color.Hex("#B8C2CF");

    public Picture Street { get; } = StreetPicture();
    public Picture Sign { get; } = SignPicture();
    public Picture FireButton { get; } = FireButtonPicture();
    public Picture Dot { get; } = Picture.Create("QuickDrawDot").Circle(Vector2.Zero, 30, new Paint(Color.white, new Outline(Ink, 6)).WithShadow(6)).Build();
    public Picture Flash { get; } = FlashPicture();
    /// <summary>
    /// Fades to zero alpha at the rim, which gives the shadow a soft edge.
    /// </summary>
    public Picture Shadow { get; } = Picture.Create("QuickDrawShadow").Ellipse(Vector2.Zero, new Vector2(100, 88), Fill.Radial(Color.black.WithAlpha(0.35f), Color.black.WithAlpha(0))).Build();

    /// <summary>
    /// The tuple's order matches the parameters of QuickDrawAnimations.Gunslinger. At most one of
    /// aim and hit is true, and both false gives the walking pose. A name of "P1" yields pictures
    /// called "GunslingerP1Walk", "GunslingerP1Aim" and "GunslingerP1Hit".
    /// </summary>
    public (Picture Walk, Picture Aim, Picture Hit) Gunslinger(string name, Color shirt) =>
        (Body(name + "Walk", shirt, aim: false, hit: false), Body(name + "Aim", shirt, aim: true, hit: false), Body(name + "Hit", shirt, aim: false, hit: true));

    /// <summary>
    /// Kept apart from the body because the walk clip moves the left and right boot separately.
    /// </summary>
    public Picture Boot { get; } = Picture.Create("QuickDrawBoot")
        .RoundedRect(Vector2.Zero, new Vector2(34, 58), 16, new Paint(Fill.Vertical(Color.Hex("#5A3520"), Color.Hex("#3A2012")), new Outline(Ink, 4)))
        .Build();

    /// <summary>A banner for one end of the street: the title big, a line under it.</summary>
    public static Picture Banner(string name, string title, string line, Color accent) => Picture.Create(name)
        .RoundedRect(Vector2.Zero, new Vector2(900, 300), 46,
            new Paint(Fill.Vertical(Color.Hex("#3A2414"), Color.Hex("#22140B")), new Outline(accent, 10)).WithShadow(26))
        .Text(title, new Vector2(0, 40), 104, accent)
        .Text(line, new Vector2(0, -72), 46, Color.Hex("#FFF2D6"))
        .Build();

    static Picture StreetPicture()
    {
        // The canvas is 1080 by 1920 pixels, so x runs from -540 to 540 and y from -960 to 960; at
        // 192 pixels to a unit that is 5.625 by 10 units.
        var b = Picture.Create("QuickDrawStreet")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(Sand.Shade(0.08f), Sand.Shade(-0.06f)));
        // Wheel ruts and hoof prints down the middle of the street.
        foreach (var x in new[] { -150f, 150f })
            b.Line(new Vector2(x, -960), new Vector2(x + 10, 960), 26, Sand.Shade(-0.14f).WithAlpha(0.55f))
             .Line(new Vector2(x + 6, -960), new Vector2(x + 14, 960), 8, Sand.Shade(-0.25f).WithAlpha(0.35f));
        // Pebbles and pits scattered by arithmetic: x steps by 137 and wraps at 660, so i = 4
        // gives 218 and i = 5 wraps round to -305, while y climbs evenly from -930 to 915. The
        // remainder keeps x within -330 to 329, between the boardwalks, and the differing cycles
        // of 4 and 3 vary width and height. Even ones are darker than the sand, odd ones lighter.
        for (int i = 0; i < 46; i++)
        {
            float x = -330 + (i * 137 % 660), y = -930 + i * 41;
            b.Ellipse(new Vector2(x, y), new Vector2(7 + i % 4 * 3, 5 + i % 3 * 2), Sand.Shade(i % 2 == 0 ? -0.22f : 0.2f).WithAlpha(0.6f));
        }
        // Prints alternate between x = -40 and x = 20 while climbing 160 at a time, from -880 to
        // 880, like a single trail up the street.
        for (int i = 0; i < 12; i++)
            b.Arc(new Vector2(-40 + (i % 2) * 60, -880 + i * 160), 12, 20, 200, 140, Sand.Shade(-0.3f).WithAlpha(0.45f));
        foreach (var side in new[] { -1f, 1f }) Boardwalk(b, side);
        // The line scratched across the street where the two meet, and the noon glare.
        b.Line(new Vector2(-330, 0), new Vector2(330, 4), 6, Sand.Shade(-0.3f).WithAlpha(0.5f));
        // Has to come last: at 0.28 alpha it tints street, walks and props alike, pale in the
        // middle and brown towards the edges.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.Hex("#FFF6D8").WithAlpha(0.28f), Color.Hex("#6B3A12").WithAlpha(0.28f)))
            .Build();
    }

    /// <summary>A plank boardwalk along one side with the roofs of the houses behind it, barrels and a trough.</summary>
    static void Boardwalk(PictureBuilder b, float side)
    {
        // The side must be -1 for left or 1 for right, since it serves both as sign and as
        // multiplier for positions. The walk covers x from 360 to 500 on its side, leaving 720
        // pixels of street between the two.
        float walkX = side * 430;
        b.Rect(new Vector2(walkX, 0), new Vector2(140, 1920), Fill.Linear(Plank.Shade(0.1f), Plank.Shade(-0.12f), 0));
        for (int i = 0; i < 48; i++)
            b.Line(new Vector2(walkX - 70, -960 + i * 40), new Vector2(walkX + 70, -960 + i * 40), 4, Plank.Shade(-0.4f).WithAlpha(0.6f));
        // This is the edge towards the street, at x = side * 360, for subtracting side * 70 always
        // moves inwards.
        b.Line(new Vector2(walkX - side * 70, -960), new Vector2(walkX - side * 70, 960), 8, Plank.Shade(-0.5f));
        string[] names = side < 0 ? ["SALOON", "BANK", "HOTEL"] : ["SHERIFF", "STORE", "STABLE"];
        Color[] roofs = [Color.Hex("#8C3B2A"), Color.Hex("#5D6B73"), Color.Hex("#7A5A3A")];
        for (int i = 0; i < 3; i++)
        {
            // Roofs are 600 tall and 640 apart, leaving gaps of 40. Being 90 wide around 525, they
            // cover the outer 20 pixels of the walk and reach 30 beyond the canvas edge at 540.
            // The first name is the lowest house.
            var c = new Vector2(side * 525, -640 + i * 640);
            // The right side starts one colour later (1, 2, 0 against 0, 1, 2), so houses facing
            // each other never share a roof colour.
            var roof = roofs[(i + (side > 0 ? 1 : 0)) % 3];
            b.Rect(c, new Vector2(90, 600), new Paint(Fill.Linear(roof.Shade(0.15f), roof.Shade(-0.2f), 0), new Outline(Ink.WithAlpha(0.8f), 6)).WithShadow(18));
            for (int k = 0; k < 14; k++)
                b.Line(c + new Vector2(-45, -290 + k * 42), c + new Vector2(45, -290 + k * 42), 3, roof.Shade(-0.35f).WithAlpha(0.6f));
            b.Text(names[i], c, 40, Color.Hex("#FFF0C8").WithAlpha(0.85f), TextAnchor.MiddleCenter, side * 90);
        }
        // Props on the walk, with the short shadows of noon.
        foreach (var y in new[] { -420f, 300f, 760f })
        {
            // Flipping y along with x turns the layout by half a circle instead of mirroring it: a
            // barrel at (-436, -420) on the left answers one at (436, 420) on the right. The
            // street therefore looks alike from either end. The trough, post and tumbleweed below
            // keep the same symmetry, so move them with both signs in mind.
            var at = new Vector2(walkX + side * 6, y * (side < 0 ? 1 : -1));
            b.Circle(at + new Vector2(6, -6), 40, Color.black.WithAlpha(0.25f))
             .Circle(at, 38, new Paint(Fill.Radial(Color.Hex("#A8703C"), Color.Hex("#6E4220")), new Outline(Ink, 5)))
             .Ring(at, 26, 31, Color.Hex("#4A4A4A"))
             .Circle(at, 10, Color.Hex("#5A3519"));
        }
        // Stands in the street itself, from 275 to 345 pixels out, just clear of the walk's edge
        // at 360.
        var trough = new Vector2(walkX - side * 120, side * 80);
        b.RoundedRect(trough + new Vector2(6, -6), new Vector2(70, 200), 12, Color.black.WithAlpha(0.22f))
         .RoundedRect(trough, new Vector2(70, 200), 12, new Paint(Plank.Shade(-0.1f), new Outline(Ink, 5)))
         .RoundedRect(trough, new Vector2(48, 176), 8, Fill.Vertical(Color.Hex("#6FB7D8"), Color.Hex("#3C7FA6")));
        // A hitching post and a tumbleweed.
        b.Line(new Vector2(walkX - side * 95, -200 * side - 60), new Vector2(walkX - side * 95, -200 * side + 60), 10, Plank.Shade(-0.35f));
        // Lies on the opposite half of the street from the walk being drawn: the left call puts it
        // at (230, -560). Five rings, each wider and slightly shifted, make the tangle.
        var weed = new Vector2(-side * 230, side * 560);
        for (int k = 0; k < 5; k++) b.Ring(weed + new Vector2(k * 3 - 6, k * 2 - 4), 18 + k * 5, 22 + k * 5, Color.Hex("#8A6A3A").WithAlpha(0.7f));
    }

    /// <summary>A gunslinger seen from above, facing up: hat, shoulders in the shirt colour, arms; the aiming pose holds the revolver out.</summary>
    static Picture Body(string pose, Color shirt, bool aim, bool hit)
    {
        var shirtPaint = new Paint(Fill.Vertical(shirt.Shade(0.18f), shirt.Shade(-0.2f)), new Outline(Ink, 6));
        var skin = new Paint(Fill.Vertical(Skin.Shade(0.1f), Skin.Shade(-0.1f)), new Outline(Ink, 5));
        var b = Picture.Create("Gunslinger" + pose);
        // Arms are drawn first so that shoulders and hat cover where they join. Aim wins if both
        // flags are set. The revolver's barrel ends at (40, 210), right of the centre line, which
        // matters when lining up a muzzle flash.
        if (aim)
        {
            b.Capsule(new Vector2(62, 8), new Vector2(40, 120), 20, shirtPaint)
             .Circle(new Vector2(40, 128), 18, skin)
             .RoundedRect(new Vector2(40, 170), new Vector2(22, 80), 6, new Paint(Fill.Linear(Steel.Shade(0.2f), Steel.Shade(-0.3f), 0), new Outline(Ink, 4)))
             .RoundedRect(new Vector2(40, 140), new Vector2(34, 30), 8, new Paint(Color.Hex("#555B66"), new Outline(Ink, 4)))
             .Capsule(new Vector2(-62, 8), new Vector2(-70, -58), 19, shirtPaint)
             .Circle(new Vector2(-70, -64), 17, skin);
        }
        else if (hit)
        {
            b.Capsule(new Vector2(62, 8), new Vector2(120, 60), 19, shirtPaint).Circle(new Vector2(126, 64), 17, skin)
             .Capsule(new Vector2(-62, 8), new Vector2(-120, 60), 19, shirtPaint).Circle(new Vector2(-126, 64), 17, skin);
        }
        else
        {
            b.Capsule(new Vector2(62, 8), new Vector2(74, -56), 19, shirtPaint).Circle(new Vector2(76, -64), 17, skin)
             .RoundedRect(new Vector2(96, -44), new Vector2(26, 58), 8, new Paint(Color.Hex("#5A3520"), new Outline(Ink, 4)))
             .Capsule(new Vector2(-62, 8), new Vector2(-74, -56), 19, shirtPaint).Circle(new Vector2(-76, -64), 17, skin);
        }
        // Shared by all poses and painted upwards from shoulders to hat, so the hat hides most of
        // the middle. The shirt colour returns in the neckerchief and hatband, keeping the two
        // gunslingers distinguishable from above.
        b.Ellipse(new Vector2(0, 0), new Vector2(86, 46), shirtPaint.WithShadow(10))
         .Ellipse(new Vector2(-30, -4), new Vector2(34, 36), new Paint(Color.Hex("#4A3322").WithAlpha(0.85f)))
         .Ellipse(new Vector2(30, -4), new Vector2(34, 36), new Paint(Color.Hex("#4A3322").WithAlpha(0.85f)))
         .Line(new Vector2(-70, -8), new Vector2(70, -8), 8, Color.Hex("#5A3520").WithAlpha(0.8f))
         .Circle(new Vector2(0, -8), 7, Color.Hex("#E8C15A"))
         .Ellipse(new Vector2(0, -30), new Vector2(44, 20), Fill.Radial(Color.Hex("#F4E3C3"), Color.Hex("#C9B48E")))
         .Polygon([new Vector2(-26, 40), new Vector2(26, 40), new Vector2(0, 4)], shirt.Shade(-0.35f))
         .Circle(new Vector2(0, 6), 70, new Paint(Fill.Radial(Hat.Shade(0.2f), Hat.Shade(-0.2f)), new Outline(Ink, 6)).WithShadow(8))
         .Ellipse(new Vector2(0, 4), new Vector2(40, 32), new Paint(Fill.Radial(Hat.Shade(0.05f), Hat.Shade(-0.3f)), new Outline(Ink.WithAlpha(0.7f), 4)))
         .Ring(new Vector2(0, 4), 36, 42, shirt.Shade(-0.25f))
         .Line(new Vector2(0, -24), new Vector2(0, 32), 4, Hat.Shade(-0.45f).WithAlpha(0.7f))
         .Arc(new Vector2(0, 6), 56, 64, 100, 70, Color.white.WithAlpha(0.22f));
        // One fixed frame, x from -160 to 160 and y from -120 to 240, keeps the figure from
        // shifting or changing size when a clip swaps poses. It must hold the widest reach of any
        // pose: the raised barrel at y = 210 and the flung hands at about 143 to either side.
        return b.WithBounds(new Rect(-160, -120, 320, 360)).Build();
    }

    static Picture SignPicture()
    {
        var wood = Color.Hex("#B07A45");
        // Left blank for a word to be laid over it; its size and wood match the start notice's
        // signs, so a change of look belongs in both places.
        var b = Picture.Create("QuickDrawSign")
            .RoundedRect(Vector2.Zero, new Vector2(700, 190), 24, new Paint(Fill.Vertical(wood.Shade(0.15f), wood.Shade(-0.2f)), new Outline(Ink, 9)).WithShadow(22));
        // Grain lines rise 4 pixels from left to right, which keeps them from looking ruled.
        for (int i = 0; i < 3; i++) b.Line(new Vector2(-330, -50 + i * 50), new Vector2(330, -46 + i * 50), 3, wood.Shade(-0.35f).WithAlpha(0.5f));
        foreach (var x in new[] { -320f, 320f })
            foreach (var y in new[] { -62f, 62f })
                b.Circle(new Vector2(x, y), 9, new Paint(Color.Hex("#6B6B6B"), new Outline(Ink, 3)));
        return b.Build();
    }

    static Picture FireButtonPicture()
    {
        var red = Color.Hex("#C0392B");
        var b = Picture.Create("QuickDrawFire")
            .Circle(Vector2.Zero, 110, new Paint(Fill.Radial(red.Shade(0.3f), red.Shade(-0.3f)), new Outline(Ink, 10)).WithShadow(18))
            .Ring(Vector2.Zero, 88, 96, Color.Hex("#FFD79A").WithAlpha(0.8f));
        // A small revolver on the button, pointing up.
        b.RoundedRect(new Vector2(0, 26), new Vector2(26, 76), 6, Steel)
         .RoundedRect(new Vector2(0, -10), new Vector2(44, 34), 10, Color.Hex("#555B66"))
         .RoundedRect(new Vector2(-8, -40), new Vector2(26, 40), 8, Color.Hex("#7A4B26"));
        // The label goes on last because its top overlaps the revolver's grip, which reaches down
        // to y = -60.
        return b.Text("FIRE", new Vector2(0, -72), 36, Color.white).Build();
    }

    /// <summary>
    /// The glow's outer colour has zero alpha, so it melts into the street, while the seven-pointed
    /// star, reaching 80 of the glow's 90 pixels, keeps a hard edge.
    /// </summary>
    static Picture FlashPicture() => Picture.Create("QuickDrawFlash")
        .Circle(Vector2.Zero, 90, Fill.Radial(Color.Hex("#FFF7C0").WithAlpha(0.9f), Color.Hex("#FF8A1A").WithAlpha(0)))
        .Star(Vector2.Zero, 7, 80, 26, Fill.Radial(Color.white, Color.Hex("#FFB020")))
        .Build();
}
