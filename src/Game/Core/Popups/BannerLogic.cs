using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Keeps the listed interface elements clear of a banner. The game shows no banner, so once asked to show
/// one it holds each element at the height it started at, leaving a dragged or returning room item where the finger
/// or its way home has it.</summary>
public sealed class BannerLogic : Component
{
    public bool showAds;
    public readonly List<UiRect> moveObjs = [];
    public Common.AdsPosition adPos;
    public readonly List<float> _pos = [];

    protected override void OnStart()
    {
        _pos.Clear();
        foreach (var rect in moveObjs) _pos.Add(rect.AnchoredPosition.y);
    }

    /// <summary>Asks the scene's banner keeper, if it has one, to make room for a banner at the position.</summary>
    public static void ShowBanner(Common.AdsPosition position, bool resetMoveObj)
    {
        if (Objects.FindFirst<BannerLogic>() is not { } logic) return;
        Common.ShowAds(position);
        // Noted as news, not as an error: asking for a banner is an everyday event and no fault.
        Log.Info(position + "------->>");
        if (resetMoveObj) logic.ResetMoveObj();
        else logic.showAds = true;
    }

    public void ResetMoveObj()
    {
        showAds = false;
        for (var i = 0; i < moveObjs.Count && i < _pos.Count; i++) PutBack(i);
    }

    protected override void OnFrame()
    {
        if (!showAds || moveObjs.Count == 0) return;
        // The banner takes no room, so every element goes back to its start, up to the first one that carries an
        // item in the player's hand or on its way home.
        for (var i = 0; i < moveObjs.Count && i < _pos.Count; i++)
        {
            if (moveObjs[i].Get<ItemBehaviour>() is { state: ItemState.Returning or ItemState.Dragging }) return;
            PutBack(i);
        }
    }

    void PutBack(int i) => moveObjs[i].AnchoredPosition = new Vec2(moveObjs[i].AnchoredPosition.x, _pos[i]);
}
