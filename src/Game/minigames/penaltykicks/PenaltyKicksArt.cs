/*
 * Paints the shoot-out's pictures from simple shapes. Creating a PenaltyKicksArt runs the painters
 * and keeps each result in a property, while KeyCap is called separately for each cap wanted.
 * Within a painter, later shapes cover earlier ones, so the calls run from back to front and
 * reordering them changes what is visible. Sizes tied to play come from the game's constants in
 * world units times U; many details are plain pixels.
 */
namespace QVR;

/// <summary>
/// The pictures of the penalty shoot-out, in canvas pixels (one world unit is <see cref="PenaltyKicksTemplate.Ppu"/>
/// of them): a striped pitch seen from above with its box, arc and spot, the goal with its net, the stand behind
/// it, the ball and its halo, keepers and kickers in each colour, the aim arrows and the key caps.
/// </summary>
public sealed class PenaltyKicksArt
{
    const float U = PenaltyKicksTemplate.Ppu;
    static readonly Color Red = QVRControllerTemplate.Red;
    static readonly Color Blue = QVRControllerTemplate.Blue;
    static readonly Color Grass = Color.Hex("#3FA34D");
    static readonly Color Chalk = Color.white.WithAlpha(0.85f);

    public Picture Pitch { get; } = PitchPicture();
    public Picture Net { get; } = NetPicture();
    public Picture Ball { get; } = BallPicture();
    public Picture Halo { get; } = Picture.Create("BallHalo")
        .Circle(Vector2.Zero, 1.05f * U, Fill.Radial(Color.white.WithAlpha(0.35f), Color.white.WithAlpha(0))).Build();
    public Picture RedKeeper { get; } = Keeper("RedKeeper", Red);
    public Picture BlueKeeper { get; } = Keeper("BlueKeeper", Blue);
    public Picture RedKicker { get; } = Kicker("RedKicker", Red);
    public Picture BlueKicker { get; } = Kicker("BlueKicker", Blue);
    public Picture RedArrow { get; } = Arrow("RedArrow", Red);
    public Picture BlueArrow { get; } = Arrow("BlueArrow", Blue);

    /// <summary>
    /// The width follows the label: "A" gives 19 + 40 = 59 pixels, "SPACE" 95 + 40 = 135. The turn
    /// goes to the text alone, so the cap itself stays level.
    /// </summary>
    public static Picture KeyCap(string name, string label, Color tint, float turn = 0)
    {
        float width = TextWidth(label) + 40;
        return Picture.Create(name)
            .RoundedRect(Vector2.Zero, new Vector2(width, 54), 14,
                new Paint(Fill.Vertical(tint.Shade(0.15f), tint.Shade(-0.15f)), new Outline(Color.white, 3)).WithShadow(6))
            .Text(label, Vector2.Zero, 30, Color.white, TextAnchor.MiddleCenter, turn)
            .Build();
    }

    /// <summary>
    /// An estimate of 19 pixels per character, whatever the letter. It goes with KeyCap's text size
    /// of 30, so change the two together.
    /// </summary>
    static float TextWidth(string label) => label.Length * 19;

