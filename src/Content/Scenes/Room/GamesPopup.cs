using Vorpuffs.Content.Words;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The room's games list: a fair booth of five big picture cards. An open game shows its bright picture and
/// a play button; a locked one shows an egg with a padlock, the egg of the pet kind whose grown-up opens it. The three
/// games that hold a quest star wear a star sticker.</summary>
public static class GamesPopup
{
    /// <summary>The games in the order of the booth, each with the pet kind that opens it and whether it holds a star.</summary>
    public static readonly IReadOnlyList<(GamesList game, AnimalTypes opensWith, bool questStar, Action<World> play)> Entries =
    [
        // The hopping game opens with the first pet, so a new player has a game as soon as the first egg grows up.
        (GamesList.Jumper, AnimalTypes.PinkyHeart, true, room => room.PlayJumperV2()),
        (GamesList.Drawing, AnimalTypes.StrawberryFluff, true, room => room.PlayDrawing()),
        (GamesList.Basketball, AnimalTypes.DragonFluff, true, room => room.PlayBasketball()),
        (GamesList.Postcard, AnimalTypes.EmeraldSparkle, false, room => room.PlayPostcard()),
        (GamesList.Food, AnimalTypes.FireFox, false, room => room.PlayFood()),
    ];

    static readonly Color Ink = Color.Hex("#8a4f9e");
    static readonly Color Locked = new(0.72f, 0.68f, 0.82f, 0.55f);
    static readonly Vec2 CardSize = new(300, 420);

    /// <summary>The popup, filling its canvas, with its <see cref="GamesManager"/> on the root. Its buttons act on the
    /// room current when they are pressed. <paramref name="eggOf"/> and <paramref name="petOf"/> give a kind's egg and
    /// grown-up pictures: a locked card shows the egg of the kind that opens it, an open one its pet beside the play
    /// button. Without them a locked card shows a plain egg and an open one no pet.</summary>
    public static SceneObject Build(out GamesManager manager, Func<AnimalTypes, Sprite?>? eggOf = null, Func<AnimalTypes, Sprite?>? petOf = null)
    {
        var records = new List<LockedGames>();
        var cards = Entries.Select(e => Card(e.game, e.opensWith, e.questStar, e.play, records, eggOf?.Invoke(e.opensWith), petOf?.Invoke(e.opensWith)))
            .ToArray();
        manager = new GamesManager { lockData = [.. records] };
        var close = new Button();
        close.Clicked += () => World.instance?.GamesClose();
        return Node("GamesPopup", UiRect.Filling(), manager,
            Node("Booth", UiRect.Filling(), new Image { Sprite = Art("games/booth") }),
            WordLabel.Of("Title", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -205), new Vec2(600, 90)), "GAMES_TITLE",
                new TextStyle { Size = 64, Bold = true, Color = Ink, ShrinkToFit = true, MaxSize = 64 }),
            Node("Cards", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 10), new Vec2(1660, 460)), new RowLayout { Spacing = 40 }, cards),
            Node("Close", UiRect.At(new Vec2(1, 1), new Vec2(-150, -130), new Vec2(150, 150)), new Image { Sprite = Art("games/close") }, close));
    }

    static SceneObject Card(GamesList game, AnimalTypes opensWith, bool questStar, Action<World> play, List<LockedGames> records,
        Sprite? egg, Sprite? pet)
    {
        var picture = Art("games/" + game.ToString().ToLowerInvariant());
        var entry = new GameListGame();
        var tapLocked = new Button();
        tapLocked.Clicked += entry.OnClickInactive;
        var playButton = new Button();
        playButton.Clicked += () =>
        {
            if (World.instance is { } room) play(room);
        };
        var card = Node(game.ToString(), UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, CardSize), entry,
            Group("Background", out entry.background,
                Node("Card", UiRect.Filling(), new Image { Sprite = Art("games/card"), CatchesPointer = false }),
                Node("Shadow", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 60), new Vec2(220, 220)),
                    new Image { Sprite = picture, Color = Locked, PreserveAspect = true, CatchesPointer = false })),
            Group("Animal", out entry.animal,
                Node("Picture", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 60), new Vec2(230, 230)),
                    new Image { Sprite = picture, PreserveAspect = true, CatchesPointer = false }, new Host.Sway { degrees = 3 }),
                pet is null ? null : Node("Pet", UiRect.At(new Vec2(0, 0), new Vec2(70, 80), new Vec2(120, 120)),
                    new Image { Sprite = pet, PreserveAspect = true, CatchesPointer = false })),
            Group("Egg", out entry.animalEgg,
                Node("Egg", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 30), new Vec2(150, 180)),
                    new Image { Sprite = egg ?? Art("games/egg"), PreserveAspect = true, CatchesPointer = false }),
                Node("Lock", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(60, -50), new Vec2(110, 110)),
                    new Image { Sprite = Art("games/lock"), CatchesPointer = false })),
            Group("Play", out entry.play,
                Node("PlayButton", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 78), new Vec2(136, 136)),
                    new Image { Sprite = Art("games/play") }, playButton)),
            Group("Locked", out entry.inactiveClickHandler,
                Node("Tap", UiRect.Filling(), new Image { Color = Color.Clear }, tapLocked)));
        if (questStar)
            Node("QuestStar", UiRect.At(new Vec2(1, 1), new Vec2(-30, -30), new Vec2(100, 100)),
                new Image { Sprite = Art("games/star_sticker"), CatchesPointer = false }).Turned(-12).Transform.SetParent(card.Transform);
        entry.inactiveScaleFeedback = card.With(new LerpScale { scaleIncrease = 0.08f, lerpCount = 2, pulsateSpeed = 14 }).Get<LerpScale>();
        var flash = new LerpColor { endColor = Color.Hex("#ffb0c8"), lerpCount = 1, lerpSpeed = 8 };
        entry.inactiveColorFeedback = flash;
        card.Transform.Find("Background/Card")!.Object.Add(flash);
        flash.image = flash.Object.Get<Image>();
        records.Add(new LockedGames { game = game, lockItem = opensWith, displayObject = card, displaySprite = picture });
        return card;
    }

    static SceneObject Group(string name, out CanvasGroup? group, params SceneObject?[] children)
    {
        var made = new CanvasGroup();
        group = made;
        return Node(name, UiRect.Filling(), made, children.OfType<SceneObject>().ToArray());
    }

    static Sprite? Art(string path) => Resources.Load<Sprite>("art/" + path);
}
