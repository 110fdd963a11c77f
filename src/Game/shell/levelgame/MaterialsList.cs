/// <summary>A list of material names for the level game; nothing reads it.</summary>
public class MaterialsList : ScriptableObject
{
    public List<string> materials = new();
}
