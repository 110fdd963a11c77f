/*
 * Draws the pond game's pictures from code. Creating an instance runs the property initialisers,
 * which call the static drawing methods and keep the built pictures. Those methods add shapes to a
 * picture builder around a central origin, with y upwards, and finish with Build. Later shapes
 * cover earlier ones, so the order of calls is the order of layers. Positions come from fixed
 * numbers and loop indices, without randomness, so the scenery is the same on each run.
 */
namespace QVR;

/// <summary>
/// The pictures of the pond, in canvas pixels (96 to a world unit), made once per template: the pond with reeds
/// and stones along its banks, a lily pad with its notch and a flower, the pad's shadow, each player's frog seen
/// from above (head up) in a jump-ready crouch and stretched out mid-jump, a fly and a dragonfly, and the aim dots.
/// </summary>
internal sealed class FrogsArt
{
    /// <summary>
    /// At this scale the 1080 by 1920 pond is 11.25 by 20 world units, and the leaf's radius of 108
    /// is 1.125.
    /// </summary>
    public const float Ppu = 96f;

    /// <summary>
    /// The initialiser runs when the instance is made, and later reads return that same picture.
    /// Written with =&gt; instead, the pond would be drawn anew at each read.
    /// </summary>
    public Picture Pond { get; } = PondPicture();
    public Picture Pad { get; } = PadPicture();
    /// <summary>
    /// The radius is 112 against the leaf's 108, so a ring of shade 4 pixels wide shows around a
    /// pad centred on it.
    /// </summary>
    public Picture PadShadow { get; } = Picture.Create("FrogPadShadow").Circle(Vector2.Zero, 112, Color.Hex("#0A3A3A").WithAlpha(0.35f)).Build();
    public Picture RedFrog { get; } = Frog("RedFrog", QVRControllerTemplate.Red, false);
    public Picture RedFrogJump { get; } = Frog("RedFrogJump", QVRControllerTemplate.Red, true);
    public Picture BlueFrog { get; } = Frog("BlueFrog", QVRControllerTemplate.Blue, false);
    public Picture BlueFrogJump { get; } = Frog("BlueFrogJump", QVRControllerTemplate.Blue, true);
    public Picture Fly { get; } = FlyPicture();
    public Picture Dragonfly { get; } = DragonflyPicture();
    public Picture Aim { get; } = AimPicture();
    public Picture RedPlate { get; } = Plate("FrogsRedPlate", QVRControllerTemplate.Red);
    public Picture BluePlate { get; } = Plate("FrogsBluePlate", QVRControllerTemplate.Blue);

    /// <summary>A score plate: a little frog badge in the player's colour, with room for the points on its right.</summary>
    static Picture Plate(string name, Color tint) => Picture.Create(name)
        .RoundedRect(Vector2.Zero, new Vector2(190, 96), 48, new Paint(Fill.Vertical(Color.Hex("#0E3B3F").WithAlpha(0.85f), Color.Hex("#072427").WithAlpha(0.85f)), new Outline(tint, 6)).WithShadow(10))
        .Circle(new Vector2(-47, 0), 34, Shaded(tint, 4))
        .Circle(new Vector2(-59, 12), 9, Color.white).Circle(new Vector2(-35, 12), 9, Color.white)
        .Circle(new Vector2(-59, 13), 4, Color.Hex("#1B1F3B")).Circle(new Vector2(-35, 13), 4, Color.Hex("#1B1F3B"))
        .Arc(new Vector2(-47, -2), 14, 19, 200, 140, Color.Hex("#1B1F3B"))
        .Build();

    /// <summary>
    /// Both fill tones and the outline derive from one colour, so they stay matched whatever c is
    /// passed.
    /// </summary>
    static Paint Shaded(Color c, float outline = 5) => new Paint(Fill.Vertical(c.Shade(0.25f), c.Shade(-0.2f)), new Outline(c.Shade(-0.55f), outline));

