/// <summary>
/// Draws a coloured outline around the meshes below it on the "Bot" layer by appending a mask and a fill
/// material to their renderers. Hidden after its first frame; scenes show it through <see cref="ShowOutline"/>.
/// </summary>
public partial class TwoPlayerOutline : MonoBehaviour
{
    public const string LayerName = "Bot";

    // A mesh gets its smoothed normals once per run, from whichever outline reaches it first.
    static HashSet<Mesh> registeredMeshes = new();

    public Mode outlineMode = Mode.OutlineAll;
    public Color outlineColor = Color.black;
    public float outlineWidth = 2f;
    public bool precomputeOutline;
    /// <summary>
    /// Parallel to bakeValues: the normals of bakeKeys[i] are in bakeValues[i]. OnValidate fills
    /// and clears both together.
    /// </summary>
    public List<Mesh> bakeKeys = new();
    public List<ListVector3> bakeValues = new();
    Renderer[] renderers = [];
    Material? outlineMaskMaterial;
    Material? outlineFillMaterial;

    public Mode OutlineMode { get => outlineMode; set => outlineMode = value; }
    public Color OutlineColor { get => outlineColor; set => outlineColor = value; }
    public float OutlineWidth { get => outlineWidth; set => outlineWidth = value; }

    internal Material? MaskMaterial => outlineMaskMaterial;
    internal Material? FillMaterial => outlineFillMaterial;

    protected override void Awake()
    {
        renderers = GetComponentsInChildren<Renderer>();
        // Own copies of the two resources, so this component's colour, width and depth tests do
        // not leak into other outlines.
        outlineMaskMaterial = new Material(Load(OutlineMaterials.MaskName)) { name = "OutlineMask (Instance)" };
        outlineFillMaterial = new Material(Load(OutlineMaterials.FillName)) { name = "OutlineFill (Instance)" };
        // Runs before OnEnable appends the outline materials, because CombineSubmeshes compares
        // the renderer's own material count with the sub-mesh count.
        LoadSmoothNormals();
        UpdateMaterialProperties();
    }

    static Material Load(string name) =>
        Resources.Load<Material>(name) ?? throw new InvalidOperationException("The material resource \"" + name + "\" is missing.");

    /// <summary>
    /// Disabling runs OnDisable, which takes off the pair that OnEnable added.
    /// </summary>
    protected override void Start() => enabled = false;

    protected override void OnEnable() => ShowOutline();

    protected override void OnDisable()
    {
        foreach (var renderer in BotRenderers())
        {
            // Reading materials instead would make copies, and Remove would then not find this
            // component's instances. Remove drops only the first match, so one call takes off one
            // pair.
            var materials = renderer.sharedMaterials.ToList();
            materials.Remove(outlineMaskMaterial!);
            materials.Remove(outlineFillMaterial!);
            renderer.materials = materials.ToArray();
        }
    }

    protected override void OnDestroy()
    {
        Destroy(outlineMaskMaterial);
        Destroy(outlineFillMaterial);
    }

    /// <summary>Appends both outline materials to every "Bot" renderer once more.</summary>
    public void ShowOutline()
    {
        // No materials exist until Awake has run, and a destroyed one compares equal to null.
        if (outlineMaskMaterial == null || outlineFillMaterial == null) return;
        foreach (var renderer in BotRenderers())
        {
            var materials = renderer.sharedMaterials.ToList();
            materials.Add(outlineMaskMaterial);
            materials.Add(outlineFillMaterial);
            renderer.materials = materials.ToArray();
        }
    }

    /// <summary>
    /// Renderers destroyed since Awake are skipped; ones added later are not in the array.
    /// </summary>
    IEnumerable<Renderer> BotRenderers() => renderers.Where(r => r != null && OnBotLayer(r.gameObject));

    static bool OnBotLayer(GameObject go) => LayerMask.LayerToName(go.layer) == LayerName;

    void LoadSmoothNormals()
    {
        foreach (var filter in GetComponentsInChildren<MeshFilter>())
        {
            var mesh = filter.sharedMesh;
            // The set is asked last, so a mesh met off the layer stays unregistered and can still
            // be prepared for a "Bot" object that uses it.
            if (mesh == null || !OnBotLayer(filter.gameObject) || !registeredMeshes.Add(mesh)) continue;
            int index = bakeKeys.IndexOf(mesh);
            var smooth = index >= 0 && index < bakeValues.Count ? bakeValues[index].data : SmoothNormals.Of(mesh);
            mesh.SetUVs(3, smooth);
            var renderer = filter.GetComponent<Renderer>();
            if (renderer != null) CombineSubmeshes(mesh, renderer.sharedMaterials);
        }
        foreach (var skinned in GetComponentsInChildren<SkinnedMeshRenderer>())
        {
            var mesh = skinned.sharedMesh;
            if (mesh == null || !OnBotLayer(skinned.gameObject) || !registeredMeshes.Add(mesh)) continue;
            // Skinned meshes get a zero vector for each vertex in place of smoothed normals.
            mesh.SetUVs(3, new List<Vector3>(new Vector3[mesh.vertices.Length]));
            CombineSubmeshes(mesh, skinned.sharedMaterials);
        }
    }

    /// <summary>Adds one sub-mesh of every triangle, so the appended outline slots draw the whole mesh.</summary>
    static void CombineSubmeshes(Mesh mesh, Material[] materials)
    {
        // Materials beyond the last sub-mesh draw that last sub-mesh, so a single one is already
        // drawn whole. With 3 sub-meshes and 3 materials, the added sub-mesh 3 takes the mask in
        // slot 3, and the fill in slot 4 draws it too.
        if (mesh.subMeshCount == 1 || materials.Length < mesh.subMeshCount) return;
        var all = mesh.triangles;
        mesh.subMeshCount++;
        mesh.SetTriangles(all, mesh.subMeshCount - 1);
    }

    void UpdateMaterialProperties()
    {
        var mask = outlineMaskMaterial!;
        var fill = outlineFillMaterial!;
        fill.SetColor("_OutlineColor", outlineColor);
        // OutlineHidden draws the fill only where something nearer covers it. The two silhouette
        // modes mark the mask only where the shape is visible, leaving its hidden parts to the
        // fill; SilhouetteOnly, like any unlisted value, also sets the width to 0.
        var (maskTest, fillTest, width) = outlineMode switch
        {
            Mode.OutlineAll => (Always, Always, outlineWidth),
            Mode.OutlineVisible => (Always, LessEqual, outlineWidth),
            Mode.OutlineHidden => (Always, Greater, outlineWidth),
            Mode.OutlineAndSilhouette => (LessEqual, Always, outlineWidth),
            _ => (LessEqual, Greater, 0f),
        };
        mask.SetFloat("_ZTest", maskTest);
        fill.SetFloat("_ZTest", fillTest);
        fill.SetFloat("_OutlineWidth", width);
    }

    // The engine's depth comparisons, as the two shaders read them from "_ZTest".
    const float LessEqual = 4, Greater = 5, Always = 8;

    /// <summary>
    /// Lets the next Awake prepare the meshes again.
    /// </summary>
    internal static void ForgetMeshes() => registeredMeshes = new HashSet<Mesh>();
}
