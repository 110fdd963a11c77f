namespace Utils;

/// <summary>
/// The platform's haptics helper. A desktop has no vibration motor, so a light impact goes to
/// whatever output the host attaches (none by default).
/// </summary>
public static class Haptics
{
    public static Action? lightImpact { get; set; }

    public static void LightImpact() => lightImpact?.Invoke();
}
