namespace QVR;

/// <summary>The bot panels' slider, 0 to 1, read as a difficulty: Hard only at 1, Normal from one half.</summary>
public static class BotDifficulty
{
    public static BotState FromSlider(float value) =>
        (int)(value * GameConst.maxStateBot) switch
        {
            >= 2 => BotState.Hard,
            1 => BotState.Normal,
            _ => BotState.Easy,
        };
}

/// <summary>Colours at points from 0 to 1, blended in between; the bot panels colour their slider with it.</summary>
public sealed class ColorGradient
{
    readonly (float at, Color color)[] _keys;

    public ColorGradient(params (float at, Color color)[] keys) =>
        _keys = keys.Length == 0 ? [(0f, Color.white)] : keys.OrderBy(k => k.at).ToArray();

    public Color Evaluate(float t)
    {
        if (t <= _keys[0].at) return _keys[0].color;
        for (int i = 1; i < _keys.Length; i++)
            if (t <= _keys[i].at)
            {
                var (a, b) = (_keys[i - 1], _keys[i]);
                return Color.Lerp(a.color, b.color, (t - a.at) / MathF.Max(1e-6f, b.at - a.at));
            }
        return _keys[^1].color;
    }
}
