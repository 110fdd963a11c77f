/// <summary>Colour and prop settings of the level game; nothing reads them.</summary>
public class GameConfig : Zel.ScriptableSingleton<GameConfig>
{
    [Serializable]
    public class ColorPair
    {
        public Color normalColor;
        public Color emissionColor;
    }

    [Serializable]
    public class ConfigData
    {
        public string sourceMaterial = "";
        public List<ColorPair> colors = new();
        public List<GameObject> bottles = new();
    }

    public ConfigData data = new();
}
