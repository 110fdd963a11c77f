using Engine.Materials;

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

    Material[] _materials = [];
    bool _ownsFirst;

    /// <summary>The materials in slot order; each slot draws the sub-mesh of the same index (a slot past the last sub-mesh draws the last one again).</summary>
    public Material[] sharedMaterials
    {
        get => (Material[])_materials.Clone();
        set { _materials = value is null ? [] : (Material[])value.Clone(); _ownsFirst = false; }
    }

    /// <summary>The same list as <see cref="sharedMaterials"/>: the engine does not copy materials per renderer here.</summary>
    public Material[] materials { get => sharedMaterials; set => sharedMaterials = value; }

    public Material? sharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (value is null) { _materials = []; return; }
            if (_materials.Length == 0) _materials = [value]; else _materials[0] = value;
            _ownsFirst = false;
        }
    }

    /// <summary>This renderer's own copy of the first material, made on first use so changes touch no other renderer.</summary>
    public Material material
    {
        get
        {
            if (!_ownsFirst)
            {
                var own = _materials.Length > 0 ? new Material(_materials[0]) { name = _materials[0].name + " (Instance)" } : new Material("Standard");
                if (_materials.Length == 0) _materials = [own]; else _materials[0] = own;
                _ownsFirst = true;
            }
            return _materials[0];
        }
        set { sharedMaterial = value; _ownsFirst = true; }
    }

    internal IReadOnlyList<Material> MaterialSlots => _materials;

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