    static Picture PitchPicture()
    {
        var b = Picture.Create("PenaltyPitch")
            .Rect(Vector2.Zero, new Vector2(1200, 2000), Fill.Vertical(Grass.Shade(0.05f), Grass.Shade(-0.1f)));
        // Bands are 150 high, counted from the bottom edge at -1000. The last tinted one, i = 12,
        // covers 800 to 950; i = 13 would pass the top edge at 1000, but it is odd and skipped.
        for (int i = 0; i < 14; i++)
            if (i % 2 == 0) b.Rect(new Vector2(0, -1000 + i * 150 + 75), new Vector2(1200, 150), Color.white.WithAlpha(0.06f));
        // IsGoal in the controller tests the same constant, so the painted line and the scoring
        // rule move together.
        float goalY = PenaltyKicksController.GoalLineY * U;
        // The stand and the boards behind the goal, so the far end of the pitch reads as the end.
        b.Rect(new Vector2(0, goalY + 280), new Vector2(1200, 330), Fill.Vertical(Color.Hex("#2B2F45"), Color.Hex("#1B1E2E")));
        for (int row = 0; row < 4; row++)
            for (int i = 0; i < 26; i++)
            {
                // A fixed formula, so the crowd comes out the same each time. In row 0 the
                // remainders run 0, 2, 4, 1, 3 and repeat; each further row adds 3, which keeps
                // neighbouring rows from matching.
                var tint = ((i * 7 + row * 3) % 5) switch { 0 => Red, 1 => Blue, 2 => Color.Hex("#FFD23F"), 3 => Color.white, _ => Color.Hex("#7AD7F0") };
                b.Circle(new Vector2(-580 + i * 46 + row % 2 * 23, goalY + 190 + row * 58), 15, tint.Shade(-0.2f).WithAlpha(0.8f));
            }
        b.Rect(new Vector2(0, goalY + 150), new Vector2(1200, 46), Fill.Vertical(Color.Hex("#FFFFFF"), Color.Hex("#D7DCE8")));
        for (int i = 0; i < 6; i++)
            b.Text("PARTY DUO", new Vector2(-500 + i * 200, goalY + 150), 26, i % 2 == 0 ? Red : Blue);

        // Goal line, six-yard box, penalty box, arc and spot.
        float w = 1200;
        b.Line(new Vector2(-w / 2, goalY), new Vector2(w / 2, goalY), 6, Chalk);
        Box(b, goalY, 9 * U, 13.5f * U);
        Box(b, goalY, 46 * U, 15.1f * U);
        var spot = PenaltyKicksTemplate.Spot * U;
        b.Circle(spot, 9, Chalk);
        float boxFront = goalY - 46 * U;
        // Walks the half circle below the spot, 180 to 360 degrees in 5-degree steps. A piece is
        // drawn when both its ends lie below the box front; one that straddles the edge is dropped
        // whole, so the arc stays out of the box.
        for (int i = 0; i < 36; i++)
        {
            float a0 = 180 + i * 5, a1 = a0 + 5;
            var p0 = spot + Polar(a0, 8f * U);
            var p1 = spot + Polar(a1, 8f * U);
            if (p0.Y < boxFront && p1.Y < boxFront) b.Line(p0, p1, 6, Chalk);
        }
        // Painted last so that it shades the whole pitch, from clear in the middle to 28% black.
        return b.Rect(Vector2.Zero, new Vector2(1200, 2000), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.28f))).Build();
    }

    /// <summary>
    /// Leaves the side on the goal line open: that line is already drawn, and a second see-through
    /// stroke would brighten it.
    /// </summary>
    static void Box(PictureBuilder b, float goalY, float depth, float halfWidth)
    {
        b.Polyline([new(-halfWidth, goalY), new(-halfWidth, goalY - depth), new(halfWidth, goalY - depth), new(halfWidth, goalY)], 6, Chalk);
    }

    static Vector2 Polar(float deg, float r) => new(MathF.Cos(deg * Mathf.Deg2Rad) * r, MathF.Sin(deg * Mathf.Deg2Rad) * r);

    /// <summary>The goal seen from above: posts and bar on the line, the net running back to the stanchions.</summary>
    static Picture NetPicture()
    {
        // The origin is the middle of the goal line. Half is 9.7 + 0.5 = 10.2 units, so the posts
        // stand half a unit outside the width IsGoal accepts.
        float half = (PenaltyKicksController.GoalHalfWidth + 0.5f) * U, depth = 3.2f * U;
        var b = Picture.Create("GoalNet")
            .Rect(new Vector2(0, depth / 2), new Vector2(half * 2, depth), Color.white.WithAlpha(0.08f));
        // The extra 1 in both loops keeps the edge strand when repeated adding of 22 lands a hair
        // past the limit.
        for (float x = -half; x <= half + 1; x += 22) b.Line(new Vector2(x, 0), new Vector2(x * 0.96f, depth), 2, Color.white.WithAlpha(0.45f));
        // Cross strands shrink with y to meet the leaning sides: full width at y 0, 96% at the
        // back.
        for (float y = 0; y <= depth + 1; y += 22) b.Line(new Vector2(-half * (1 - 0.04f * y / depth), y), new Vector2(half * (1 - 0.04f * y / depth), y), 2, Color.white.WithAlpha(0.45f));
        var post = new Paint(Fill.Vertical(Color.white, Color.Hex("#C9CFDB")), new Outline(Color.Hex("#6B7282"), 3)).WithShadow(10);
        b.Polyline([new(-half, 0), new(-half * 0.96f, depth), new(half * 0.96f, depth), new(half, 0)], 5, Color.Hex("#D5DAE4"))
         .RoundedRect(new Vector2(0, 0), new Vector2(half * 2 + 24, 20), 10, post)
         .Circle(new Vector2(-half, 0), 15, post)
         .Circle(new Vector2(half, 0), 15, post);
        return b.Build();
    }

    static Picture BallPicture()
    {
        float r = PenaltyKicksTemplate.BallRadius * U;
        var b = Picture.Create("PenaltyBall")
            .Circle(Vector2.Zero, r, new Paint(Fill.Radial(Color.white, Color.Hex("#C8CEDA")), new Outline(Color.Hex("#2A2E3A"), 3)).WithShadow(8))
            .Polygon(CardArt.Pentagon(Vector2.Zero, r * 0.33f), Color.Hex("#23263A"));
        // Patches sit 72 degrees apart, starting at the top; their turn grows with the angle, so
        // the pattern repeats evenly round the ball.
        for (int i = 0; i < 5; i++)
            b.Polygon(CardArt.Pentagon(Polar(90 + i * 72, r * 0.82f), r * 0.22f, 90 + i * 72 + 180), Color.Hex("#23263A"));
        return b.Ellipse(new Vector2(-r * 0.3f, r * 0.35f), new Vector2(r * 0.35f, r * 0.2f), Color.white.WithAlpha(0.5f), 30).Build();
    }

    /// <summary>A keeper seen from above, facing down the pitch (the kicker): arms out, big gloves.</summary>
    static Picture Keeper(string name, Color tint)
    {
        // Arm reach and body width scale with the keeper's size, but glove radius and arm
        // thickness are fixed pixels. The arms overlap in the middle, where the body, drawn after
        // them, covers the join.
        float w = PenaltyKicksTemplate.KeeperSize.X * U * 1.05f;
        var jersey = new Paint(Fill.Vertical(tint.Shade(0.2f), tint.Shade(-0.2f)), new Outline(tint.Shade(-0.5f), 4)).WithShadow(12);
        var glove = new Paint(Fill.Vertical(Color.Hex("#FFE66D"), Color.Hex("#F5A623")), new Outline(Color.Hex("#8A5A00"), 3));
        return Picture.Create(name)
            .Capsule(new Vector2(-w * 0.42f, -6), new Vector2(w * 0.08f, 0), 15, jersey)
            .Capsule(new Vector2(w * 0.42f, -6), new Vector2(-w * 0.08f, 0), 15, jersey)
            .Circle(new Vector2(-w * 0.45f, -8), 22, glove)
            .Circle(new Vector2(w * 0.45f, -8), 22, glove)
            .Ellipse(Vector2.Zero, new Vector2(w * 0.22f, 30), jersey)
            .Circle(new Vector2(0, 2), 18, new Paint(Fill.Radial(Color.Hex("#6B4226"), Color.Hex("#3A2414")), new Outline(Color.Hex("#24160B"), 3)))
            .Build();
    }

    /// <summary>A kicker seen from above behind the ball, shoulders square to the goal.</summary>
    static Picture Kicker(string name, Color tint)
    {
        // Unlike the keeper, the kicker is drawn wholly in fixed pixels, so a change of Ppu alters
        // its size in the world.
        var shirt = new Paint(Fill.Vertical(tint.Shade(0.2f), tint.Shade(-0.2f)), new Outline(tint.Shade(-0.5f), 4)).WithShadow(12);
        return Picture.Create(name)
            .Capsule(new Vector2(-18, -40), new Vector2(-14, 18), 12, new Paint(Color.Hex("#F0F0F0"), new Outline(Color.Hex("#6B7282"), 3)))
            .Ellipse(new Vector2(0, -6), new Vector2(40, 24), shirt)
            .Circle(new Vector2(0, -4), 17, new Paint(Fill.Radial(Color.Hex("#F6C79E"), Color.Hex("#C98E5E")), new Outline(Color.Hex("#7A4E2A"), 3)))
            .Circle(new Vector2(0, -1), 12, Color.Hex("#3A2414"))
            .Build();
    }

    /// <summary>The aim: a dashed line up from the ball with a head, in the kicker's colour.</summary>
    static Picture Arrow(string name, Color tint)
    {
        var b = Picture.Create(name);
        // Dashes run from y 55 to 227 and the head from 250 to 290, which leaves a gap above the
        // origin for the ball. The explicit bounds, y -10 to 300, keep the origin inside the
        // picture although nothing is drawn there.
        for (int i = 0; i < 5; i++) b.Capsule(new Vector2(0, 55 + i * 38), new Vector2(0, 75 + i * 38), 6, tint.WithAlpha(0.9f));
        return b.Polygon([new(-22, 250), new(22, 250), new(0, 290)], new Paint(tint, new Outline(Color.white, 3)))
            .WithBounds(new Rect(-40, -10, 80, 310)).Build();
    }
}
