using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The hat game played with taps and drags, entered from the room as the games list does.</summary>
public class PostcardTests
{
    const AnimalTypes Small = AnimalTypes.FireFox, Tall = AnimalTypes.CandyFluff, Young = AnimalTypes.DragonFluff, Egg = AnimalTypes.PinkyHeart,
        Newborn = AnimalTypes.SunnyBear;

    /// <summary>From the launch, so the host's answers reach the game; the player owns a grown small and tall pet, a
    /// young one and an egg, and has the coins given.</summary>
    static Playtest.Playtest Open(int coins, Action? before = null)
    {
        var game = Playtest.Playtest.Start();
        InDressUp.ReachRoom(game);
        game.Runtime.MakeCurrent();
        var store = PlayerDataManager.Instance;
        store.SetAnimalLifeType(Small, AnimalLifeTypes.Adult);
        store.SetAnimalLifeType(Tall, AnimalLifeTypes.Adult);
        store.SetAnimalLifeType(Young, AnimalLifeTypes.Baby);
        store.SetAnimalLifeType(Egg, AnimalLifeTypes.Egg);
        store.Coins = coins;
        before?.Invoke();
        Enter(game);
        return game;
    }

    static void Enter(Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        World.inGame = true;
        game.Runtime.Scenes.Load((int)Scenes.PostCard);
        game.Wait(0.8);
    }

    static PostcardController Shop(Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return PostcardController.instance!;
    }

    static Vec2 OnScreen(Playtest.Playtest game, Vec3 world) => Shop(game).gameCam!.WorldToScreen(world);

    [Fact]
    public void A_bought_hat_with_stickers_placed_moved_and_thrown_away_is_worn_by_the_pet_it_was_sent_to_after_a_restart()
    {
        using var game = Open(coins: 12);
        game.Tap("Hat5");
        game.Wait(0.5);
        var shop = Shop(game);
        Assert.Equal(2, game.Stored("Coins"));
        Assert.Equal(PostcardGameState.Gameplay, shop.postcardGameState);
        Assert.Equal("art/postcard/hats/hat05", shop.displayHat!.Sprite!.Name);

        // A tap puts the star in the middle; the heart is pulled up out of the strip onto the hat's top.
        game.Tap("Sticker0");
        game.Wait(0.2);
        var star = Assert.Single(shop.activeStickers);
        var crown = shop.displayHat.Transform.Position + new Vec3(-1.2f, 1.2f, 0);
        game.Drag(game.ScreenPositionOf("Sticker1"), OnScreen(game, crown), 0.5);
        game.Wait(0.2);
        Assert.Equal(2, shop.activeStickers.Count);
        var heart = shop.activeStickers[1];
        Assert.InRange(Vec2.Distance(heart.Transform.Position.XY, crown.XY), 0, 0.3f);
        Assert.True(heart.Transform.Position.z < star.Transform.Position.z);

        // The star is moved onto the brim and comes to the front; a third sticker dropped beside the hat is gone.
        var brim = shop.displayHat.Transform.Position + new Vec3(1.6f, -1.5f, 0);
        game.Drag(OnScreen(game, star.Transform.Position), OnScreen(game, brim), 0.5);
        game.Wait(0.2);
        Assert.Equal(star, shop.activeStickers[^1]);
        Assert.InRange(Vec2.Distance(star.Transform.Position.XY, brim.XY), 0, 0.3f);
        game.Tap("Sticker2");
        game.Wait(0.2);
        var flower = shop.activeStickers[^1];
        game.Drag(OnScreen(game, flower.Transform.Position), new Vec2(160, 560), 0.5);
        game.Wait(0.2);
        Assert.Equal(2, shop.activeStickers.Count);
        Assert.False(flower.Alive());
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail.Contains("DecorateRemoveItem"));

