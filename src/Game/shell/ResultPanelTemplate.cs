/*
 * Builds the object that ResultPanel drives at run time. Create layers the children in order:
 * rays, confetti, the two result lines and the star, over a root that carries the tinted image and
 * the panel component. ResultPanel finds its image on the root and its text by searching the
 * children, so the root image and the order of the texts are part of the contract. The three
 * pictures are static, built once and shared by each panel the template makes.
 */
namespace QVR;

/// <summary>
/// The "ResultPanel" template: the whole screen washed in the winner's colour (the panel's own image, tinted
/// by the result), slow rays, confetti and a gold star in the middle, and the result in big letters for each
/// player, player 2's copy turned to the top edge.
/// </summary>
public static class ResultPanelTemplate
{
    public const string Name = "ResultPanel";

    public static Template Create() => new(Name, () =>
    {
        var root = PanelLook.FullScreen(Name);
        var wash = root.AddComponent<Image>();
        wash.paint = new Paint(Fill.Radial(new Color(1, 1, 1, 0.93f), new Color(0.55f, 0.55f, 0.6f, 0.95f)));
        // Only a starting tint: ResultPanel's Show overwrites this colour with the winner's, while
        // the gradient paint stays.
        wash.color = PanelLook.Red;

        var rays = PanelLook.Node(root.transform, "Rays");
        rays.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(2100, 2100));
        var raysImage = rays.gameObject.AddComponent<Image>();
        raysImage.picture = Rays;
        raysImage.raycastTarget = false;
        rays.gameObject.AddComponent<SlowSpin>();

        var confetti = PanelLook.Node(root.transform, "Confetti");
        confetti.Stretch();
        var confettiImage = confetti.gameObject.AddComponent<Image>();
        confettiImage.picture = Confetti;
        confettiImage.raycastTarget = false;

        // Player 1's line first among the texts: it is the one the panel writes to.
        var main = Line(root.transform, "ResultP1", new Vector2(0.5f, 0.3f), null);
        // Line returns the label, so its parent is the plate; turning the plate turns background
        // and text together. The panel writes only to the first line, so this one depends on main
        // as its source.
        Line(root.transform, "ResultP2", new Vector2(0.5f, 0.7f), main).transform.parent!.FacingTop();

        var star = PanelLook.Node(root.transform, "Star");
        star.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 300));
        var starImage = star.gameObject.AddComponent<Image>();
        starImage.picture = GoldStar;
        starImage.raycastTarget = false;
        star.gameObject.AddComponent<PopIn>().from = 0.2f;

        root.AddComponent<ResultPanel>();
        return root;
    });

    /// <summary>
    /// Builds one plate with its label and returns the label. With a null copyOf the text stands
    /// alone and is written directly; otherwise a MirrorText is attached that takes copyOf as its
    /// source. The initial wording is replaced when a result is shown.
    /// </summary>
    static Text Line(Transform parent, string name, Vector2 anchor, Text? copyOf)
    {
        var plate = PanelLook.Card(parent, name, anchor, Vector2.Zero, new Vector2(1000, 250),
            new Color(0.04f, 0.02f, 0.08f, 0.24f), 125, shadow: 0);
        var text = PanelLook.Label(plate.transform, "Text", "PLAYER 1 WIN", 128, Color.white);
        if (copyOf != null) text.gameObject.AddComponent<MirrorText>().source = copyOf;
        plate.gameObject.AddComponent<PopIn>().from = 0.5f;
        return text;
    }

    static readonly Picture Rays = MakeRays();

    static Picture MakeRays()
    {
        var b = Picture.Create("ResultRays");
        const int count = 18;
        for (int i = 0; i < count; i++)
        {
            // 18 wedges start 20 degrees apart and each spans half a step, leaving equal gaps: i =
            // 1 runs from 20 to 30 degrees. The radius of 1050 is half the 2100 bounds, which
            // match the node's size.
            float a0 = i * 360f / count, a1 = a0 + 360f / count * 0.5f;
            b.Polygon([Vector2.Zero, Dir(a0) * 1050, Dir(a1) * 1050], new Color(1, 1, 1, 0.09f));
        }
        return b.WithBounds(new Rect(-1050, -1050, 2100, 2100)).Build();
    }

    static Vector2 Dir(float degrees) => new(MathF.Cos(degrees * Mathf.Deg2Rad), MathF.Sin(degrees * Mathf.Deg2Rad));

    /// <summary>
    /// The halo's radius of 140 and the star's of 128 both fit inside the bounds, which reach 150
    /// from the centre.
    /// </summary>
    static readonly Picture GoldStar = Picture.Create("ResultStar")
        .Circle(Vector2.Zero, 140, new Paint(Fill.Radial(new Color(1, 1, 1, 0.5f), new Color(1, 1, 1, 0))))
        .Star(Vector2.Zero, 5, 128, 58, new Paint(Fill.Vertical(new Color(1f, 0.92f, 0.45f), new Color(0.98f, 0.62f, 0.1f)))
            .WithOutline(Color.white, 8).WithShadow(14))
        .WithBounds(new Rect(-150, -150, 300, 300))
        .Build();

    static readonly Picture Confetti = MakeConfetti();

    static Picture MakeConfetti()
    {
        // The fixed seed repeats the same scatter on each run. Adding, removing or reordering a
        // draw from rng changes the pieces that come after it.
        var rng = new System.Random(11);
        Color[] colours = [PanelLook.Gold, Color.white, new(0.45f, 0.9f, 0.6f), new(1f, 0.55f, 0.75f), new(0.55f, 0.8f, 1f)];
        var b = Picture.Create("ResultConfetti");
        for (int i = 0; i < 70; i++)
        {
            // Positions cover the 1080 by 1920 bounds set at the end; (540, 960) in the next test
            // is their centre.
            var at = new Vector2((float)rng.NextDouble() * 1080, (float)rng.NextDouble() * 1920);
            // Keep the middle band clear for the star.
            if (MathF.Abs(at.Y - 960) < 170 && MathF.Abs(at.X - 540) < 220) continue;
            var c = colours[rng.Next(colours.Length)].WithAlpha(0.85f);
            // Sizes run from 14 up to just under 30. About one piece in three is a circle of that
            // diameter, the rest are bars: size 20 gives 20 by 9. Half a turn covers each distinct
            // angle of a bar.
            float size = 14 + (float)rng.NextDouble() * 16;
            if (rng.Next(3) == 0) b.Circle(at, size * 0.5f, c);
            else b.RoundedRect(at, new Vector2(size, size * 0.45f), 3, c, (float)rng.NextDouble() * 180);
        }
        return b.WithBounds(new Rect(0, 0, 1080, 1920)).Build();
    }
}
