using Vorpuffs.Content.Data;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Rigs.PetAnimationNames;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Shots;

/// <summary>One sheet per cloth type: every wardrobe item of the type worn by small pets (top row) and tall pets (bottom
/// row), each standing and caught mid-stride, under the item's icon; and one sheet of the chefs' outfits. Dressed the
/// way the game dresses a pet, through the clothing cache, so a sheet shows what a child will see.</summary>
static class WardrobeShots
{
    const float Column = 4.4f;
    const float Row = 9.6f;

    public static IEnumerable<StripShot> All =>
    [
        .. Enum.GetValues<ClothType>().Select(type => Shot($"wardrobe-{type}", () => Clothes.All.Where(i => i.Type == type && IsWardrobe(i)).Select(i => new[] { i }))),
        Shot("wardrobe-chefs", () => Clothes.Kitchens.Select(Clothes.ChefOutfit)),
        Poses("wardrobe-poses-play", ["baseball_cap", "round_specs", "star_clip", "striped_shirt", "jeans_shorts", "sneakers"],
            ["princess_tiara", "ribbon_bow", "heart_clip", "star_glasses", "pink_dress", "ballet_flats"]),
        Poses("wardrobe-poses-cosy", ["top_hat", "square_specs", "cable_sweater", "kilt", "rain_boots"],
            ["sun_hat", "dotty_bow", "heart_glasses", "flower_tank", "tutu", "fluffy_slippers"])
    ];

    /// <summary>The poses that bend a pet furthest from standing, to see full outfits keep to the body.</summary>
    static readonly string[] Bends = [Lay, InTheAir, Airplane, Whoops, Squat, Slide, Left(GalopRun), Right(IdleSit), Left(WalkDirectional), Right(Swing)];

    /// <summary>Two outfits, each on a small and a tall pet, in every pose of <see cref="Bends"/>, caught part-way.</summary>
    static StripShot Poses(string name, string[] first, string[] second) =>
        new(name, new SceneDefinition(name, scene =>
        {
            const float across = 3.2f;
            scene.Add(Node("Main Camera", new Camera { OrthographicSize = Bends.Length * across * 9 / 32, Background = Color.Hex("#efe3f7") }).Tagged("MainCamera").At(0, 0, -10));
            var outfits = new[] { first, second }.Select(o => (IReadOnlyList<ClothData>)[.. Clothes.All.Where(i => o.Contains(i.Name))]).ToArray();
            for (var i = 0; i < Bends.Length; i++)
            {
                var x = across * (i - (Bends.Length - 1) / 2f);
                for (var k = 0; k < outfits.Length; k++)
                {
                    scene.Add(Pet(SmallRig.Data, SmallKinds.All[(i + 5 * k) % SmallKinds.All.Count].Type, outfits[k], Bends[i]).At(x, 5.8f - 3.4f * k));
                    scene.Add(Pet(TallRig.Data, TallRig.Kinds[(i + 3 * k) % TallRig.Kinds.Count], outfits[k], Bends[i]).At(x, -3f - 5.2f * k));
                }
            }
        }), Frames: 1, FrameWidth: 3840, FrameHeight: 2160);

    static bool IsWardrobe(ClothData item) => Clothes.Items.Any(i => i.name == item.Name);

    static StripShot Shot(string name, Func<IEnumerable<IReadOnlyList<ClothData>>> outfits) =>
        new(name, new SceneDefinition(name, scene => Sheet(scene, [.. outfits()])), Frames: 1, FrameWidth: 3840, FrameHeight: 2160);

    /// <summary>Outfits in rows, each a block of an icon, two small pets
    /// and, under them, two tall pets.</summary>
    static void Sheet(Scene scene, IReadOnlyList<IReadOnlyList<ClothData>> outfits)
    {
        // As many rows as give the pets the most room on a wide picture.
        float Height(int columns) => MathF.Max((outfits.Count + columns - 1) / columns * Row, columns * Column * 9 / 16);
        var columns = Enumerable.Range(1, Math.Max(outfits.Count, 1)).MinBy(Height);
        var rows = (outfits.Count + columns - 1) / columns;
        var halfHeight = Height(columns) / 2;
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = halfHeight, Background = Color.Hex("#efe3f7") }).Tagged("MainCamera").At(0, 0, -10));
        for (var i = 0; i < outfits.Count; i++)
        {
            var x = Column * (i % columns - (columns - 1) / 2f);
            var top = rows * Row / 2 - Row * (i / columns);
            for (var k = 0; k < outfits[i].Count; k++)
                scene.Add(Node(outfits[i][k].Name + " icon", new SpriteRenderer { Sprite = outfits[i][k].Icon, SortingLayer = "Ui" })
                    .At(x + (k - (outfits[i].Count - 1) / 2f) * 1.4f, top - 0.7f).Scaled(0.8f));
            var small = SmallKinds.All[(i * 3 + 1) % SmallKinds.All.Count].Type;
            var tall = TallRig.Kinds[i % TallRig.Kinds.Count];
            scene.Add(Pet(SmallRig.Data, small, outfits[i], walking: false).At(x - 1, top - 4.2f));
            scene.Add(Pet(SmallRig.Data, small, outfits[i], walking: true).At(x + 1, top - 4.2f));
            scene.Add(Pet(TallRig.Data, tall, outfits[i], walking: false).At(x - 1, top - 9f));
            scene.Add(Pet(TallRig.Data, tall, outfits[i], walking: true).At(x + 1, top - 9f));
        }
    }

    static SceneObject Pet(SkeletonData rig, AnimalTypes kind, IReadOnlyList<ClothData> outfit, bool walking) =>
        // Mid-stride: the legs furthest apart, a quarter of the way round the step.
        Pet(rig, kind, outfit, walking ? Walk : Idle, walking ? 0.25f : 0);

    /// <summary>A pet of the kind wearing the outfit, playing a body animation caught <paramref name="partWay"/> through.</summary>
    static SceneObject Pet(SkeletonData rig, AnimalTypes kind, IReadOnlyList<ClothData> outfit, string animation, float partWay = 0.4f)
    {
        var animator = new SkeletonAnimator { Data = rig };
        var skin = rig.FindSkin(kind.ToString())!.Copy(kind + "_dressUp");
        var slots = ClothSlots.Build().ClothAttachments;
        foreach (var item in outfit) ClothSkinsCacheManager.Instance.AddClothToCustomSkin(skin, slots[item.Type], rig, item);
        animator.Skeleton.Skin = skin;
        animator.State.DefaultMix = 0;
        var body = animator.State.SetAnimation(MovementTrack, animation, loop: true);
        animator.State.SetAnimation(EmotionTrack, Neutral, loop: true);
        animator.State.Update(body.Animation.Duration * partWay);
        return Node(kind.ToString(), animator, new SkeletonRenderer { SortingLayer = "Pets" });
    }
}
