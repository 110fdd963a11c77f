namespace Engine;

/// <summary>
/// Something the world's render system paints each frame through the main camera, in order of sorting layer,
/// then <see cref="sortingOrder"/>, then distance (farther first).
/// </summary>
public abstract class Renderer : Behaviour
{
    static long _serials;
    string _layerName = "Default";
    internal long Serial;
    internal int LayerValue;

    public string sortingLayerName
    {
        get => _layerName;
        set { _layerName = value; LayerValue = SortingLayer.GetLayerValueFromName(value); }
    }

    public int sortingOrder { get; set; }

    /// <summary>Whether it is drawn: enabled on an active object.</summary>
    public bool isVisible => isActiveAndEnabled;

    /// <summary>Records this renderer's drawing in screen space.</summary>
    internal abstract void Render(DrawList list, in CameraProjection view);

    /// <summary>Per-frame simulation (trails, particles); scaled and real deltas.</summary>
    internal virtual void Tick(float dt, float unscaledDt) { }

    /// <summary>3D renderers are drawn in the camera's 3D pass, before every 2D renderer.</summary>
    internal virtual bool Is3D => false;

    internal override void InternalEnable()
    {
        if (Serial == 0) Serial = Interlocked.Increment(ref _serials);
        World.Current.System<RenderSystem>().Add(this);
    }

    internal override void InternalDisable()
    {
        if (World.HasCurrent) World.Current.GetSystem<RenderSystem>()?.Remove(this);
    }

    /// <summary>The transform's turn about z in degrees as seen on the screen.</summary>
    internal float ScreenRotation(in CameraProjection view) => transform.eulerAngles.Z - view.Roll;
}
