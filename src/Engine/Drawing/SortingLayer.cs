namespace Engine;

/// <summary>
/// Named bands of 2D drawing, painted in their order; within a band renderers paint by their order number.
/// "Default" is band 0; bands added later paint over the ones before.
/// </summary>
public static class SortingLayer
{
    static readonly List<string> Names = ["Default"];

    public static IReadOnlyList<string> layers => Names;

    /// <summary>Adds bands after the existing ones (names already known keep their place).</summary>
    public static void Define(params string[] names)
    {
        foreach (var n in names) if (!Names.Contains(n)) Names.Add(n);
    }

    /// <summary>The band's place; an unknown name is added on top.</summary>
    public static int GetLayerValueFromName(string name)
    {
        int i = Names.IndexOf(name);
        if (i >= 0) return i;
        Names.Add(name);
        return Names.Count - 1;
    }
}