        game.Tap("Send");
        game.Wait(0.5);
        // An egg cannot take a hat: its tap leaves the choice open.
        game.Tap(Egg.ToString());
        game.Wait(0.5);
        Assert.True(game.Find("SendTo").ActiveInHierarchy);
        game.Tap(Small.ToString());
        game.Wait(3);
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);

        var file = AnimalBehaviour.GetAnimalMaskPath(Small);
        var picture = Texture.DecodePng(File.ReadAllBytes(file));
        Assert.Equal((256, 256), (picture.Width, picture.Height));
        Assert.Equal(0, picture.GetPixel(2, 2).a);
        // The stickers are where they were left: the star low on the brim, the heart high on the left.
        Assert.True(IsStarYellow(PixelAt(picture, brim)), PixelAt(picture, brim).ToString());
        Assert.True(IsHeartPink(PixelAt(picture, crown)), PixelAt(picture, crown).ToString());
        AssertWorn(game, Small, picture);

        game.Restart();
        InDressUp.ReachRoom(game);
        InRoom.Play(game);
        AssertWorn(game, Small, picture);
    }

    [Fact]
    public void A_cartoon_opens_a_hat_and_a_sticker_for_the_run_and_a_tall_pet_loses_only_the_clothes_that_hide_its_hat()
    {
        using var game = Open(coins: 0, before: () =>
        {
            PlayerDataManager.Instance.SetAnimalClothing(Tall, new() { [ClothType.Hat] = "beanie", [ClothType.Shoes] = "sneakers" });
            PlayerDataManager.Instance.SetAnimalLifeType(Newborn, AnimalLifeTypes.Newborn);
        });
        var shop = Shop(game);
        game.Tap("Hat5");
        game.Wait(0.3);
        Assert.Equal(PostcardGameState.HatSelection, shop.postcardGameState);

        game.Tap("Hat13");
        game.Wait(7);
        shop = Shop(game);
        Assert.True(NVNative.Instance.IsRewardItemUnlocked(shop.hatKey + (int)HatType.Hat13));
        Assert.Equal(PostcardGameState.Gameplay, shop.postcardGameState);
        Assert.Equal("art/postcard/hats/hat13", shop.displayHat!.Sprite!.Name);

        // A sideways drag along the strip scrolls it and places nothing.
        var strip = shop.scrollRect!.Content;
        var before = strip.AnchoredPosition.x;
        var from = game.ScreenPositionOf("Sticker5");
        game.Drag(from, from - new Vec2(500, 0), 0.4);
        game.Wait(0.5);
        Assert.Empty(shop.activeStickers);
        Assert.True(strip.AnchoredPosition.x < before - 100, $"{before} -> {strip.AnchoredPosition.x}");
        var middle = game.ScreenPositionOf("Strip");
        game.Drag(middle, middle + new Vec2(900, 0), 0.4);
        game.Wait(1);
        Assert.Equal(before, strip.AnchoredPosition.x, 1f);

        // A locked sticker asks for a cartoon and then sticks like any other.
        var locked = shop.stickerButtons[3];
        Assert.True(locked.adLock!.ActiveSelf);
        game.Tap("Sticker3");
        Assert.Empty(shop.activeStickers);
        game.Wait(7);
        Assert.False(Shop(game).stickerButtons[3].locked);
        Assert.False(locked.adLock.ActiveSelf);
        game.Tap("Sticker3");
        game.Wait(0.2);
        Assert.Single(shop.activeStickers);

        game.Tap("Send");
        game.Wait(0.5);
        Assert.True(game.Find(Tile(Tall) + "/Face/ClothWarning").ActiveSelf);
        Assert.False(game.Find(Tile(Small) + "/Face/ClothWarning").ActiveSelf);
        // The young pet shows young, the grown ones grown, and the egg shows its egg and cannot be chosen.
        Assert.Equal("young/" + Young, Picture(game, Young).Name);
        Assert.Equal("art/shop/grown/" + Tall, Picture(game, Tall).Name);
        Assert.True(game.Find(Tile(Egg) + "/Face/Egg").ActiveSelf);
        // Only a young or grown pet can take a hat: not an egg, a newborn in the nursery, or a kind never had.
        foreach (var kind in new[] { Egg, Newborn, AnimalTypes.Black })
            Assert.False(game.Find(Tile(kind)).Get<Button>()!.Interactable, kind.ToString());
        Assert.True(game.Find(Tile(Young)).Get<Button>()!.Interactable);
        game.Tap(Tall.ToString());
        game.Wait(3);
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);
        Assert.Equal(new Dictionary<ClothType, string> { [ClothType.Shoes] = "sneakers" }, PlayerDataManager.Instance.GetAnimalClothing(Tall));
        var picture = Texture.DecodePng(File.ReadAllBytes(AnimalBehaviour.GetAnimalMaskPath(Tall)));
        AssertWorn(game, Tall, picture);

        // Next time the game is opened, the cartoon hat and sticker are locked again.
        game.Restart();
        InDressUp.ReachRoom(game);
        Enter(game);
        shop = Shop(game);
        Assert.True(shop.hatList[(int)HatType.Hat13].adLocked);
        Assert.True(shop.hatList[(int)HatType.Hat13].buyButton!.ActiveSelf);
        Assert.True(shop.stickerButtons[3].locked);
    }

    [Fact]
    public void A_hat_picture_that_cannot_be_written_is_logged_and_the_old_one_stays_whole()
    {
        using var game = Open(coins: 0);
        var file = AnimalBehaviour.GetAnimalMaskPath(Small);
        var old = new Texture(4, 4);
        old.Fill(Color.Hex("#8fd3ff"));
        var bytes = old.EncodePng();
        File.WriteAllBytes(file, bytes);
        // A folder where the new picture would first be written stands for a full or locked disk.
        Directory.CreateDirectory(AtomicFile.TempPathOf(Path.GetFullPath(file)));
        game.ExpectError("could not be written");
        var logged = new List<string>();
        void Heard(LogLevel level, string text, string stack)
        {
            if (level == LogLevel.Error && text.Contains(file)) lock (logged) logged.Add(text);
        }
        Log.Message += Heard;

        game.Tap("Hat1");
        game.Wait(0.5);
        game.Tap("Sticker0");
        game.Wait(0.2);
        game.Tap("Send");
        game.Wait(0.5);
        game.Tap(Small.ToString());
        game.Wait(3);
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);
        Log.Message -= Heard;
        Assert.Equal(bytes, File.ReadAllBytes(file));
        Assert.Contains("could not be written", Assert.Single(logged));
    }

    static string Tile(AnimalTypes kind) => "SendTo/Card/Grid/Pets/" + kind;

    static Sprite Picture(Playtest.Playtest game, AnimalTypes kind) =>
        game.Find(Tile(kind)).Get<PostcardRecipient>()!.img!.Sprite!;

    static bool IsStarYellow(Color c) => c.a > 0.9f && c.r > 0.9f && c.g > 0.7f && c.b < 0.4f;

    static bool IsHeartPink(Color c) => c.a > 0.9f && c.r > 0.85f && c.g < 0.6f && c.b > 0.45f;

    /// <summary>The pixel of the hat picture that shows a point of the mirror: the picture spans the scene's picture
    /// square around the mirror's middle.</summary>
    static Color PixelAt(Texture picture, Vec3 world)
    {
        var span = Vorpuffs.Content.PostCard.PostCardScene.PictureSpan;
        return picture.GetPixel((int)((world.x / span + 0.5f) * picture.Width), (int)((world.y / span + 0.5f) * picture.Height));
    }

    /// <summary>The pet wears the picture on its hat bone, before and after a round of its animations.</summary>
    static void AssertWorn(Playtest.Playtest game, AnimalTypes kind, Texture picture)
    {
        var pet = game.Room().animals.Single(a => a.animalData.type == kind);
        Assert.True(pet.hat!.ActiveInHierarchy);
        var shown = pet.hatMaterial!.Texture!;
        Assert.Equal(picture.GetPixels(), shown.GetPixels());
        for (var i = 0; i < 120; i++)
        {
            game.Frames(5);
            var bone = pet.skeletonAnimation!.Skeleton.FindBone("hat")!;
            Assert.InRange(Vec2.Distance(pet.hat.Transform.LocalPosition.XY, bone.WorldPosition), 0, 1e-3f);
            Assert.True(pet.hat.ActiveInHierarchy);
        }
    }
}
