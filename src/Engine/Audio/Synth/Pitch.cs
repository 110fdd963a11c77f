namespace Engine.Audio;

/// <summary>Note names ("C4", "F#5", "Bb3") to MIDI numbers and frequencies; A4 = 69 = 440 Hz.</summary>
public static class Pitch
{
    static readonly int[] Steps = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G from C

    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    public static float Hz(string name) => Hz(Midi(name));

    public static int Midi(string name)
    {
        if (string.IsNullOrEmpty(name)) throw new FormatException("Empty note name");
        var letter = char.ToUpperInvariant(name[0]);
        if (letter < 'A' || letter > 'G') throw new FormatException($"Not a note name: {name}");
        var i = 1;
        var step = Steps[letter - 'A'];
        for (; i < name.Length && (name[i] == '#' || name[i] == 'b'); i++)
            step += name[i] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(i), out var octave)) throw new FormatException($"Not a note name: {name}");
        return (octave + 1) * 12 + step;
    }
}
