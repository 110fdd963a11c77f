public static class ExtensionMethods
{
    /// <summary>Maps from1..to1 linearly onto from2..to2.</summary>
    public static float Remap2(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) * (to2 - from2) / (to1 - from1) + from2;

    /// <summary>to2 minus the linear map: from1 gives to2 - from2 and to1 gives 0.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        to2 - Remap2(value, from1, to1, from2, to2);
}
