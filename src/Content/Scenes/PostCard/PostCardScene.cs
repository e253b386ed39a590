using Vorpuffs.Content.Data;
using Vorpuffs.Content.Room;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.PostCard;

/// <summary>The hat shop: a mirror on a striped wall between shelves of hat boxes, over a counter. First the hats
/// stand on a card to choose from; the chosen hat then hangs in the mirror with the sticker strip on the counter and
/// the send button beside it, and last the pets to send it to. Home sits top left, the coins top right.</summary>
public static class PostCardScene
{
    public const string Name = "PostCard";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>The layer only the hat, its stickers and the camera that takes the hat's picture share.</summary>
    public const int DecorationLayer = 8;

    /// <summary>The hat's picture is the middle quarter of each side of what the save camera sees; that middle square
    /// is this many units across and centred on the mirror, so the whole hat fits inside it.</summary>
    public const float PictureSpan = 8;

    /// <summary>Where the hat hangs in the mirror: its brim on the picture's middle, which a pet wears on the crown of
    /// its head, as it does every cloth hat. The drawings put the brim 125 pixels below their own middle.</summary>
    static readonly Vec3 hatAt = new(0, 1.25f * HatScale, 0);

    const float HatScale = 1.4f;

    static void Build(Scene scene)
    {
        var cam = new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#ffe9f1") };
        scene.Add(Node("Main Camera", cam).Tagged("MainCamera").At(0, 0, -10));
        if (SoundController.instance is null) scene.Add(SoundRigs.Effects());
        if (Zumilo.Instance is null) scene.Add(Node("Zumilo", new Zumilo()));
        if (GlobalMessage.Instance is null) scene.Add(RoomToast.Build());
        var clothes = ClothSlots.Controller();
        scene.Add(Node("Clothes", clothes));
        var curves = ButtonCurves.Table();
        scene.Add(curves);
        scene.Add(Node("Shop", Sprite("postcard/room", "Background")));

        var displayHat = new SpriteRenderer { SortingLayer = "Room", Order = 1 };
        scene.Add(Node("DisplayHat", displayHat).At(hatAt).Scaled(HatScale).OnLayer(DecorationLayer).Inactive());
        var holder = Node("Stamps").OnLayer(DecorationLayer);
        scene.Add(holder);
        var save = SaveCamera();
        scene.Add(save.Object);

        var (coinsObject, coinsBar) = RoomControls.Coins();
        var fade = new Image { Color = Color.Black };
        var game = new PostcardController
        {
            coinsBar = coinsBar,
            gameCam = cam,
            clothController = clothes,
            save = save,
            imgFade = fade,
            displayHat = displayHat,
            stickersHolder = holder.Transform,
            stickerSprites = [.. Resources.PathsUnder(PostcardHats.StickerArt).Select(p => Resources.Load<Sprite>(p)!)],
            stickerStampTemplate = new Template("Stamp", static () =>
                Node("Stamp", new SpriteRenderer { SortingLayer = "Room" }, new PostcardStamp()).OnLayer(DecorationLayer)),
            stickerTemplate = new Template("Sticker", StickerStrip.Sticker)
        };
        game.stickerLocks = [.. game.stickerSprites.Select((_, i) => PostcardHats.IsStickerLocked(i))];
        var input = new InputManager { gameType = GameType.HatDecoration, gameCamera = cam, onHatDecorationTouch = _ => game.TryActivateScroll() };
        scene.Add(Node("Input", input));

        var hats = HatShelf.Build(curves, game);
        var strip = StickerStrip.Build(game);
        var send = RoundButton("Send", curves, "ui/button_round_green", "ui/icon_mail", At(1, 0, -170, 190, 220, 220), game.Send);
        var home = RoundButton("Home", curves, "ui/button_round_pink", "ui/icon_back", At(0, 1, 120, -110, 170, 170), game.Back);
        var backToHats = RoundButton("OtherHat", curves, "ui/button_round_purple", PostcardHats.HatArt + "hat01", At(0, 1, 310, -110, 150, 150),
            game.BackButtonClick);
        var decorate = Node("Decorate", UiRect.Filling(), strip, send);
        var sendTo = SendToPanel.Build(curves, game).Inactive();
        game.hatSelectObj = hats;
        game.gamePlayObj = decorate;
        game.goStickers = strip;
        game.btnSend = send;
        game.backButton = backToHats;
        game.homeButton = home;
        game.goSendTo = sendTo;
        scene.Add(Node("Canvas", new Canvas { Mode = CanvasMode.Camera, Camera = cam, SortingLayer = "Ui" }, new CanvasScaler(), game,
            hats, decorate, sendTo, backToHats, home, coinsObject, Node("Fade", UiRect.Filling(), fade)));
    }

    /// <summary>The camera that takes the hat's picture: it sees only the hat and its stickers, on transparency, and
    /// draws only when asked.</summary>
    static PostcardSave SaveCamera()
    {
        const int size = 1024;
        var save = new PostcardSave { imageWidth = size, imageHeight = size, scaleFactor = 4 };
        save.cam = new Camera
        {
            OrthographicSize = PictureSpan * save.scaleFactor / 2,
            Background = Color.Clear,
            CullingMask = 1 << DecorationLayer,
            Target = new RenderTexture(size, size),
            Enabled = false
        };
        Node("Save Camera", save.cam, save).At(0, 0, -10);
        return save;
    }
}
