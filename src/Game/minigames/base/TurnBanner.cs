namespace QVR;

/// <summary>
/// The pictures of the turn games' banners, one per player, each read from that player's end of the table
/// (the builder turns player 2's half a turn), in canvas pixels.
/// </summary>
public static class TurnBanner
{
    public const float Width = 860f, Height = 230f;

    public static Picture Picture(string name, string title, string line, Color accent)
    {
        var b = Engine.Picture.Create(name);
        b.RoundedRect(Vector2.Zero, new Vector2(Width, Height), 60f,
            new Paint(Fill.Vertical(Color.Hex("#2C2F4A"), Color.Hex("#161827")), new Outline(accent, 9f)).WithShadow(26f));
        b.RoundedRect(new Vector2(0f, Height * 0.5f - 8f), new Vector2(Width - 120f, 10f), 5f, accent.WithAlpha(0.8f));
        b.Text(title, new Vector2(0f, 30f), 86f, accent.Shade(0.35f));
        b.Text(line, new Vector2(0f, -58f), 38f, Color.white.WithAlpha(0.92f));
        return b.Build();
    }

    /// <summary>
    /// Against the bot, player 2's banner tells player 1 that the bot is playing: it shows
    /// <paramref name="picture"/>, turned to be read from player 1's end.
    /// </summary>
    public static void ForBot(GameObject? banner, Picture? picture)
    {
        if (banner == null || picture == null || banner.GetComponent<Image>() is not { } image) return;
        image.picture = picture;
        image.rectTransform.localRotation = Quaternion.Identity;
    }
}
