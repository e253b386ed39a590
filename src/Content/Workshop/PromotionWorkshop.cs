using MoreGame;
using NVPromote;
using Vorpuffs.Content.Loopback;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The cross-promotion screens the game has no place for: a button that shows the module's own interstitial
/// (picture and video promos take turns; open with --screen 1080x1920 to see them standing), the big more-games button
/// and the more-games icon. Without --server it runs the demonstration server on this machine while it is open.</summary>
public static class PromotionWorkshop
{
    public const string Name = "PromotionWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { Background = Color.Hex("#efe1fb") }).Tagged("MainCamera").At(0, 0, -10));
        if (SoundController.instance is null) scene.Add(Sounds.SoundRigs.Effects());
        var big = new MoreGameBigButton();
        var bigNode = Node("BigMoreGames", At(0.5f, 0.5f, 0, 60, 520, 260), big,
            Node("En", UiRect.Filling(), new Image { Sprite = Art("moregame/big_en"), PreserveAspect = true, CatchesPointer = false }),
            Node("Zh", UiRect.Filling(), new Image { Sprite = Art("moregame/big_zh"), PreserveAspect = true, CatchesPointer = false }));
        big.en = bigNode.Transform.GetChild(0).Object;
        big.zh = bigNode.Transform.GetChild(1).Object;
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(),
            Node("Backdrop", UiRect.Filling(), new Image { Sprite = Art("launch/backdrop"), CatchesPointer = false }),
            ShowButton(),
            bigNode,
            Room.MoreGamesIcon.Build(At(1, 1, -130, -130, 170, 170)),
            Node("Server", new PromotionServerLease())));
    }

    static SceneObject ShowButton()
    {
        var button = new Button();
        button.Clicked += () => PromoteUIManager.ShowInterstitial();
        return Node("ShowPromo", At(0.5f, 0, 0, 200, 240, 256), new Image { Sprite = Art("ui/button_round_green"), PreserveAspect = true }, button,
            Node("Icon", At(0.5f, 0.5f, 6, 10, 120, 120), new Image { Sprite = Art("ui/icon_play"), PreserveAspect = true, CatchesPointer = false }));
    }

    /// <summary>Runs the demonstration server while a promotion workshop is open, when the game was given none; the
    /// game's advert hooks mute and unmute for the panels as they would for the host's. Put it in the scene before
    /// anything that asks for the promotion manager.</summary>
    internal sealed class PromotionServerLease : Component
    {
        LoopbackServer? server;

        /// <summary>The server the promotion module talks to while the scene is open.</summary>
        public Uri Url => server?.BaseUrl ?? Runtime.Current.Options.Server!;

        protected override void OnWake()
        {
            Common.InitAdsCallBack();
            if (Runtime.Current.Options.Server is not null) return;
            server = DemoServer.Start();
            PromoteManager.UseServer(server.BaseUrl);
        }

        protected override void OnDestroyed()
        {
            if (server is null) return;
            PromoteManager.UseServer(null);
            server.Dispose();
        }
    }
}
