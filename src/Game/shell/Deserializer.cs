/// <summary>Fills the mode catalogue from the "SerializableSet" asset.</summary>
public static class Deserializer
{
    /// <summary>
    /// Adds every record under its id, in the asset's order. A missing asset leaves the catalogue as it is; an
    /// id the catalogue already holds keeps the record that came first.
    /// </summary>
    public static void Deserialize(SerializableSet? set)
    {
        if (set == null) return;
        var catalogue = ModeGameSheet.dictionary;
        foreach (var mode in set.ModeGames)
        {
            if (mode == null) continue;
            if (!catalogue.TryAdd(mode.idPrefab, mode))
                Debug.LogWarning($"Mode id {mode.idPrefab} is already in the catalogue: \"{mode.name}\" is left out.");
        }
    }

    public static void Release() => ModeGameSheet.dictionary.Clear();
}
