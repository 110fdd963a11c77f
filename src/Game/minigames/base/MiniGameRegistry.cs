using System.Reflection;

namespace QVR;

/// <summary>
/// Every built mini-game, found once from the <see cref="MiniGameEntry"/> subclasses of the game's assembly and
/// kept by id. The "ModeGames" list, the catalogue's active flags, the simulator and the test rigs all read it.
/// </summary>
public static class MiniGameRegistry
{
    static readonly Lazy<SortedDictionary<int, MiniGameEntry>> Entries = new(Discover);

    /// <summary>The built mini-games in id order.</summary>
    public static IReadOnlyCollection<MiniGameEntry> All => Entries.Value.Values;

    public static IEnumerable<int> Ids => Entries.Value.Keys;

    public static bool IsBuilt(int idPrefab) => Entries.Value.ContainsKey(idPrefab);

    public static MiniGameEntry? Find(int idPrefab) => Entries.Value.TryGetValue(idPrefab, out var e) ? e : null;

    /// <summary>One past the highest built id (0 when nothing is built).</summary>
    public static int End => Entries.Value.Count == 0 ? 0 : Entries.Value.Keys.Max() + 1;

    static SortedDictionary<int, MiniGameEntry> Discover()
    {
        var found = new SortedDictionary<int, MiniGameEntry>();
        var types = typeof(MiniGameEntry).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && typeof(MiniGameEntry).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in types)
        {
            var entry = (MiniGameEntry)Activator.CreateInstance(type)!;
            if (!found.TryAdd(entry.Id, entry))
                Debug.LogError("Two mini-games claim mode " + entry.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)
                    + ": " + found[entry.Id].GetType().Name + " is kept, " + type.Name + " is left out.");
        }
        return found;
    }
}
