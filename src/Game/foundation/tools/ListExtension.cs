/*
 * Shuffles lists with its own time-seeded generator, so seeding the engine's Random does not make
 * the order repeatable.
 */
namespace Brandle.Extension;

public static class ListExtension
{
    static readonly System.Random Generator = new(unchecked((int)System.DateTime.Now.Ticks));

    /// <summary>Fisher-Yates from the end, in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int n = list.Count; n > 1; n--)
        {
            // k may equal n - 1, which lets an element stay put.
            int k = Generator.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
