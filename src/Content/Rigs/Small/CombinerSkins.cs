using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Rigs;

/// <summary>The skin combiner's rig: the small pets' rig with a skin for each of the combiner's eighteen kinds, named
/// in its own words. They are drawn from the small pets' parts in colours of the small kinds, each kind's ears, tail,
/// horns and markings chosen to suit its name.</summary>
public static class CombinerSkins
{
    static SmallPalette Colours(AnimalTypes kind) => SmallKinds.All.First(k => k.Type == kind).Palette;

    /// <summary>Each kind's look, in the order of <see cref="AnimalSkin"/>.</summary>
    public static readonly IReadOnlyList<(AnimalSkin skin, SmallKind look)> Looks =
    [
        (AnimalSkin.bunny, new(AnimalTypes.PinkyHeart, Colours(AnimalTypes.PinkyHeart), "ear_bunny", "tail_puff")),
        (AnimalSkin.cat, new(AnimalTypes.FireFox, Colours(AnimalTypes.FireFox), "ear_cat", "tail_flag")),
        (AnimalSkin.cheetah, new(AnimalTypes.GoldenSparkle, Colours(AnimalTypes.GoldenSparkle), "ear_cat", "tail_flag", Coat: "spots")),
        (AnimalSkin.cow, new(AnimalTypes.FluffyFrost, Colours(AnimalTypes.FluffyFrost), "ear_round", "tail_flag", Horns: "horns", Coat: "spots")),
        (AnimalSkin.deer, new(AnimalTypes.FluffyDeer, Colours(AnimalTypes.FluffyDeer), "ear_deer", "tail_flag", Horns: "antlers", Coat: "spots")),
        (AnimalSkin.dragon, new(AnimalTypes.DragonFluff, Colours(AnimalTypes.DragonFluff), "ear_fin", "tail_spiky", Horns: "horns", Wings: true)),
        (AnimalSkin.elephant, new(AnimalTypes.FluffyLightning, Colours(AnimalTypes.FluffyLightning), "ear_round", "tail_puff")),
        (AnimalSkin.hamster, new(AnimalTypes.FluffyDeer, Colours(AnimalTypes.FluffyDeer), "ear_tiny", "tail_puff")),
        (AnimalSkin.horse, new(AnimalTypes.FireFox, Colours(AnimalTypes.FireFox), "ear_tall", "tail_flame")),
        (AnimalSkin.panda, new(AnimalTypes.FluffyFrost, Colours(AnimalTypes.FluffyFrost), "ear_round", "tail_puff")),
        (AnimalSkin.platypus, new(AnimalTypes.EmeraldSparkle, Colours(AnimalTypes.EmeraldSparkle), "ear_tiny", "tail_flag")),
        (AnimalSkin.puppy, new(AnimalTypes.GoldenSparkle, Colours(AnimalTypes.GoldenSparkle), "ear_leaf", "tail_flag")),
        (AnimalSkin.sheep, new(AnimalTypes.FluffyCloudybear, Colours(AnimalTypes.FluffyCloudybear), "ear_leaf", "tail_cloud", Crest: "crest_cloud")),
        (AnimalSkin.unicorn, new(AnimalTypes.FluffyDragonfly, Colours(AnimalTypes.FluffyDragonfly), "ear_tall", "tail_flame", Crest: "crest_star")),
        (AnimalSkin.zebra, new(AnimalTypes.FluffyLightning, Colours(AnimalTypes.FluffyLightning), "ear_tall", "tail_zigzag", Crest: "crest_bolt")),
        (AnimalSkin.bear, new(AnimalTypes.FluffyDeer, Colours(AnimalTypes.FluffyDeer), "ear_round", "tail_puff")),
        (AnimalSkin.boar, new(AnimalTypes.StrawberryFluff, Colours(AnimalTypes.StrawberryFluff), "ear_tiny", "tail_zigzag", Horns: "horns")),
        (AnimalSkin.unicat, new(AnimalTypes.FluffyDragonfly, Colours(AnimalTypes.FluffyDragonfly), "ear_cat", "tail_gem", Crest: "crest_star", Wings: true))
    ];

    /// <summary>A fresh rig: the combiner writes into the skins it shows, so each opening of the tool gets its own.</summary>
    public static SkeletonData Build()
    {
        var data = SmallRig.Build();
        foreach (var (skin, look) in Looks) data.AddSkin(SmallRig.KindSkin(look).Copy(skin.ToString()));
        return data;
    }
}
