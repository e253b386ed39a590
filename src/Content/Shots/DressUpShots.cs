using Vorpuffs.Content.Data;
using Vorpuffs.Content.DressUp;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Shots;

/// <summary>The dressing room settled with each kind of clothes listed, a small and a tall pet dressed, its popups,
/// and strips of the pet stepping out of the wardrobe and back in.</summary>
static class DressUpShots
{
    const AnimalTypes Small = AnimalTypes.PinkyHeart;
    static AnimalTypes Tall => TallRig.Kinds[0];

    /// <summary>From the wardrobe's doors starting to open until the pet stands on the rug.</summary>
    const float IntroSeconds = 3.2f;

    public static IEnumerable<PopupShot> Popups()
    {
        foreach (var (types, _) in DressUpScene.Kinds)
            yield return Settled($"dressup-kind-{string.Concat(types)}", room => room.clothesPanel?.OnClothTypeClick(types), 1.5);
        yield return Settled("dressup-dressed", room => Dress(room, "party_dress", "ballet_flats", "heart_glasses", "party_hat"), 1.5);
        yield return Settled("dressup-get-coins", room => room.OnCoinsBarClick(), 1);
        // The counter still flashing red as the popup opens.
        yield return Settled("dressup-not-enough", room => room.TryBuyCloth(Item("king_crown")), 0.25);
        yield return new PopupShot("dressup-tall-dressed", DressUpScene.Name, () =>
        {
            PlayerDataManager.Instance.SetAnimalClothing(Tall, new() { [ClothType.Hat] = "cowboy_hat", [ClothType.Sweater] = "hoodie", [ClothType.Pants] = "blue_pants", [ClothType.Shoes] = "star_hightops" });
            PlayerDataManager.Instance.SelectedAnimalForDressUp = Tall;
            Runtime.Current.Scenes.Load((int)Scenes.DressUp);
        }, Seconds: IntroSeconds + 0.5);
    }

    public static IEnumerable<StripShot> Strips()
    {
        yield return new StripShot("dressup-step-out", Stage("dressup-step-out", Small, _ => { }), Frames: 8, SecondsApart: 0.35f, FrameWidth: 960, FrameHeight: 540, StartAt: 0.6f);
        yield return new StripShot("dressup-step-out-tall", Stage("dressup-step-out-tall", Tall, _ => { }), Frames: 8, SecondsApart: 0.35f, FrameWidth: 960, FrameHeight: 540, StartAt: 0.6f);
        // Home pressed once the pet stands on the rug: it waves, squats and hops back in as the room goes dark; the
        // strip ends before the room would load.
        yield return new StripShot("dressup-step-in", Stage("dressup-step-in", Small, room => Tweens.Delay(IntroSeconds, room.OnHomeClick)), Frames: 8,
            SecondsApart: 0.25f, FrameWidth: 960, FrameHeight: 540, StartAt: IntroSeconds);
    }

    static SceneDefinition Stage(string name, AnimalTypes kind, Action<DressUpController> then) => new(name, scene =>
    {
        PlayerDataManager.Instance.SelectedAnimalForDressUp = kind;
        DressUpScene.Definition.Build(scene);
        Tweens.Delay(0, () => then(Objects.FindAll<DressUpController>().Single()));
    });

    /// <summary>The dressing room once the small pet stands on the rug, after the shot's own step.</summary>
    static PopupShot Settled(string name, Action<DressUpController> then, double seconds) => new(name, DressUpScene.Name, () =>
    {
        var room = Objects.FindAll<DressUpController>().Single();
        Tweens.Delay(Settling, () => then(room));
    }, Seconds: Settling + seconds);

    /// <summary>Popup shots open a scene's popup after three seconds; the pet needs a little longer to reach the rug.</summary>
    const float Settling = 1.5f;

    static ClothData Item(string name) => Clothes.All.Single(i => i.Name == name);

    static void Dress(DressUpController room, params string[] names)
    {
        // As the panel hands them over, so the worn hat's button shows it worn.
        foreach (var name in names) room.clothesPanel?.OnClothClick(Item(name), unlocked: true);
    }
}
