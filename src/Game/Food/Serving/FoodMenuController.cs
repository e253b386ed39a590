using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The tray of ingredient icons under the table. It fills its slots with a level's ingredients at one size
/// that suits them all, hands out a flying copy of a tapped icon, and passes on icons dragged out and dropped; while an
/// icon is dragged the row stands still, and once it is dropped the row puts it back.</summary>
public sealed class FoodMenuController : Component
{
    public List<FoodItem> items = [];
    public RowLayout? layout;
    public float maxIconScale = 1.4f;

    float ingredientIconScale;
    float maxHeight;
    readonly List<Image> itemsPool = [];

    public event Action<IngredientData>? OnDropFood;
    public event Action<UiRect, IngredientData>? OnTapFood;

    protected override void OnEnabled()
    {
        foreach (var item in items)
        {
            item.OnDropFood += OnDropItem;
            item.OnTapFood += OnTapItem;
            item.OnStartDragging += OnBeginDragFood;
        }
    }

    protected override void OnDisabled()
    {
        foreach (var item in items)
        {
            item.OnDropFood -= OnDropItem;
            item.OnTapFood -= OnTapItem;
            item.OnStartDragging -= OnBeginDragFood;
        }
    }

    public void LoadFoodIngredients(FoodLevelData level)
    {
        CalculateIconsScaleAndMaxHeight([level.AvailableBottoms, level.AvailableFills, level.AvailableTops, level.AvailableDrinks, level.AvailableBases]);
        var slot = 0;
        foreach (var ingredient in new[] { level.AvailableBottoms, level.AvailableBases, level.AvailableFills, level.AvailableTops, level.AvailableDrinks }.SelectMany(l => l))
        {
            if (slot >= items.Count) break;
            items[slot++].SetIngredient(ingredient, ingredientIconScale, maxHeight);
        }
        for (; slot < items.Count; slot++) items[slot].Object.SetActive(false);
    }

    /// <summary>One scale for every icon: near the share of the tray's width the pictures' widths take, never above
    /// the largest allowed; and the tray's height as the tallest an icon may be.</summary>
    void CalculateIconsScaleAndMaxHeight(IEnumerable<IReadOnlyList<IngredientData>> lists)
    {
        float width = 0, height = 0;
        foreach (var item in lists.SelectMany(l => l))
        {
            var size = item.UiSprite?.PixelSize ?? Vec2.Zero;
            width += size.x;
            height = MathF.Max(height, size.y);
        }
        var box = layout?.Get<UiRect>()?.SizeDelta ?? Vec2.Zero;
        maxHeight = box.y;
        ingredientIconScale = width <= 0 || height <= 0 ? 1 : MathF.Min(MathF.Abs(box.x / width - box.y / height) * 0.5f + 1, maxIconScale);
    }

    void OnTapItem(FoodItem slot, IngredientData ingredient)
    {
        if (layout is not null) layout.Enabled = true;
        var copy = itemsPool.FirstOrDefault(i => !i.Object.ActiveSelf);
        var from = slot.Image ?? slot.Get<Image>();
        if (copy is null)
        {
            copy = new Image { Sprite = ingredient.UiSprite, CatchesPointer = false, PreserveAspect = true };
            var o = new SceneObject("Flying " + ingredient.Name);
            o.Add(new UiRect { SizeDelta = from?.Rect.SizeDelta ?? slot.Size });
            o.Add(copy);
            o.Transform.SetParent(Transform);
            itemsPool.Add(copy);
        }
        else
        {
            copy.Sprite = ingredient.UiSprite;
            copy.Rect.SizeDelta = from?.Rect.SizeDelta ?? slot.Size;
            copy.Object.SetActive(true);
        }
        copy.Transform.LocalScale = Vec3.One;
        copy.Rect.PlaceAt((from ?? (Component)slot).Transform.Position);
        OnTapFood?.Invoke(copy.Rect, ingredient);
    }

    void OnBeginDragFood()
    {
        if (layout is not null) layout.Enabled = false;
    }

    void OnDropItem(IngredientData ingredient)
    {
        OnDropFood?.Invoke(ingredient);
        if (layout is not null) layout.Enabled = true;
    }
}
