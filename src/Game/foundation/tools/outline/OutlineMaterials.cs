/// <summary>
/// The outline's two material resources: the mask pass marks where the shape is drawn, the fill pass draws the
/// shape pushed out along the smoothed normals of texture channel 3, in "_OutlineColor", where no mask is.
/// </summary>
public static class OutlineMaterials
{
    public const string MaskName = "Materials/OutlineMask";
    public const string FillName = "Materials/OutlineFill";
    public const string MaskShader = "Outline/Mask";
    public const string FillShader = "Outline/Fill";

    public static void Register()
    {
        Resources.RegisterLazy(MaskName, () =>
        {
            var mask = new Material(MaskShader) { name = "OutlineMask" };
            mask.SetFloat("_ZTest", 8);
            return mask;
        });
        Resources.RegisterLazy(FillName, () =>
        {
            var fill = new Material(FillShader) { name = "OutlineFill" };
            fill.SetColor("_OutlineColor", Color.black);
            fill.SetFloat("_ZTest", 8);
            fill.SetFloat("_OutlineWidth", 2);
            return fill;
        });
    }
}
