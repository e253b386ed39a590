/*
 * Assembles the basketball court and links its parts into one BasketballGameController. The world
 * comes first, from camera to pets, then the controller that refers to it, then the interface,
 * whose buttons need that controller. References that run both ways, such as between the game and
 * its pets or its progress bar, are filled in after both ends exist. The controller enters the
 * scene last, when its fields are set.
 */
using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Room;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Basketball;

/// <summary>Basketball: a sunny court with the cannon on the left, three pets queueing behind it and the basket on its
/// pole on the right. Over it, in the camera's own space, the trophy bar, the coins, the back button and the popups.</summary>
public static class BasketballScene
{
    public const string Name = "Basketball";

    /// <summary>
    /// The scene under this name uses the rotating cannon; a caller wanting the other scheme goes
    /// through Build with its own value.
    /// </summary>
    public static readonly SceneDefinition Definition = new(Name, scene => Build(scene, ControllType.UserRotateCannon));

    /// <summary>The court with its cannon in either control scheme.</summary>
    public static void Build(Scene scene, ControllType control)
    {
        var camera = new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#bfe6ff") };
        var shake = new CameraShake();
        scene.Add(Node("Main Camera", camera, shake).Tagged("MainCamera").At(0, 0, -10));
        // The sound, music and message objects are reached through static instances, so each is
        // added only when none exists; otherwise a second one would appear beside it.
        if (SoundController.instance is null) scene.Add(SoundRigs.Effects());
        if (MusicController.instance is null) scene.Add(SoundRigs.Music());
        if (GlobalMessage.Instance is null) scene.Add(RoomToast.Build());
        scene.Add(Node("Input", new InputManager { gameType = GameType.Basketball, gameCamera = camera }));

        scene.Add(Node("Court", Sprite("basketball/court", "Background")));
        scene.Add(Node("Floor Edge", Sprite("basketball/floor_edge", "Foreground", 20)).At(0, -4.85f, 0));
        scene.Add(BasketballCourt.Floor());
        var left = BasketballCourt.Wall("LeftWall", -12);
        var right = BasketballCourt.Wall("RightWall", 12);
        scene.Add(left);
        scene.Add(right);
        // The cannon takes the camera's shake, which is why the camera is made before it.
        var cannonObject = BasketballCourt.Cannon(out var cannon, shake);
        cannon.controlType = control;
        scene.Add(cannonObject);
        var basketPlace = BasketballCourt.Basket(out var frame, out var basket, out var reward);
        scene.Add(basketPlace);

        // Floor height plus the pet's radius lets a ball of that size just touch the floor.
        // ToArray matters: the game must get the transforms of the very nodes added to the scene,
        // and a lazy query would build new ones at each pass.
        var spots = BasketballCourt.SpotsX.Select((x, i) => Node("Spot " + i).At(x, BasketballCourt.FloorY + BasketballCourt.PetRadius, -0.019f)).ToArray();
        scene.Add(Node("Waiting Spots", spots));
        // Made into an array for the same reason, as the pets are walked three times below.
        var pets = Enumerable.Range(0, 3).Select(i => BasketballPets.Pet(i)).ToArray();
        // Each shadow is a sibling of its pet, not a child, so it does not turn when the ball
        // spins.
        scene.Add(Node("Pets", pets.SelectMany(p => new[] { p.obj, p.shadow })));

        var curves = ButtonCurves.Table();
        scene.Add(curves);
        // One PortalData serves both the game and the progress bar; giving them separate ones
        // would cut the link.
        var portal = new PortalData();
        var (coinsObject, coinsBar) = RoomControls.Coins();
        // The trophy counts are copied, so the game holds its own list and not the shared static
        // array.
        var game = new BasketballGameController
        {
            levelData = BasketballLevels.Table(),
            trophieLevels = [.. BasketballLevels.Trophies],
            portalData = portal,
            animals = [.. pets.Select(p => p.pet)],
            waitingSpots = [.. spots.Select(s => s.Transform)],
            cannon = cannon,
            basketLarge = basket,
            basketFrame = frame,
            reward = reward,
            coinsBar = coinsBar,
            coinHitFX = RoomEffects.StarExplode,
            starHitFX = RoomEffects.StarsEffect,
            cannonShotFX = RoomEffects.Poof,
            leftWall = left.Transform,
            rightWall = right.Transform,
            Wear = BasketballPets.Wear
        };
        foreach (var (_, pet, _) in pets) pet.gameController = game;

        // The bar starts before the game, which asks it about the trophies as it starts.
        var bar = BasketballPopups.ProgressBar(game, portal, out var progress);
        // The bar needs the game to be built and the game needs the bar to report to, so this half
        // of the link is set afterwards.
        game.progress = progress;
        var fade = new Image { Color = Color.Black };
        game.imgFade = fade;
        var win = BasketballPopups.Win(curves, game);
        var lose = BasketballPopups.Lose(curves, game);
        var more = BasketballPopups.Continue(curves, game);
        game.popupWin = win.Get<PopupController>();
        game.popupLose = lose.Get<PopupController>();
        game.popupWatchAd = more.Get<PopupController>();
        var back = RoundButton("Back", curves, "ui/button_round_pink", "ui/icon_back", At(0, 1, 120, -110, 170, 170), game.ExitGame);
        // The popups follow the bar and buttons so that they cover them, and the fade is last so
        // that it covers everything on the canvas.
        scene.Add(Node("Canvas", new Canvas { Mode = CanvasMode.Camera, Camera = camera, SortingLayer = "Ui" }, new CanvasScaler(),
            bar, back, coinsObject, win, lose, more, Node("Fade", UiRect.Filling(), fade)));
        // Must stay below the canvas line, or the game would enter the scene ahead of the bar.
        scene.Add(Node("Basketball", game));
    }
}
