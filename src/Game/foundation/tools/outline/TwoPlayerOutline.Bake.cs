public partial class TwoPlayerOutline
{
    /// <summary>
    /// The asset editor's hook when the component's values change: stale or mismatched baked data is dropped, and
    /// with <see cref="precomputeOutline"/> on the "Bot" meshes below are baked ahead of play.
    /// </summary>
    public void OnValidate()
    {
        if ((!precomputeOutline && bakeKeys.Count != 0) || bakeKeys.Count != bakeValues.Count)
        {
            bakeKeys.Clear();
            bakeValues.Clear();
        }
        if (!precomputeOutline || bakeKeys.Count != 0) return;
        var seen = new HashSet<Mesh>();
        foreach (var filter in GetComponentsInChildren<MeshFilter>(true))
        {
            var mesh = filter.sharedMesh;
            if (mesh == null || !OnBotLayer(filter.gameObject) || !seen.Add(mesh)) continue;
            bakeKeys.Add(mesh);
            bakeValues.Add(new ListVector3 { data = SmoothNormals.Of(mesh) });
        }
    }
}
