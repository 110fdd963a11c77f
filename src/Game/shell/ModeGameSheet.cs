/// <summary>One mini-game of the catalogue, as authored in the "SerializableSet" asset.</summary>
[Serializable]
public class ModeGameSheet
{
    public bool isActive = true;
    /// <summary>Catalogue key and position of the mode's template in the "ModeGames" list.</summary>
    public int idPrefab;
    public int goldReward;
    public string name = "";
    /// <summary>The picture of the card and of the rival and tournament banners.</summary>
    public object? sprite;
    public Color32 color = new(0, 0, 0, 0);
    public InGameLayout layout = InGameLayout.Center;
    public bool vip;
    public bool isNew;
    /// <summary>Whether a bot may be offered for this mode.</summary>
    public bool Bot = true;
    public string describe = "";
    public int ScoreToShowAdsInterstitial = 1;
    public bool IsLockByGold = true;
    public int GoldUnlock;

    /// <summary>The catalogue by id, in the order the records were added (the asset's order).</summary>
    public static readonly OrderedDictionary<int, ModeGameSheet> dictionary = new();

    public static ModeGameSheet Get(int id) => dictionary[id];

    public static OrderedDictionary<int, ModeGameSheet> GetDictionary() => dictionary;

    /// <summary>Label of the record in authoring tools.</summary>
    public string Title => idPrefab + " _ " + name + (isActive ? "" : "_ Disable");
}
