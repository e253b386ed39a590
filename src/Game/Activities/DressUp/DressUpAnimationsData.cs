namespace Vorpuffs.Game;

/// <summary>How a pet behaves in the dressing room: weighted idles, the fill idles between them, a reaction per
/// clothing style, and the goodbye.</summary>
public sealed class DressUpAnimationsData
{
    public List<IdleAnimationData> idleAnimations = [];
    public List<string> idleRequiredFillAnimations = [];
    public List<StyleTypeAnimations> typeSpecificAnimations = [];
    public string byeAnimation = "";

    Dictionary<ClothStyleType, IReadOnlyList<AnimationWithSoundTime>>? byStyle;

    public IReadOnlyList<IdleAnimationData> IdleAnimations => idleAnimations;
    public IReadOnlyList<string> IdleRequiredFillAnimations => idleRequiredFillAnimations;
    public string ByeAnimation => byeAnimation;

    /// <summary>The reactions by style, one entry per style, built on first use and kept.</summary>
    public IReadOnlyDictionary<ClothStyleType, IReadOnlyList<AnimationWithSoundTime>> TypeSpecificAnimations =>
        byStyle ??= typeSpecificAnimations.GroupBy(s => s.type)
            .ToDictionary(g => g.Key, g => (IReadOnlyList<AnimationWithSoundTime>)g.First().timedAnimations);

    public sealed class StyleTypeAnimations
    {
        public string name = "";
        public ClothStyleType type;
        public List<AnimationWithSoundTime> timedAnimations = [];
    }
}

/// <summary>An idle and how often it comes up against the others.</summary>
public sealed record IdleAnimationData(string animation, float probabilityCof);

/// <summary>A reaction and the moment into it when the approving sound plays.</summary>
public sealed record AnimationWithSoundTime(string animation, float soundTime);
