using Vorpuffs.Content.Data;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Room;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The room's games list on its own, with two games open as if their pets had grown up, and two puffs on the
/// booth's counter dressed by the clothing skin cache: one in a shirt and trousers, one who put a dress on over the
/// same shirt and trousers and so wears only the dress and a hat.</summary>
public static class GamesListWorkshop
{
    public static readonly SceneDefinition Definition = new("GamesListWorkshop", Build);

    /// <summary>The kinds the workshop pretends are grown up in the room.</summary>
    static readonly AnimalTypes[] grownUp = [AnimalTypes.PinkyHeart, AnimalTypes.DragonFluff];

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { Background = Color.Hex("#efe1fb") }).Tagged("MainCamera").At(0, 0, -10));
        if (SoundController.instance is null) scene.Add(Sounds.SoundRigs.Effects());
        var rig = DressableRig();
        var clothes = new ClothSkinsController { attachmentsData = ClothSlots.Build(), animalRigs = [rig] };
        var popup = GamesPopup.Build(out var games);
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(), clothes, popup,
            Puff("Sporty", rig, new Vec2(250, 110), AnimalTypes.FireFox, clothes, "striped_shirt", "blue_pants"),
            Puff("Dressed", rig, new Vec2(1670, 110), AnimalTypes.PinkyHeart, clothes, "striped_shirt", "blue_pants", "pink_dress", "party_hat"),
            Node("Show", new OpenSome { games = games })));
    }

    /// <summary>The puff's rig with the pets' cloth slots: torso and legs clothes on the body, hats on the head.</summary>
    static SkeletonData DressableRig()
    {
        var rig = PuffRig.Build();
        foreach (var (slot, bone) in new[] { ("cloth_pants", "body"), ("cloth_skirt", "body"), ("cloth_dress_skirt", "body"),
            ("cloth_shirt", "body"), ("cloth_sweater", "body"), ("cloth_tankshirt", "body"), ("cloth_dress_top", "body"),
            ("cloth_shoe_left", "foot_left"), ("cloth_shoe_right", "foot_right"), ("cloth_glasses", "head"), ("cloth_bow", "head"),
            ("cloth_clipper", "head"), ("cloth_hat", "head"), ("cloth_tiara", "head") })
            rig.AddSlot(slot, bone);
        foreach (var kind in new[] { AnimalTypes.PinkyHeart, AnimalTypes.FireFox }) rig.AddSkin(new Skin(kind.ToString()));
        ClothSlots.AddTemplates(rig, slot => new Attachment(slot, null) { Offset = Placement(slot), Pivot = new Vec2(0.5f, 0.5f) });
        return rig;
    }

    static Vec2 Placement(string slot) => slot switch
    {
        "cloth_hat" or "cloth_tiara" => new Vec2(0.04f, 1.76f),
        "cloth_dress_top" or "cloth_shirt" or "cloth_sweater" or "cloth_tankshirt" => new Vec2(0, 0.62f),
        "cloth_dress_skirt" or "cloth_skirt" => new Vec2(0, 0.3f),
        "cloth_pants" => new Vec2(0, 0.26f),
        _ => Vec2.Zero
    };

    static SceneObject Puff(string name, SkeletonData rig, Vec2 at, AnimalTypes kind, ClothSkinsController clothes, params string[] wear)
    {
        var looks = new SkeletonGraphic { Data = rig };
        return Node(name, UiRect.At(Vec2.Zero, at, new Vec2(300, 300)), looks,
            new Dresser { kind = kind, clothes = clothes, looks = looks, wear = wear }).Scaled(0.85f);
    }

    /// <summary>Puts the outfit on one item at a time, as the dress-up scene would, then wears the pet's dress-up skin.</summary>
    sealed class Dresser : Component
    {
        public AnimalTypes kind;
        public ClothSkinsController? clothes;
        public SkeletonGraphic? looks;
        public string[] wear = [];

        protected override void OnStart()
        {
            if (clothes is null || looks is null) return;
            var worn = new Dictionary<ClothType, string>();
            foreach (var name in wear)
                if (Clothes.Items.FirstOrDefault(i => i.name == name) is { parts: not null } item &&
                    Resources.Load<ClothData>(ClothData.ResourcePath(item.type, name)) is { } cloth)
                    clothes.AddCloth(kind, cloth, worn);
            looks.Skeleton.Skin = clothes.GetDressUpSkin(kind);
            looks.Skeleton.SetSlotsToSetupPose();
            looks.State.SetAnimation(0, PuffRig.Idle, true);
        }
    }

    /// <summary>Opens the list as the room would, with the workshop's grown-up kinds.</summary>
    sealed class OpenSome : Component
    {
        public GamesManager? games;

        protected override void OnStart() => games?.Refresh(new RoomPets(grownUp.Contains, grownUp.Length, 0), everythingOpen: false);
    }
}
