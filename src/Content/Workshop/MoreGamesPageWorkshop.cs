using NVPromote;
using Vorpuffs.Content.Loopback;
using Vorpuffs.Content.Promotion;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Content.Workshop.PromotionWorkshop;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The older more-games screen, which the game never opens: the big button of its first stage, and behind it
/// the page with the three invented games' banners turning every three seconds above their list. A game icon in the
/// corner blends from game to game. The page's data names pictures on the server the game was started with, else on
/// the demonstration server this scene runs while it is open.</summary>
public static class MoreGamesPageWorkshop
{
    public const string Name = "MoreGamesPageWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>The page of the open workshop.</summary>
    public static PromoteUIScript Page() => Objects.FindAll<PromoteUIScript>().Single();

    /// <summary>Taken once the second page shows its banners and every row its icon.</summary>
    public static bool PageShown() =>
        Objects.FindAll<BannerItemScript>().Count(b => b.Object.ActiveInHierarchy && b._rawImage?.Sprite is not null) == PromotionGames.All.Length &&
        Objects.FindAll<TableItemScript>().Count(t => t.Object.ActiveInHierarchy && t.icon?.Sprite is not null) == PromotionGames.All.Length &&
        Page().P2!.Get<UiRect>()!.AnchoredPosition.y == 0;

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { Background = Color.Hex("#efe1fb") }).Tagged("MainCamera").At(0, 0, -10));
        if (SoundController.instance is null) scene.Add(Sounds.SoundRigs.Effects());
        var lease = new PromotionServerLease();
        scene.Add(Node("Server", lease));
        var icon = new IconScript();
        // Any cached picture may come up, banners too, so each keeps its shape.
        var picture = new Image { CatchesPointer = false, PreserveAspect = true };
        var blend = new Image { CatchesPointer = false, PreserveAspect = true, Color = Color.Clear };
        icon._rawImage = picture;
        icon._toImage = blend;
        var badge = Node("New", At(1, 1, -10, -10, 64, 64), new Image { Sprite = Art("ui/icon_star"), PreserveAspect = true, CatchesPointer = false });
        icon.newIcon = badge;
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(),
            Node("Backdrop", UiRect.Filling(), new Image { Sprite = Art("launch/backdrop"), CatchesPointer = false }),
            Node("GameIcon", At(0, 1, 130, -130, 170, 170),
                new Image { Sprite = Art("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = Color.Hex("#fff7fd"), CatchesPointer = false },
                Node("Round", UiRect.Filling(10), new Mask { CornerRadius = 30 }, Node("Picture", UiRect.Filling(), picture), Node("Blend", UiRect.Filling(), blend)),
                badge, icon)));
        scene.Add(Node("Opener", new Opener { lease = lease, icon = icon }));
        scene.Add(Resources.Load<Template>(MoreGamesPage.PageName)!.Build());
    }

    /// <summary>Hands the page its data, starts its pictures coming and shows the first stage.</summary>
    sealed class Opener : Component
    {
        public required PromotionServerLease lease;
        public required IconScript icon;

        protected override void OnStart()
        {
            PromoteManager.mMoreGameData = PromotionSite.PageData(lease.Url);
            var manager = PromoteManager.Instance!;
            // Asking for the lists starts their pictures' downloads, so the first tap finds them.
            manager.GetBanners();
            manager.GetTables();
            icon.SetAction(manager.GetTexAction, Art("moregame/nvmoregame_button_default"));
            // Closing the page brings the big button back, so the page can be opened again.
            var page = Page();
            page.mOnClickClose = () => page.OpenP1(PromoteManager.isChinese);
            page.OpenP1(PromoteManager.isChinese);
        }

        protected override void OnDestroyed() => PromoteManager.mMoreGameData = null;
    }
}
