namespace QVR;

/// <summary>
/// Runs just before the UI is drawn and lets each registered culler decide what this frame's picture leaves
/// out. By then every change of the frame has been made, end-of-frame routines included, so what is left out
/// always matches what is on screen.
/// </summary>
public sealed class DrawCulling : IWorldSystem
{
    readonly List<Action> _cullers = new();
    readonly List<OpaqueBackdrop> _backdrops = new();

    /// <summary>The opaque full-screen backdrops shown now, wherever they are.</summary>
    internal List<OpaqueBackdrop> Backdrops => _backdrops;

    internal static void Shown(OpaqueBackdrop backdrop, bool shown)
    {
        if (!World.HasCurrent) return;
        var list = World.Current.System<DrawCulling>()._backdrops;
        if (!shown) list.Remove(backdrop);
        else if (!list.Contains(backdrop)) list.Add(backdrop);
    }

    public int Order => RenderOrder.UI - 1;

    public static void Add(Action cull)
    {
        var cullers = World.Current.System<DrawCulling>()._cullers;
        if (!cullers.Contains(cull)) cullers.Add(cull);
    }

    public static void Remove(Action cull)
    {
        if (World.HasCurrent) World.Current.GetSystem<DrawCulling>()?._cullers.Remove(cull);
    }

    public void Draw(DrawList list)
    {
        // A culler may drop out while the list runs (its object destroyed in the same frame).
        for (int i = _cullers.Count - 1; i >= 0; i--)
            if (i < _cullers.Count) _cullers[i]();
    }
}
