using static QVR.CardArt;

namespace QVR;

/// <summary>
/// The card pictures of the catalogue, one per mode: each mini-game draws its own in its folder (see
/// <see cref="CardArt"/> for how they are drawn); a mode with no mini-game gets a question mark.
/// </summary>
public static class ModeIcons
{
    public const float Size = CardArt.Size;

    static readonly Dictionary<int, Picture> Made = new();

    /// <summary>The picture of the mode with this id, built once.</summary>
    public static Picture For(int idPrefab)
    {
        lock (Made)
        {
            if (Made.TryGetValue(idPrefab, out var made)) return made;
            var picture = MiniGameRegistry.Find(idPrefab)?.CreateCard() ?? Unknown();
            Made[idPrefab] = picture;
            return picture;
        }
    }

    /// <summary>Every mode with a card of its own.</summary>
    public static IEnumerable<int> Ids => MiniGameRegistry.Ids;
}
