namespace QVR.Data.Scriptable;

/// <summary>A data asset listing object templates: the shell's panels or the mini-games in id order.</summary>
public class PartPrefabs : ScriptableObject
{
    public Template[] prefabs = [];
}
