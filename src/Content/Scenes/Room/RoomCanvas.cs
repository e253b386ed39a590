using NUVAK;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The room's whole interface: the title menu, the controls in the room, the popups, the age page, the
/// developer panel and, over everything, the black fade through which the room is entered and left. The toast is built
/// beside it as a canvas of its own.</summary>
public static class RoomCanvas
{
    /// <summary>Builds the interface in the channel's language, with the egg shop's and the games list's panels among its popups. Add <see cref="RoomInterface.canvas"/>,
    /// <see cref="RoomInterface.toast"/> and <see cref="RoomInterface.curves"/> to the scene, then
    /// <see cref="RoomInterface.Wire"/> the room.</summary>
    public static RoomInterface Build(SceneObject shop, SceneObject games) => Build(I18N.isChinese, shop, games);

    public static RoomInterface Build(bool chinese, SceneObject shop, SceneObject games)
    {
        var curves = ButtonCurves.Table();
        var menu = RoomMenu.Build(curves, chinese);
        var controls = RoomControls.Build(curves);
        var popups = RoomPopups.Build(curves, controls.coinsBar, chinese, shop, games);
        var age = AgePage.Build(curves);
        var developer = DeveloperPanel.Build(curves);
        var exit = DeveloperPanel.EmergencyExit(curves);
        // Clear until the room takes it over: the room wakes it black and fades it.
        var fade = new Image { Color = Color.Clear, CatchesPointer = false };
        var videoBox = new VideoBox();
        var banner = new BannerLogic();
        banner.moveObjs.Add(controls.coinsBarObject.Get<UiRect>()!);
        var canvas = Node("RoomCanvas", new Canvas { OverlayOrder = 10 }, new CanvasScaler(), banner,
            menu.menu, controls.game, popups.root, age, developer, exit,
            Node("VideoBox", videoBox),
            Node("Fade", UiRect.Filling(), fade));
        return new RoomInterface
        {
            canvas = canvas,
            toast = RoomToast.Build(),
            curves = curves,
            uiMenu = menu.menu,
            uiGame = controls.game,
            uiGames = controls.games,
            uiDecorate = controls.decorate,
            uiNoDecorate = controls.noDecorate,
            uiNoDecorateGroup = controls.noDecorateGroup,
            uiCoinsBar = controls.coinsBarObject,
            coinsBar = controls.coinsBar,
            imgFade = fade,
            transformPlayButton = menu.play,
            toggleMusic = menu.music,
            toggleSFX = menu.sounds,
            privacyPolicy = popups.privacy,
            ageButton = menu.ageButton,
            agePopup = age,
            moreGameButton = menu.moreGames,
            healthNotice = menu.healthNotice,
            healthNotice_InGame = controls.healthInGame,
            logo_Vorpuffs = menu.logo,
            logo_Nuvaky = menu.makerLogo,
            debugObj = developer,
            debugPass = menu.debugPass,
            emergencyDebugExit = exit,
            popupsManager = popups.manager,
            shopButton = controls.shop,
            gamesButton = controls.games,
            backButton = controls.back,
            leftArrow = controls.left,
            rightArrow = controls.right,
            speedUpTimer = popups.speedUp,
            videoBox = videoBox,
            bannerLogic = banner,
            portalTime = popups.portalTime
        };
    }
}
