namespace Engine;

/// <summary>
/// Draw order of the world systems (<see cref="IWorldSystem.Order"/>): the world's renderers first, then the UI,
/// then overlays (fades, debug), each painted over the one before.
/// </summary>
public static class RenderOrder
{
    public const int World = 0;
    public const int UI = 100;
    public const int Overlay = 200;
}
