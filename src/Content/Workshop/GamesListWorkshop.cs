using Vorpuffs.Content.Data;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Room;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The room's games list on its own, with two games open as if their pets had grown up, and two pets on the
/// booth's counter dressed by the clothing skin cache: a small one in a shirt and trousers, a tall one who put a dress on
/// over the same shirt and trousers and so wears only the dress and a hat.</summary>
public static class GamesListWorkshop
{
    public static readonly SceneDefinition Definition = new("GamesListWorkshop", Build);

    /// <summary>The kinds the workshop pretends are grown up in the room.</summary>
    static readonly AnimalTypes[] grownUp = [AnimalTypes.PinkyHeart, AnimalTypes.DragonFluff];

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { Background = Color.Hex("#efe1fb") }).Tagged("MainCamera").At(0, 0, -10));
        if (SoundController.instance is null) scene.Add(Sounds.SoundRigs.Effects());
        var clothes = ClothSlots.Controller();
        var popup = GamesPopup.Build(out var games);
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(), clothes, popup,
            Pet("Sporty", new Vec2(250, 110), AnimalTypes.PinkyHeart, clothes, "striped_shirt", "blue_pants"),
            Pet("Dressed", new Vec2(1670, 110), TallRig.Kinds[0], clothes, "striped_shirt", "blue_pants", "pink_dress", "party_hat"),
            Node("Show", new OpenSome { games = games })));
    }

    static SceneObject Pet(string name, Vec2 at, AnimalTypes kind, ClothSkinsController clothes, params string[] wear)
    {
        var looks = new SkeletonGraphic { Data = clothes.RigOf(kind) };
        return Node(name, UiRect.At(Vec2.Zero, at, new Vec2(300, 300)), looks,
            new Dresser { kind = kind, clothes = clothes, looks = looks, wear = wear }).Scaled(0.72f);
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
            looks.State.SetAnimation(PetAnimationNames.MovementTrack, PetAnimationNames.Idle, true);
        }
    }

    /// <summary>Opens the list as the room would, with the workshop's grown-up kinds.</summary>
    sealed class OpenSome : Component
    {
        public GamesManager? games;

        protected override void OnStart() => games?.Refresh(new RoomPets(grownUp.Contains, grownUp.Length, 0), everythingOpen: false);
    }
}
