using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The table the dish is built on. Items stack from the bottom up, each resting on the one before by its own
/// thickness; a food laid side by side fills its layers' slots first, and the next item rests on the layer's thickest
/// fill. The drink stands apart. A tap on the table asks the customer for the order again.</summary>
public sealed class TableController : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public List<SpriteRenderer> tableItems = [];
    public SpriteRenderer? drinkItem;
    public List<SpriteRenderer> placeholderItems = [];
    public SpriteRenderer? placeholderDrinkItem;
    public Transform? foodPlace;
    public ServerGameManager? manager;
    /// <summary>The splash effect, copied for each landing that finds no idle copy.</summary>
    public Template? placeParticles;
    public Transform? particlesPoolParent;

    readonly List<IngredientSplashParticlesController> particlesPool = [];
    int itemsPut;
    float currentHeight;
    bool isHorizontal;
    int horizontalLayer;
    int ingredientsIngHorizontalLayer;
    float layerThickness;
    bool lastWasHorizontal;
    IReadOnlyList<IReadOnlyList<Vec2>> horizontalPlacements = [];

    public bool IsPointerOnTable { get; private set; }

    /// <summary>Items on the table now, drinks apart.</summary>
    public int ItemsPut => itemsPut;

    public void SetConfiguration(bool horizontal, IReadOnlyList<IReadOnlyList<Vec2>> placements)
    {
        isHorizontal = horizontal;
        horizontalPlacements = placements;
    }

    public void ResetItems()
    {
        itemsPut = 0;
        currentHeight = 0;
        horizontalLayer = 0;
        ingredientsIngHorizontalLayer = 0;
        layerThickness = 0;
        lastWasHorizontal = false;
        foreach (var slot in tableItems) slot.Object.SetActive(false);
        drinkItem?.Object.SetActive(false);
    }

    /// <summary>Puts the dish on the plate that carries it away and clears the table.</summary>
    public void SetPlaceholderAndResetItems()
    {
        if (placeholderDrinkItem is not null && drinkItem is not null)
        {
            placeholderDrinkItem.Sprite = drinkItem.Sprite;
            placeholderDrinkItem.Transform.LocalScale = drinkItem.Transform.LocalScale;
            placeholderDrinkItem.Object.SetActive(drinkItem.Object.ActiveSelf);
        }
        for (var i = 0; i < Math.Min(tableItems.Count, placeholderItems.Count); i++)
        {
            var (from, to) = (tableItems[i], placeholderItems[i]);
            to.Transform.LocalPosition = from.Transform.LocalPosition;
            to.Sprite = from.Sprite;
            to.Transform.LocalScale = from.Transform.LocalScale;
            to.Object.SetActive(from.Object.ActiveSelf);
        }
        ResetItems();
    }

    /// <summary>Where the ingredient will land, for a tapped icon to fly to.</summary>
    public Vec3 GetNextItemWorldPosition(IngredientData item)
    {
        var origin = foodPlace?.Position ?? Transform.Position;
        if (item.Type == FoodIngredientType.Drink) return origin + (drinkItem?.Transform.LocalPosition ?? Vec3.Zero);
        return origin + new Vec3(0, item.VisualThickness + currentHeight, 0);
    }

    public void PutItem(IngredientData item)
    {
        SpriteRenderer slot;
        if (item.Type == FoodIngredientType.Drink)
        {
            if (drinkItem is null) return;
            slot = drinkItem;
        }
        else
        {
            if (itemsPut >= tableItems.Count) return;
            slot = tableItems[itemsPut];
            CalculateAndSetIngredientHeight(item, slot.Transform);
            if (itemsPut > 0) Splash(slot.Transform.Position - new Vec3(0, 0.1f, 0.01f), item);
            itemsPut++;
        }
        slot.Sprite = item.Sprite;
        slot.Transform.LocalScale = new Vec3(item.InGameScale, item.InGameScale, 1);
        slot.Object.SetActive(true);
    }

    void Splash(Vec3 at, IngredientData item)
    {
        if (placeParticles is null) return;
        var splash = particlesPool.FirstOrDefault(p => !p.Object.ActiveSelf);
        if (splash is null)
        {
            var copy = Objects.Spawn(placeParticles, particlesPoolParent ?? Transform);
            splash = copy.Get<IngredientSplashParticlesController>() ?? throw new InvalidOperationException("The splash template makes no splash");
            particlesPool.Add(splash);
        }
        splash.Transform.Position = at;
        splash.Play(new Vec3(item.SplashOffset.x, item.SplashOffset.y, 0), item.SplashColor1, item.SplashColor2);
    }

    public void CalculateAndSetIngredientHeight(IngredientData item, Transform slot)
    {
        var p = new Vec2(0, currentHeight);
        if (item.Type == FoodIngredientType.Bottom)
        {
        }
        else if (item.Type == FoodIngredientType.Fill && isHorizontal && horizontalLayer < horizontalPlacements.Count)
        {
            lastWasHorizontal = true;
            float t;
            if (ingredientsIngHorizontalLayer < horizontalPlacements[horizontalLayer].Count) t = layerThickness;
            else
            {
                BumpLayer();
                t = 0;
            }
            layerThickness = MathF.Max(item.VisualThickness, t);
            // A layer past the last one does not exist: the fill rests on the one before.
            var layer = horizontalPlacements[Math.Min(horizontalLayer, horizontalPlacements.Count - 1)];
            p = layer[Math.Min(ingredientsIngHorizontalLayer, layer.Count - 1)] + new Vec2(0, item.VisualThickness + currentHeight);
            ingredientsIngHorizontalLayer++;
        }
        else
        {
            if (lastWasHorizontal)
            {
                BumpLayer();
                lastWasHorizontal = false;
            }
            if (itemsPut > 0) currentHeight += item.VisualThickness;
            p = new Vec2(0, currentHeight);
        }
        slot.LocalPosition = new Vec3(p.x, p.y, slot.LocalPosition.z);
        if (!lastWasHorizontal) currentHeight += item.VisualThickness;
    }

    public void BumpLayer()
    {
        currentHeight += layerThickness;
        layerThickness = 0;
        ingredientsIngHorizontalLayer = 0;
        horizontalLayer++;
    }

    public void OnPointerEnter(PointerEvent e) => IsPointerOnTable = true;
    public void OnPointerExit(PointerEvent e) => IsPointerOnTable = false;
    public void OnPointerClick(PointerEvent e) => manager?.TryShowOrderHint();
}
