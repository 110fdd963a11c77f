namespace Engine.Materials;

/// <summary>Draws the custom shader passes of a frame inside its 3D pass; the desktop renderer owns the real one.</summary>
public interface IShaderPasses
{
    void Draw(in ShaderPassDraw pass, in View3D view);
}
