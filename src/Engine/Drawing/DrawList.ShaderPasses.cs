using Engine.Materials;

namespace Engine;

public sealed partial class DrawList
{
    ShaderPassDraw[] _shaderPasses = new ShaderPassDraw[8];
    int _shaderPassCount;

    public ReadOnlySpan<ShaderPassDraw> ShaderPasses => _shaderPasses.AsSpan(0, _shaderPassCount);

    /// <summary>Records a custom shader pass inside the current 3D pass.</summary>
    public void ShaderPass3D(in ShaderPassDraw pass)
    {
        if (_shaderPassCount == _shaderPasses.Length) Array.Resize(ref _shaderPasses, _shaderPassCount * 2);
        _shaderPasses[_shaderPassCount] = pass;
        ref var c = ref Next(DrawKind.ShaderPass3D);
        c.Index = _shaderPassCount++;
    }

    void ClearShaderPasses()
    {
        Array.Clear(_shaderPasses, 0, _shaderPassCount);
        _shaderPassCount = 0;
    }
}
