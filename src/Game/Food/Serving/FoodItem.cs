using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>An ingredient's icon in the tray. A tap hands the ingredient out to fly to the table; a drag carries the
/// icon under the finger and drops it where the finger lifts. A drag that ends close to where it began counts as a
/// tap.</summary>
public sealed class FoodItem : Component, IDragHandler, IEndDragHandler, IBeginDragHandler, IPointerClickHandler
{
    public Image? image;
    public Image? clickImage;

    /// <summary>How far, in screen pixels, a drag must go to count as one.</summary>
    public float minDragDistance = 40;

    IngredientData? ingredient;
    Vec3 beginDragPos;

    public event Action<IngredientData>? OnDropFood;
    public event Action? OnStartDragging;
    public event Action<FoodItem, IngredientData>? OnTapFood;

    public Image? Image => image;
    public IngredientData? Ingredient => ingredient;
    public Vec2 Size => Get<UiRect>()?.SizeDelta ?? Vec2.Zero;

    /// <summary>Shows the ingredient at its picture's size times the scale, no taller than the tray allows.</summary>
    public void SetIngredient(IngredientData item, float scale, float maxHeight)
    {
        ingredient = item;
        var picture = item.UiSprite;
        var size = (picture?.PixelSize ?? Vec2.Zero) * scale;
        if (size.y > maxHeight && size.y > 0) size = new Vec2(size.x * maxHeight / size.y, maxHeight);
        if (image is not null)
        {
            image.Sprite = picture;
            image.Rect.SizeDelta = size;
        }
        if (Get<UiRect>() is { } rect) rect.SizeDelta = size;
        Object.SetActive(true);
    }

    public void EnableItemInput() => SetCatching(true);
    public void DisableItemInput() => SetCatching(false);

    void SetCatching(bool on)
    {
        if (image is not null) image.CatchesPointer = on;
        if (clickImage is not null) clickImage.CatchesPointer = on;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        beginDragPos = new Vec3(e.Position.x, e.Position.y, 0);
        DisableItemInput();
        OnStartDragging?.Invoke();
    }

    public void OnDrag(PointerEvent e)
    {
        if (Get<UiRect>() is { Canvas: { } canvas } rect) rect.PlaceAt(canvas.ScreenToWorld(e.Position));
    }

    public void OnEndDrag(PointerEvent e)
    {
        EnableItemInput();
        if (ingredient is null) return;
        if (Vec2.Distance(e.Position, new Vec2(beginDragPos.x, beginDragPos.y)) <= minDragDistance) OnTapFood?.Invoke(this, ingredient);
        else OnDropFood?.Invoke(ingredient);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (ingredient is not null) OnTapFood?.Invoke(this, ingredient);
    }
}
