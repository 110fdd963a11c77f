namespace Zel;

public static class Bool
{
    public static bool nullPtr(object? value) => value == null;

    public static bool nullPtr(System.Array? array) => array == null || array.Length == 0;

    public static bool nullPtr(object? value, Action callback)
    {
        bool result = nullPtr(value);
        callback?.Invoke();
        return result;
    }

    public static bool nullPtr(System.Array? array, Action<bool> callback)
    {
        bool result = nullPtr(array);
        callback?.Invoke(result);
        return result;
    }

    /// <summary>Equal when every channel agrees after scaling by acurate and truncating.</summary>
    public static bool ColorCompare(Color a, Color b, int acurate) =>
        (int)(a.r * acurate) == (int)(b.r * acurate) && (int)(a.g * acurate) == (int)(b.g * acurate)
        && (int)(a.b * acurate) == (int)(b.b * acurate) && (int)(a.a * acurate) == (int)(b.a * acurate);

    /// <summary>In the x-y plane; z is ignored.</summary>
    public static bool insideCircle(float radius, Vector3 from, Vector3 to)
    {
        float dx = to.X - from.X, dy = to.Y - from.Y;
        return dx * dx + dy * dy < radius * radius;
    }

    /// <summary>True when a UI element lies under the screen position.</summary>
    public static bool IsPointerOverUIObject(Vector2 position) => EventSystem.IsPointerOverUI(position);
}
