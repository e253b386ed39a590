using NUVAK;
using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The shop's workshop room on a stepped clock with a fresh save: the egg shop, its badge, the coin counter,
/// the milk bottle, the food box and the speaker, driven by the same pointer input the window feeds.</summary>
sealed class ShopGame : IDisposable
{
    public readonly Runtime runtime;
    public readonly ScriptedHost host = new();
    public readonly List<string> errors = [];

    public ShopGame()
    {
        Content.Catalog.Register();
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [ShopWorkshop.Definition],
            Clock = new SteppedClock(new DateTime(2026, 3, 3, 9, 0, 0, DateTimeKind.Utc)),
            Seed = 7,
            DataFolder = LaunchGame.NewDataFolder()
        });
        HostConnection.Of(runtime).Application = host;
        Log.Message += Heard;
        runtime.Boot();
        runtime.Service<GameEvents>().Recording = true;
        Frames(2);
    }

    public World Room => World.instance!;
    public ShopController Shop => Room.shopController!;
    public NewItemNotification Badge => Shop.badge!;
    public CoinsBar Coins => World.coinsBar!;
    /// <summary>The shop's panel: the shop controller sits on it.</summary>
    public SceneObject Popup => Shop.Object;

    /// <summary>The player holds this many coins, stored and shown, as when a scene starts with them.</summary>
    public void HaveCoins(int coins)
    {
        PlayerDataManager.Instance.Coins = coins;
        Coins.SetCoins(coins);
    }

    public ShopItemButton Slot(AnimalTypes kind) => Shop.shopButtons.First(s => s.Name == kind.ToString());

    public ShopItemData Item(AnimalTypes kind) => Room.selectedShopItems.First(i => i.animalType == kind);

    /// <summary>How many times a sound of this id has started.</summary>
    public int Heard(Sounds id) => runtime.Service<GameEvents>().Entries.Count(e => e.kind == "sound" && e.detail.StartsWith(id.ToString(), StringComparison.Ordinal));

    /// <summary>Taps the shop button and waits while the shop swells in, as a player would before choosing an egg.</summary>
    public void OpenShop()
    {
        Tap(Objects.Find("ShopButton")!);
        Seconds(0.8f);
    }

    public void Tap(SceneObject widget)
    {
        var at = widget.Get<UiRect>()!.ScreenCenter;
        Press(at);
        Release(at);
    }

    public void Press(Vec2 at)
    {
        runtime.Input.PointerMove(0, at);
        runtime.Input.PointerDown(0, at);
        Frames();
    }

    public void MoveTo(Vec2 at, int frames = 10)
    {
        var from = runtime.Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            runtime.Input.PointerMove(0, Vec2.Lerp(from, at, (float)i / frames));
            Frames();
        }
    }

    public void Release(Vec2 at)
    {
        runtime.Input.PointerUp(0, at);
        Frames();
    }

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) runtime.Step();
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60));

    void Heard(LogLevel level, string message, string detail)
    {
        if (level >= LogLevel.Error) errors.Add(message + " " + detail);
    }

    /// <summary>Nothing the shop does may log an error.</summary>
    public void Dispose()
    {
        Log.Message -= Heard;
        runtime.Dispose();
        Assert.Empty(errors);
    }
}
