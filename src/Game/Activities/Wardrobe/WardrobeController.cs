using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The wardrobe: a seat toy whose doors open for a pet and close behind it, after which the room leaves for
/// the dress-up scene with that pet's kind.</summary>
public sealed class WardrobeController : ToyBase
{
    /// <summary>The room's width counts one unit either side of a shown wardrobe, and nothing for a hidden one.</summary>
    public (float min, float max) GetMinMaxPosition() =>
        Object.ActiveInHierarchy ? (Transform.Position.x - 1, Transform.Position.x + 1) : (0, 0);

    protected override void EndEquip()
    {
        base.EndEquip();
        PlayerDataManager.Instance.SelectedAnimalForDressUp = animal?.initAs ?? AnimalTypes.None;
        animalObject?.SetActive(false);
        if (World.instance is { } room) room.playScene = (int)Scenes.DressUp;
    }

    /// <summary>The pet stays inside until the scene changes.</summary>
    public override void BeginRemove() { }

    public override void OnTouch(ZumiTouch touch)
    {
        if (state == ToyState.Empty) base.OnTouch(touch);
    }
}
