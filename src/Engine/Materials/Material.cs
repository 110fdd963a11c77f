namespace Engine.Materials;

/// <summary>
/// How a renderer paints a shape: a shader by name and the named colour, float and texture values it reads.
/// The built-in renderers read <see cref="color"/> and <see cref="mainTexture"/>; a custom shader pass
/// (see <see cref="IShaderPasses"/>) reads the rest.
/// </summary>
public sealed class Material : EngineObject
{
    public const string ColorProperty = "_Color";

    readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    public Material(string shader) => this.shader = shader;

    /// <summary>A copy with the same shader and values, named as the source.</summary>
    public Material(Material source)
    {
        shader = source.shader;
        name = source.name;
        mainTexture = source.mainTexture;
        foreach (var kv in source._floats) _floats[kv.Key] = kv.Value;
        foreach (var kv in source._colors) _colors[kv.Key] = kv.Value;
    }

    /// <summary>The shader's name; "Standard" is the built-in lit pass.</summary>
    public string shader { get; set; }

    public Picture? mainTexture { get; set; }

    public Color color { get => GetColor(ColorProperty); set => SetColor(ColorProperty, value); }

    public bool HasProperty(string property) => _floats.ContainsKey(property) || _colors.ContainsKey(property);

    public void SetFloat(string property, float value) => _floats[property] = value;

    public void SetInt(string property, int value) => _floats[property] = value;

    public float GetFloat(string property) => _floats.GetValueOrDefault(property);

    public int GetInt(string property) => (int)_floats.GetValueOrDefault(property);

    public void SetColor(string property, Color value) => _colors[property] = value;

    /// <summary>The colour under the name; white when it was never set.</summary>
    public Color GetColor(string property) => _colors.TryGetValue(property, out var c) ? c : Color.white;
}
