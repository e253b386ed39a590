using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Room;

/// <summary>What the room interface builder made, by the names the room knows them by. <see cref="Wire"/> hands them
/// to the room.</summary>
public sealed class RoomInterface
{
    /// <summary>The room's interface canvas: menu, controls, popups, developer panel and the fade.</summary>
    public required SceneObject canvas;

    /// <summary>The toast, a canvas of its own: it is kept across scenes, and the room's canvas must not be.</summary>
    public required SceneObject toast;

    public required SceneObject curves;
    public required SceneObject uiMenu, uiGame, uiGames, uiDecorate, uiNoDecorate, uiNoDecorateGroup, uiCoinsBar;
    public required CoinsBar coinsBar;

    public required Image imgFade;
    public required Transform transformPlayButton;
    public required Toggle toggleMusic, toggleSFX;
    public required SceneObject privacyPolicy, ageButton, agePopup, moreGameButton, healthNotice, healthNotice_InGame;
    public required SceneObject logo_Vorpuffs, logo_Nuvaky, debugObj, emergencyDebugExit;
    public required InputField debugPass;
    public required PopupsManager popupsManager;
    public required SceneObject shopButton, gamesButton, backButton;
    public required NavBtn leftArrow, rightArrow;
    public required SpeedUpTimer speedUpTimer;
    public required VideoBox videoBox;
    public required BannerLogic bannerLogic;

    /// <summary>The portal popup's label for the time left, which the portal fills as it opens the popup.</summary>
    public required Label portalTime;

    /// <summary>Gives the room its interface.</summary>
    public void Wire(World world)
    {
        world.uiMenu = uiMenu;
        world.uiGame = uiGame;
        world.uiGames = uiGames;
        world.uiDecorate = uiDecorate;
        world.uiNoDecorate = uiNoDecorate;
        world.uiNoDecorateGroup = uiNoDecorateGroup;
        world.uiCoinsBar = uiCoinsBar;
        world.imgFade = imgFade;
        world.transformPlayButton = transformPlayButton;
        world.toggleMusic = toggleMusic;
        world.toggleSFX = toggleSFX;
        world.privacyPolicy = privacyPolicy;
        world.ageButton = ageButton;
        world.agePopup = agePopup;
        world.moreGameButton = moreGameButton;
        world.healthNotice = healthNotice;
        world.healthNotice_InGame = healthNotice_InGame;
        world.logo_Vorpuffs = logo_Vorpuffs;
        world.logo_Nuvaky = logo_Nuvaky;
        world.debugObj = debugObj;
        world.debugPass = debugPass;
        world.emergencyDebugExit = emergencyDebugExit;
        world.popupsManager = popupsManager;
        // Coins earned in the room fly on its controls, and popups send theirs from where they show on the screen.
        world.coinTemplate = coinsBar.coinTemplate;
        foreach (var row in popupsManager.popups) row.popup.camera = world.gameCamera;
    }
}
