using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A send-to button of one pet kind. Only a kind that has hatched and is out of the nursery, young or grown,
/// can take a hat; a grown one shows its grown picture. A warning sign bobs when the kind wears something on its head
/// that would hide the hat, which sending takes off. A kind that cannot take one shows pale, with its egg.</summary>
public sealed class PostcardRecipient : Component
{
    public SceneObject? clothWarning, unavailable;
    public Button? button;
    public Image? img;
    public Sprite? spriteAdult;
    public AnimalTypes type;
    public bool hasClothesToRemove;

    protected override void OnStart()
    {
        var game = PostcardController.instance;
        var hides = game?.NoMaskClothTypes ?? [];
        hasClothesToRemove = PlayerDataManager.Instance.GetAnimalClothing(type).Keys.Any(hides.Contains);
        if (clothWarning is not null)
        {
            clothWarning.SetActive(hasClothesToRemove);
            if (hasClothesToRemove)
                clothWarning.Transform.ScaleTo(clothWarning.Transform.LocalScale * 1.2f, 0.8f).SetEase(Ease.InOutBack).SetLoops(-1, LoopKind.Yoyo);
        }
        Transform.LocalScale = new Vec3(0.7f, 0.7f, 0.7f);
        // The room keeps no pets while this scene runs, so the stored stage is what counts.
        var life = PlayerDataManager.Instance.GetAnimalLifeType(type);
        if (life == AnimalLifeTypes.Adult && img is not null && spriteAdult is not null) img.Sprite = spriteAdult;
        var canTakeHat = life > AnimalLifeTypes.Newborn;
        unavailable?.SetActive(!canTakeHat);
        if (img is not null) img.Color = canTakeHat ? Color.White : new Color(0.85f, 0.8f, 0.95f, 0.45f);
        if (button is null) return;
        button.Interactable = canTakeHat;
        button.Clicked += () => game?.SendTo(type.ToString(), type, hasClothesToRemove);
    }
}
