using Vorpuffs.Engine;

namespace Vorpuffs.Content;

/// <summary>Everything the game is made of: its scenes in build order, and its packaged art and texts.</summary>
public static class Catalog
{
    static readonly Lock gate = new();
    static bool registered;

    /// <summary>Registers the packaged files once per process. A second caller waits until the first has finished, so
    /// no one returns to find the art half registered.</summary>
    public static void Register()
    {
        lock (gate)
        {
            if (registered) return;
            Resources.RegisterEmbedded(typeof(Catalog).Assembly);
            Room.ArtVariants.Register();
            Resources.Register(Data.GameSettings.Path, Data.GameSettings.Build);
            SortingLayers.Define("Background", "Default", "Room", "Pets", "Foreground", "Ui");
            Sounds.SoundBook.Register();
            Data.Clothes.Register();
            Templates.ParentControlTemplates.Register();
            Promotion.InterstitialPanels.Register();
            Promotion.MoreGamesPage.Register();
            Drawing.ColoringPages.Warm();
            Templates.ConsoleTemplate.Register();
            Templates.UiRootTemplate.Register();
            Boards.BoardTextures.Register();
            registered = true;
        }
    }

    /// <summary>The scenes by build index (<see cref="Game.Scenes"/>): the launch, the room, the games the room leads
    /// to (an index stays empty until its game is made), then the workshop scenes, which nothing links to.</summary>
    public static IReadOnlyList<SceneDefinition?> BuildOrder { get; } =
    [
        Launch.Zumiloo.Definition,
        Room.RoomScene.Definition,
        Jumper.JumperScene.Meadow,
        Drawing.DrawingScene.Definition,
        Basketball.BasketballScene.Definition,
        PostCard.PostCardScene.Definition,
        Jumper.JumperScene.Space,
        FoodMap.FoodMapScene.Definition,
        Serving.ServingScene.FastFood,
        Serving.ServingScene.Diner,
        Serving.ServingScene.Restaurant,
        DressUp.DressUpScene.Definition,
        Workshop.EngineWorkshop.Definition,
        Workshop.LoaderWorkshop.Definition,
        Workshop.AntiAdditionWorkshop.Definition,
        Workshop.SmallPetsWorkshop.Definition,
        Workshop.TallPetsWorkshop.Definition,
        Workshop.StageWorkshop.Definition,
        Workshop.PopupsWorkshop.Definition,
        Workshop.NurseryWorkshop.Definition,
        Workshop.PetLifeWorkshop.Definition,
        Workshop.ShopWorkshop.Definition,
        Workshop.GamesListWorkshop.Definition,
        Workshop.WidgetsWorkshop.Definition,
        Workshop.RideToysWorkshop.Definition,
        Workshop.BounceToysWorkshop.Definition,
        Workshop.BedWorkshop.Definition,
        Workshop.FreeToysWorkshop.Definition,
        Workshop.WheelSeesawWorkshop.Definition,
        Workshop.InstrumentsWorkshop.Definition,
        Workshop.SkateTreadmillWorkshop.Definition,
        Workshop.SingSwingWorkshop.Definition,
        Workshop.WardrobeWorkshop.Definition,
        MiniGames.SequenceScene.Definition,
        MiniGames.SpaceScene.Definition,
        MiniGames.HillRunScene.Definition,
        MiniGames.SkinCombinerScene.Definition,
        MiniGames.OldJumperScene.Definition,
        Workshop.BasketballSwingWorkshop.Definition,
        Workshop.PanelsWorkshop.Definition,
        Workshop.ConsoleWorkshop.Definition,
        Loading.LoadingScene.Definition,
        Workshop.ScreensWorkshop.Definition,
        Workshop.ScreensWorkshop.Meadow,
        Workshop.UiKitWorkshop.Definition,
        Workshop.ContainerWorkshop.Definition,
        Workshop.BundleWorkshop.Definition,
        Workshop.BundleGarden.Definition,
        Workshop.PromotionWorkshop.Definition,
        Workshop.PagerWorkshop.Definition,
        Workshop.MoreGamesPageWorkshop.Definition
    ];

    /// <summary>Every scene there is, in build order.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } = [.. BuildOrder.OfType<SceneDefinition>()];
}
