/// <summary>Map settings of the level game; nothing reads them.</summary>
public class MapConfig : Zel.ScriptableSingleton<MapConfig>
{
    [Serializable]
    public class ConfigData
    {
        public List<Mesh> meshs = new();
        public List<GameObject> maps = new();
    }

    public ConfigData data = new();
}
