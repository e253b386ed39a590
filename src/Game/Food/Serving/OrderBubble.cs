/*
 * Shows a customer's order in a speech bubble and takes it away again when its time runs out.
 * ShowIngredients measures the order, picks row or grid, and sets the timer; a bubble already up
 * first shrinks, then List clears the panels and starts the ListItems routine, which fills one
 * panel after another. OnFrame counts timeLeft down only once the listing is over, then ScaleOut
 * shrinks the bubble and deactivates it.
 */
using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The speech bubble over the ordering customer. It pops up and lists the order item by item, in a row when
/// the ingredients fit and in a grid otherwise, then stays a while (longer for a longer order) and hides. An order
/// without a hint time keeps it up until it is hidden.</summary>
public sealed class OrderBubble : Component
{
    public List<Image> ingredientPanelsGrid = [];
    public List<Image> rowIngredientPanels = [];

    /// <summary>An item's size in the bubble per pixel of its picture.</summary>
    public float itemScale = 0.5f;

    public GridLayout? layoutGrid;
    public RowLayout? rowLayout;
    public UiRect? safeArea;
    public float showAniationTime = 0.25f;
    public float minBubbleShowTime = 2;

    float timeLeft;
    Routine? showRoutine;
    int maxColumns;
    float timerTime;
    bool isGrid;
    bool isPreparingToListItems;
    bool showAlways;

    public event Action? OnListingComplete;

    public IReadOnlyList<Image> Panels => isGrid ? ingredientPanelsGrid : rowIngredientPanels;

    bool Listing => showRoutine is { IsDone: false };

    public bool IsListingInProgress => Listing || isPreparingToListItems;
    public bool IsActiveListing => Object.ActiveSelf && IsListingInProgress;

    static float PictureWidth(IngredientData i) => i.UiSprite?.PixelSize.x ?? 0;

    public void ShowIngredients(Order order)
    {
        var grid = layoutGrid;
        var width = (safeArea?.Size.x ?? 1920) * 0.5f - (grid?.Padding.left ?? 0) - (grid?.Padding.right ?? 0) - (Get<UiRect>()?.AnchoredPosition.x ?? 0);
        maxColumns = 0;
        var ingredients = order.GetIngredients();
        var drinks = order.GetDrinks();
        var rowSpacing = rowLayout?.Spacing ?? 0;
        var rest = width - (rowLayout?.Padding.left ?? 0) - (rowLayout?.Padding.right ?? 0);
        foreach (var i in ingredients) rest -= i.UiSpacingX + itemScale * PictureWidth(i) + rowSpacing;
        // One spacing too many was taken off, as three items have two gaps, so it is added back.
        // With 800 of width, spacing 10 and three items of 260, rest is -10, the sum is 0, and the
        // row still fits.
        isGrid = rest + rowSpacing < 0;
        if (isGrid && grid is not null)
        {
            var room = width;
            // Counts the cells that fit, never more than there are items. With room 500, cells of
            // 150 and spacing 20, three fit (490) and the fourth breaks off.
            foreach (var _ in ingredients.Concat(drinks))
            {
                room -= grid.CellSize.x;
                if (room < 0) break;
                room -= grid.Spacing.x;
                maxColumns++;
            }
            maxColumns = Math.Max(1, maxColumns);
        }
        layoutGrid?.Object.SetActive(isGrid);
        rowLayout?.Object.SetActive(!isGrid);
        Tweens.Kill(Object);
        var hint = order.GetHintTime();
        timerTime = timeLeft = MathF.Max(hint, minBubbleShowTime);
        // Must look at the hint itself: timeLeft has already been raised to the minimum and can't
        // tell that the order has no hint time.
        showAlways = hint <= 0;
        StopRoutine(showRoutine);
        showRoutine = null;
        if (Object.ActiveSelf)
        {
            // No routine exists until the shrinking ends and List runs, so this flag keeps
            // IsListingInProgress true and the countdown halted in between.
            isPreparingToListItems = true;
            Transform.ScaleTo(0, showAniationTime).SetEase(Ease.InQuad).OnComplete(() => List(ingredients, drinks, order.BetweenHintTime));
        }
        else List(ingredients, drinks, order.BetweenHintTime);
    }

