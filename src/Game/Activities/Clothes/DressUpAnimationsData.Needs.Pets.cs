namespace Vorpuffs.Game;

public partial class DressUpAnimationsData
{
    /// <summary>For each style group, in the order of the style-to-timed-animations map, the names of its timed
    /// animations.</summary>
    public IEnumerable<IReadOnlyList<string>> TimedAnimationNamesByStyle => throw new NotImplementedException();
}
