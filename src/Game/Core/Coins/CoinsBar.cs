using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The coin counter of every scene with coins. Earned coins fly to it and are counted and stored as each one
/// lands; coins still flying when the scene ends are counted and stored then, so none is lost and none counted twice.</summary>
public sealed class CoinsBar : Component
{
    /// <summary>How long a coin flies, in seconds.</summary>
    public const float FlightTime = 0.5f;

    /// <summary>Where coins land, from the bar's own position.</summary>
    public static readonly Vec3 LandingOffset = new(7, 0, 0);

    public Button? addCoinsButton;
    public LerpColor? lerpColor;
    public LerpScale? lerpScale;
    public Label? text;
    public int value;
    public Template? coinTemplate;
    public readonly List<Coin> coins = [];

    public Vec3 EndPoint { get; private set; }

    /// <summary>Sends one coin carrying the whole amount from a world position to the counter. In the room the coin
    /// sets off from where that position shows on the screen, among the room's controls; elsewhere from the position
    /// itself, beside the counter.</summary>
    public void AddCoins(int amount, Vec3 position)
    {
        var (template, parent, start) = World.instance is not null && World.uiContainer.Alive() && Camera.Main is { } view
            ? (World.instance.coinTemplate ?? coinTemplate, World.uiContainer.Transform, (Vec3)view.WorldToScreen(position))
            : (coinTemplate, Transform, position);
        if (template is null) return;
        var obj = Objects.Spawn(template, start);
        obj.Transform.SetParent(parent, keepWorldPosition: true);
        obj.Transform.LocalScale = Vec3.One;
        var coin = obj.Get<Coin>() ?? obj.Add<Coin>();
        coin.amount = amount;
        coin.origin = obj.Transform.Position;
        coin.time = Time.SinceStart;
        coins.Add(coin);
    }

    /// <summary>Takes a price off the count and stores it. Callers check the count against the price first.</summary>
    public void RemoveCoins(int amount)
    {
        value -= amount;
        Show();
        PlayerDataManager.Instance.Coins = value;
    }

    /// <summary>Shows a count without storing it.</summary>
    public void SetCoins(int count)
    {
        value = count;
        Show();
    }

    /// <summary>Flashes and pulses the counter when the player cannot pay.</summary>
    public void CoinsNotEnough()
    {
        lerpColor?.StartLerp();
        lerpScale?.StartLerp();
    }

    protected override void OnFrame()
    {
        EndPoint = Transform.Position + LandingOffset;
        var now = Time.SinceStart;
        for (var i = 0; i < coins.Count;)
        {
            var coin = coins[i];
            var flown = now - coin.time;
            coin.Transform.Position = Vec3.Lerp(coin.origin, EndPoint, flown / FlightTime);
            if (flown < FlightTime)
            {
                i++;
                continue;
            }
            value += coin.amount;
            Show();
            SoundController.instance?.PlaySound(Sounds.EarnCoin);
            PlayerDataManager.Instance.Coins = value;
            // What the player can afford has changed.
            World.instance?.CheckForItemsToBuy();
            World.instance?.RefreshShop();
            PostcardController.instance?.InitHats();
            Objects.Destroy(coin.Object);
            coins.RemoveAt(i);
        }
    }

    protected override void OnDestroyed() => StoreCoinsInFlight();

    protected override void OnQuit() => StoreCoinsInFlight();

    void StoreCoinsInFlight()
    {
        if (coins.Count == 0) return;
        foreach (var coin in coins) value += coin.amount;
        coins.Clear();
        PlayerDataManager.Instance.Coins = value;
    }

    void Show()
    {
        if (text is not null) text.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
