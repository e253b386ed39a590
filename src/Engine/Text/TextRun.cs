namespace Vorpuffs.Engine;

/// <summary>A stretch of laid-out text drawn with one face, size and colour.</summary>
public readonly record struct TextRun(string text, string family, float size, Color color, bool bold);
