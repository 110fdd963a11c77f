using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The arena bots' way of finding a free line: a fan of ray pairs on either side of the bot's facing, from nearly
/// straight ahead to ever more sideways. Every free ray names a direction to steer (a little to that side of
/// ahead); later free rays override earlier ones, so the most sideways free line wins, the left ray of a pair
/// over its right one. When every ray meets something the direction is kept.
/// </summary>
public static class RayFanSteering
{
    /// <summary>How far to the side a free ray sends the bot, against 1 straight ahead.</summary>
    public const float Side = 0.55f;

    /// <summary>The number of rays for a bot level 0, 1 or 2; any other level keeps <paramref name="other"/>.</summary>
    public static int RaysFor(int level, int other = 5) => level switch { 0 => 8, 1 => 12, 2 => 20, _ => other };

    /// <summary>
    /// Casts half of <paramref name="hits"/>' length in pairs from <paramref name="origin"/> (the right ray of a
    /// pair first), storing each result, and returns the direction to steer.
    /// </summary>
    public static Vector2 Steer(Vector2 origin, Vector2 up, Vector2 right, RaycastHit2D[] hits, float length, int layerMask, Vector2 direction)
    {
        for (int j = 0; j < hits.Length / 2; j++)
        {
            float b = (10 - j - 0.5f) / 10, c = 1 - b;
            hits[2 * j] = Physics2D.Raycast(origin, (b * up + c * right).Normalized(), length, layerMask);
            if (!hits[2 * j]) direction = (b * up + Side * right).Normalized();
            hits[2 * j + 1] = Physics2D.Raycast(origin, (b * up - c * right).Normalized(), length, layerMask);
            if (!hits[2 * j + 1]) direction = (b * up - Side * right).Normalized();
        }
        return direction;
    }
}
