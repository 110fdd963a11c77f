/*
 * Fills arrays, picks a random element and runs callbacks over sequences, with or without a
 * running index.
 */
namespace Zel;

public static class Array
{
    public static T[] clear<T>(T[] array, T dflt)
    {
        for (int i = 0; i < array.Length; i++) array[i] = dflt;
        return array;
    }

    public static T GetRandomElement<T>(IEnumerable<T> sequence)
    {
        // A list is used as it is; other sequences are read into one first, so a lazy source runs
        // just once.
        var items = sequence as IList<T> ?? sequence.ToList();
        if (items.Count == 0) throw new ArgumentOutOfRangeException(nameof(sequence), "The sequence is empty.");
        return items[Random.Range(0, items.Count)];
    }

    public static void forEach<T>(IEnumerable<T> sequence, Action<T> callback)
    {
        foreach (var item in sequence) callback(item);
    }

    public static void forEach<T>(IEnumerable<T> sequence, Action<T, int> callback)
    {
        int i = 0;
        foreach (var item in sequence) callback(item, i++);
    }
}
