namespace Zel.PrefsType;

/// <summary>One typed settings table: parallel lists of keys and values, in order of creation.</summary>
public class KeyValuePair<T> : IKeyTable, IAfterLoad
{
    const string CreatedLine = "[PlayerPrefs]Created key [{0}]";

    public List<string> Keys = new();
    public List<T> Values = new();

    /// <summary>Adds the key with defaultValue unless the table has it already.</summary>
    public void InitKey(string key, T defaultValue)
    {
        if (Keys.Contains(key)) return;
        Keys.Add(key);
        Values.Add(defaultValue);
        if (Device.instance is { } device && device.logType.HasFlag(LogType.Info))
            Debug.Log(String.format(CreatedLine, key));
    }

    /// <summary>Get: the first equal key's value. Set: every equal key's value; an absent key is not added.</summary>
    public T this[string key]
    {
        get
        {
            int at = Keys.IndexOf(key);
            if (at < 0) throw new KeyNotFoundException($"The key \"{key}\" is not in the table.");
            return Values[at];
        }
        set
        {
            for (int i = 0; i < Keys.Count; i++)
                if (Keys[i] == key) Values[i] = value;
        }
    }

    public bool HasKey(string key) => Keys.LastIndexOf(key) >= 0;

    public void Delete(string key)
    {
        int at = Keys.LastIndexOf(key);
        if (at < 0) return;
        Keys.RemoveAt(at);
        Values.RemoveAt(at);
    }

    public void Clear()
    {
        Keys.Clear();
        Values.Clear();
    }

    // Tables whose values the file does not carry come back with keys only; give each key its default
    // value, and drop values without a key, so the two lists stay in step.
    void IAfterLoad.OnAfterLoad()
    {
        while (Values.Count < Keys.Count) Values.Add(default!);
        if (Values.Count > Keys.Count) Values.RemoveRange(Keys.Count, Values.Count - Keys.Count);
    }
}
