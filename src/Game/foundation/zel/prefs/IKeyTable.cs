namespace Zel.PrefsType;

/// <summary>What the settings store does to every table at once, whatever its value type.</summary>
internal interface IKeyTable
{
    bool HasKey(string key);

    void Delete(string key);

    void Clear();
}
