using Vorpuffs.Engine;

namespace NUVAK.CommonUI;

/// <summary>What one rich text label shows: its own text, or a word of the word table, in a colour.</summary>
[Serializable]
public sealed class RichTextInfo
{
    public string text = "";
    public string i18NKey = "";
    public Color color = new(0, 0, 0, 0);
}