    void List(IReadOnlyList<IngredientData> ingredients, IReadOnlyList<IngredientData> drinks, float between)
    {
        isPreparingToListItems = false;
        // Panels depends on isGrid, so only the layout chosen for this order is cleared.
        foreach (var panel in Panels)
        {
            panel.Color = new Color(1, 1, 1, 0);
            panel.Transform.Parent?.Object.SetActive(false);
        }
        Object.SetActive(true);
        Transform.LocalScale = Vec3.Zero;
        Transform.ScaleTo(1, showAniationTime).SetEase(Ease.OutBack);
        showRoutine = StartRoutine(ListItems(ingredients, drinks, between));
    }

    IEnumerator ListItems(IReadOnlyList<IngredientData> ingredients, IReadOnlyList<IngredientData> drinks, float between)
    {
        var i = 0;
        foreach (var item in ingredients.Concat(drinks))
        {
            // Items beyond the last panel are not drawn, yet they still take their turn and their
            // wait.
            if (i < Panels.Count) Place(Panels[i], item);
            i++;
            // The grid widens as it fills: with maxColumns 3, five items give 1, 2, 3, 3 and 3
            // columns.
            if (isGrid && layoutGrid is not null) layoutGrid.Columns = Math.Min(maxColumns, i);
            yield return Wait.Seconds(between);
        }
        OnListingComplete?.Invoke();
    }

    void Place(Image image, IngredientData item)
    {
        var parent = image.Transform.Parent?.Object;
        parent?.SetActive(true);
        image.Sprite = item.UiSprite;
        var size = (item.UiSprite?.PixelSize ?? Vec2.Zero) * itemScale;
        image.Rect.SizeDelta = size * item.UiScale;
        // The box ignores UiScale, so its width equals what ShowIngredients measured; change both
        // together. A picture 200 wide at itemScale 0.5 with UiSpacingX 10 gets a box of 110,
        // whatever its UiScale.
        if (parent?.Get<UiRect>() is { } box) box.SizeDelta = size + new Vec2(item.UiSpacingX, 0);
        Tweens.Kill(image.Object);
        Tweens.Value(0, 1, 0.5f, a => image.Color = image.Color.WithAlpha(a)).SetTarget(image.Object);
        image.Transform.LocalScale = Vec3.Zero;
        image.Transform.ScaleTo(1, 0.5f).SetEase(Ease.OutBounce);
    }

    protected override void OnFrame()
    {
        if (timeLeft <= 0 || IsListingInProgress || showAlways) return;
        timeLeft = MathF.Max(0, timeLeft - Time.Delta);
        if (timeLeft <= 0) ScaleOut();
    }

    public void SetTimerTime(float t) => timerTime = timeLeft = MathF.Max(t, minBubbleShowTime);

    public void UpdateMaxTimerTime(float t)
    {
        var longest = MathF.Max(t, minBubbleShowTime);
        // Keeps the share of time left: 2 of 4 seconds becomes 1.5 of 3. Before any time was set
        // timerTime is 0, and the test avoids dividing by it.
        if (timerTime > 0) timeLeft = longest * (timeLeft / timerTime);
        timerTime = longest;
    }

    public void Hide()
    {
        StopRoutine(showRoutine);
        showRoutine = null;
        // Cleared by hand, because List, which otherwise clears it, is no longer awaited.
        isPreparingToListItems = false;
        ScaleOut();
    }

    void ScaleOut()
    {
        Tweens.Kill(Object);
        Transform.ScaleTo(0, showAniationTime).SetEase(Ease.InQuad).OnComplete(() => Object.SetActive(false));
    }
}
