namespace Vorpuffs.Engine.Synthesis;

/// <summary>Note names as musicians write them ("C4", "F#5", "Bb3") and their pitches; A4 is 440 Hz, C4 is middle C.</summary>
public static class Notes
{
    static readonly int[] letterSteps = [9, 11, 0, 2, 4, 5, 7];

    /// <summary>The note number of a name, C4 = 60.</summary>
    public static int Number(string name)
    {
        if (!TryParseName(name, out var pitchClass, out var rest) || !int.TryParse(rest, out var octave))
            throw new FormatException($"'{name}' is not a note such as C4, F#5 or Bb3");
        return pitchClass + (octave + 1) * 12;
    }

    public static float Hz(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    public static float Hz(string name) => Hz(Number(name));

    /// <summary>Reads a letter and accidental; the pitch class is 0 for C up to 11 for B.</summary>
    internal static bool TryParseName(string text, out int pitchClass, out string rest)
    {
        pitchClass = 0;
        rest = "";
        if (text.Length == 0) return false;
        var letter = char.ToUpperInvariant(text[0]);
        if (letter is < 'A' or > 'G') return false;
        pitchClass = letterSteps[letter - 'A'];
        var i = 1;
        if (i < text.Length && text[i] == '#')
        {
            pitchClass++;
            i++;
        }
        else if (i < text.Length && text[i] == 'b')
        {
            pitchClass--;
            i++;
        }
        pitchClass = (pitchClass + 12) % 12;
        rest = text[i..];
        return true;
    }
}
