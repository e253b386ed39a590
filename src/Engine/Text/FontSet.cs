using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Faces in order of preference, with a face for each character: the first that has its glyph, else whatever
/// the system offers for it, else the first face.</summary>
public sealed class FontSet
{
    readonly SKTypeface[] faces;
    readonly SKFontStyle style;
    readonly Dictionary<int, SKTypeface> chosen = [];
    readonly Dictionary<SKTypeface, SKFont> probes = [];
    readonly Lock gate = new();

    FontSet(SKTypeface[] faces, SKFontStyle style)
    {
        this.faces = faces;
        this.style = style;
    }

    /// <summary>The families of the list that this system has, in the list's order.</summary>
    public IReadOnlyList<string> Families => [.. faces.Select(f => f.FamilyName)];

    internal SKTypeface Primary => faces[0];

    internal static FontSet Find(IEnumerable<string> families, SKFontStyle style)
    {
        var found = new List<SKTypeface>();
        var manager = SKFontManager.Default;
        foreach (var family in families)
        {
            // The system may answer a lookup with a stand-in; only the family asked for counts.
            var face = manager.MatchFamily(family, style);
            if (face is null) continue;
            if (string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase) &&
                found.TrueForAll(f => f.FamilyName != face.FamilyName))
                found.Add(face);
            else face.Dispose();
        }
        if (found.Count == 0) found.Add(manager.MatchFamily(null, style) ?? SKTypeface.Default);
        return new FontSet([.. found], style);
    }

    /// <summary>The face to draw this character with. A face that is already being used keeps characters it has
    /// (spaces, commas) so runs do not break needlessly.</summary>
    internal SKTypeface FaceFor(int codepoint, SKTypeface? current = null)
    {
        lock (gate)
        {
            if (current is not null && IsShared(codepoint) && Has(current, codepoint)) return current;
            if (chosen.TryGetValue(codepoint, out var face)) return face;
            face = Search(codepoint);
            chosen[codepoint] = face;
            return face;
        }
    }

    SKTypeface Search(int codepoint)
    {
        foreach (var f in faces)
            if (Has(f, codepoint)) return f;
        return SKFontManager.Default.MatchCharacter(null, style, null, codepoint) ?? faces[0];
    }

    bool Has(SKTypeface face, int codepoint)
    {
        if (!probes.TryGetValue(face, out var probe)) probes[face] = probe = new SKFont(face);
        return probe.GetGlyph(codepoint) != 0;
    }

    static bool IsShared(int codepoint) => codepoint < 0x80 && !char.IsAsciiLetterOrDigit((char)codepoint);
}