    static Picture PadPicture()
    {
        var leaf = Color.Hex("#4FB848");
        var b = Picture.Create("FrogPad");
        var rim = new List<Vector2>();
        // A round leaf with a wedge cut out toward its right.
        for (int i = 0; i <= 40; i++)
        {
            // The rim runs from 18 to 342 degrees in 41 points, 8.1 degrees apart. That leaves a
            // gap of 36 degrees centred on 0, the right-hand side.
            float a = (18 + i * (324f / 40)) * Mathf.Deg2Rad;
            rim.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 108);
        }
        // Ending at the centre makes the outline run inwards from 342 degrees and out again to 18,
        // which forms the notch; without this point a straight edge would close the gap.
        rim.Add(Vector2.Zero);
        b.Polygon(rim.ToArray(), new Paint(Fill.Radial(leaf.Shade(0.25f), leaf.Shade(-0.25f)), new Outline(leaf.Shade(-0.55f), 6)));
        for (int i = 0; i < 9; i++)
        {
            // The veins lie at 30, 64 and so on up to 302 degrees, inside the leaf's 18 to 342, so
            // none crosses the notch.
            float a = 30 + i * 34;
            b.Line(CardArt.Polar(a, 12), CardArt.Polar(a, 96), 4, leaf.Shade(-0.3f).WithAlpha(0.6f));
        }
        // 200 degrees is also the angle of the sixth vein (30 + 5 * 34), so the flower sits on
        // that vein.
        b.Circle(CardArt.Polar(200, 62), 20, new Paint(Color.Hex("#FFB3D1"), new Outline(Color.Hex("#C2567E"), 3)))
         .Circle(CardArt.Polar(200, 62), 8, Color.Hex("#FFE066"));
        return b.Build();
    }

    /// <summary>A frog from above, head up; mid-jump its hind legs stretch out behind.</summary>
    static Picture Frog(string name, Color tint, bool jumping)
    {
        // The skin is the same green for both players; tint reaches only the bandana, which is
        // what tells the frogs apart.
        var skin = Color.Hex("#5BD35B");
        var dark = skin.Shade(-0.45f);
        var b = Picture.Create(name);
        if (jumping)
        {
            foreach (var x in new[] { -1f, 1f })
            {
                b.Capsule(new Vector2(x * 30, -30), new Vector2(x * 40, -120), 14, Shaded(skin, 4));
                b.Ellipse(new Vector2(x * 44, -130), new Vector2(16, 10), Shaded(skin.Shade(-0.1f), 3));
                b.Capsule(new Vector2(x * 32, 30), new Vector2(x * 44, 70), 9, Shaded(skin, 3));
            }
        }
        else
        {
            foreach (var x in new[] { -1f, 1f })
            {
                // The angle is multiplied by x as well as the position; otherwise both thighs
                // would tilt the same way instead of mirroring each other.
                b.Ellipse(new Vector2(x * 44, -34), new Vector2(22, 36), Shaded(skin, 4), x * 20);
                b.Ellipse(new Vector2(x * 56, -62), new Vector2(18, 10), Shaded(skin.Shade(-0.1f), 3), x * 30);
                b.Capsule(new Vector2(x * 30, 20), new Vector2(x * 52, 44), 9, Shaded(skin, 3));
            }
        }
        // The body comes after the limbs so that it covers their inner ends.
        b.Ellipse(new Vector2(0, 0), new Vector2(42, 54), Shaded(skin).WithShadow(10));
        b.Ellipse(new Vector2(0, 10), new Vector2(26, 32), Fill.Radial(Color.white.WithAlpha(0.25f), Color.white.WithAlpha(0)));
        foreach (var x in new[] { -1f, 1f })
        {
            // Socket, white and pupil are centred at y 40, 43 and 46, each further forward, so the
            // eyes look the way the frog faces.
            b.Circle(new Vector2(x * 20, 40), 15, Shaded(skin, 4));
            b.Circle(new Vector2(x * 20, 43), 9, Color.white);
            b.Circle(new Vector2(x * 20, 46), 5, Color.Hex("#1B1F3B"));
            b.Circle(new Vector2(x * 14, -14), 6, dark.WithAlpha(0.5f));
        }
        // A bandana in the player's colour round the neck.
        b.RoundedRect(new Vector2(0, 18), new Vector2(70, 14), 7, Shaded(tint, 3));
        b.Polygon([new Vector2(-12, 12), new Vector2(12, 12), new Vector2(0, -8)], Shaded(tint, 3));
        // Both poses get the same bounds, x -80 to 80 and y -150 to 80, with room for the
        // stretched feet at y -130, so swapping poses does not change the picture's frame.
        return b.WithBounds(new Rect(-80, -150, 160, 230)).Build();
    }

    static Picture FlyPicture() => Picture.Create("FrogsFly")
        .Circle(Vector2.Zero, 40, Fill.Radial(Color.Hex("#FFF7B0").WithAlpha(0.55f), Color.Hex("#FFF7B0").WithAlpha(0)))
        .Ellipse(new Vector2(-12, 8), new Vector2(16, 9), new Paint(Color.white.WithAlpha(0.75f), new Outline(Color.Hex("#8AA0B8"), 2)), 30)
        .Ellipse(new Vector2(12, 8), new Vector2(16, 9), new Paint(Color.white.WithAlpha(0.75f), new Outline(Color.Hex("#8AA0B8"), 2)), -30)
        .Ellipse(Vector2.Zero, new Vector2(9, 14), new Paint(Color.Hex("#2B2F3A"), new Outline(Color.Hex("#11131A"), 2)))
        .Circle(new Vector2(0, 12), 7, Color.Hex("#B3261E"))
        .Build();

    static Picture DragonflyPicture()
    {
        var body = Color.Hex("#25B4C8");
        // One paint serves all four wings; the upper and lower pairs tilt opposite ways, so they
        // fan apart.
        var wing = new Paint(Color.Hex("#D9F6FF").WithAlpha(0.7f), new Outline(Color.Hex("#5FA9C4"), 2));
        return Picture.Create("FrogsDragonfly")
            .Circle(Vector2.Zero, 64, Fill.Radial(Color.Hex("#B0FFF4").WithAlpha(0.5f), Color.Hex("#B0FFF4").WithAlpha(0)))
            .Ellipse(new Vector2(-30, 14), new Vector2(32, 9), wing, 12).Ellipse(new Vector2(30, 14), new Vector2(32, 9), wing, -12)
            .Ellipse(new Vector2(-28, -2), new Vector2(28, 8), wing, -14).Ellipse(new Vector2(28, -2), new Vector2(28, 8), wing, 14)
            .Capsule(new Vector2(0, 14), new Vector2(0, -44), 5, Shaded(body, 2))
            .Circle(new Vector2(0, 22), 9, Shaded(Color.Hex("#1F7F8F"), 2))
            .Circle(new Vector2(-5, 26), 4, Color.Hex("#0B3B44")).Circle(new Vector2(5, 26), 4, Color.Hex("#0B3B44"))
            .Build();
    }

    static Picture AimPicture()
    {
        var b = Picture.Create("FrogsAim");
        // The dots run from y 96, radius 7, alpha 0.65 to y 256, radius 3, alpha 0.25. The formula
        // has room for two more: at i = 7 the radius reaches 0 and the alpha drops below it.
        for (int i = 0; i < 5; i++) b.Circle(new Vector2(0, 96 + i * 40), 7 - i, Color.white.WithAlpha(0.65f - i * 0.1f));
        return b.Build();
    }

    /// <summary>Deep green water, lighter in the middle, with reeds and stones along both long banks.</summary>
    static Picture PondPicture()
    {
        var b = Picture.Create("FrogsPond").Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.Hex("#3FA7A0"), Color.Hex("#14545A")));
        for (int i = 0; i < 18; i++)
        {
            // Multiplying and wrapping scatters the ripples while keeping x within -420 to 419 and
            // y within -860 to 859. For i = 5, 1055 % 840 = 215 gives x -205, and 1985 % 1720 =
            // 265 gives y -595.
            var c = new Vector2(-420 + (i * 211) % 840, -860 + (i * 397) % 1720);
            b.Ellipse(c, new Vector2(60 + i % 3 * 20, 18 + i % 2 * 6), new Paint(Color.clear, new Outline(Color.white.WithAlpha(0.12f), 3)));
        }
        foreach (var side in new[] { -1f, 1f })
        {
            b.Rect(new Vector2(side * 520, 0), new Vector2(60, 1920), Fill.Linear(Color.Hex("#3D6B2A"), Color.Hex("#2A4F1E"), 0));
            for (int i = 0; i < 16; i++)
            {
                // The last term shifts each clump by 0 to 39 so the rows look uneven: i = 1 gives
                // -749 and i = 2 gives -638.
                float y = -900 + i * 120 + (i * 31 % 40);
                b.Line(new Vector2(side * 530, y), new Vector2(side * (470 - i % 3 * 12), y + 70), 7, Color.Hex("#6FAE3A"));
                b.Line(new Vector2(side * 535, y + 20), new Vector2(side * (490 + i % 2 * 10), y + 110), 6, Color.Hex("#4F8F2A"));
                // Clumps 1, 5, 9 and 13 get a brown head. Its x repeats the first reed's i % 3 *
                // 12 term to stay by that reed's tip, so change the two together.
                if (i % 4 == 1) b.Capsule(new Vector2(side * (480 - i % 3 * 12), y + 70), new Vector2(side * (476 - i % 3 * 12), y + 96), 8, Color.Hex("#7A4A22"));
                if (i % 3 == 0) b.Ellipse(new Vector2(side * 515, y - 30), new Vector2(30, 20), Shaded(Color.Hex("#8C8F8A"), 3));
            }
        }
        // The bands are centred at y -950 and 950 and 20 thick, so they end flush with the pond's
        // edges at 960. Drawn last, they also cover the banks' ends.
        foreach (var (y, tint) in new[] { (-1f, (Color)QVRControllerTemplate.Red), (1f, (Color)QVRControllerTemplate.Blue) })
            b.Rect(new Vector2(0, y * 950), new Vector2(1080, 20), tint.WithAlpha(0.8f));
        return b.Build();
    }
}
