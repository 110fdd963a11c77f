public partial class TwoPlayerOutline
{
    /// <summary>
    /// UpdateMaterialProperties turns each value into two depth tests and a width.
    /// </summary>
    public enum Mode
    {
        OutlineAll = 0,
        OutlineVisible = 1,
        OutlineHidden = 2,
        OutlineAndSilhouette = 3,
        SilhouetteOnly = 4,
    }

    /// <summary>One mesh's baked smoothed normals.</summary>
    [Serializable]
    public class ListVector3
    {
        /// <summary>
        /// One normal per vertex, in vertex order.
        /// </summary>
        public List<Vector3> data = new();
    }
}
