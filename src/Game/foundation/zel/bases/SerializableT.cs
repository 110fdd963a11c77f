namespace Zel;

/// <summary>The one record of type T, opened from its save file on first use and shared for the process.</summary>
public class Serializable<T> : Serializable where T : Serializable<T>, new()
{
    static T? _instance;

    public static T instance => _instance ??= File.Open<T>("");

    public static void Save() => File.Save(instance);

    internal static void Forget() => _instance = null;
}
