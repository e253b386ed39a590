namespace NUVAK;

/// <summary>The font a label is set in: its packaged name, whether it is the bold face, and the system families
/// that stand for it, Latin first, each glyph falling back along the list.</summary>
public sealed record LabelFont(string Path, bool Bold, IReadOnlyList<string> Families)
{
    public static readonly IReadOnlyList<string> SystemFamilies = ["Quicksand", "Comfortaa", "WenQuanYi Micro Hei", "Microsoft YaHei", "PingFang SC"];

    public static readonly LabelFont BoldFace = new("Font/SourceHanSansSC-Bold", true, SystemFamilies);
    public static readonly LabelFont RegularFace = new("Font/simhei", false, SystemFamilies);
}
