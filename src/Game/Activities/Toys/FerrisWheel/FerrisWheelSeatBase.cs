using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One gondola of the Ferris wheel. Its pet goes round with it, held in the gondola, and tells the wheel when it
/// sits down and when it gets up; touches on the wheel turn the wheel rather than tease the rider.</summary>
public sealed class FerrisWheelSeatBase : ToyBase
{
    public Collider2D? collideableCol;
    public ToyFerrisWheel? ferrisWheel;

    public bool HasAnimal { get; private set; }

    protected override void ToyInit()
    {
        dropCollider = collideableCol;
        base.ToyInit();
    }

    public override void BeginEquip(SceneObject rider)
    {
        base.BeginEquip(rider);
        if (toySnapPosition is { } seat) rider.Transform.SetParent(seat, true);
        animal?.SetState(AnimalState.InToy);
        equipedTimer = 0;
    }

    protected override void EndEquip()
    {
        if (collideableCol is not null) collideableCol.Enabled = false;
        base.EndEquip();
        HasAnimal = true;
        ferrisWheel?.SeatEquipped(this);
    }

    protected override void EquipedUpdate()
    {
        equipedTimer += Time.Delta;
        FollowSeat();
        if (equipedTimer < timeInToy) return;
        BeginRemove();
        equipedTimer = 0;
    }

    public override void BeginRemove()
    {
        if (collideableCol is not null) collideableCol.Enabled = true;
        base.BeginRemove();
        animalObject?.Transform.SetParent(World.instance?.gameParent?.Transform, true);
        HasAnimal = false;
        ferrisWheel?.SeatUnequipped(this);
    }

    protected override void EndRemove()
    {
        var rider = animal;
        base.EndRemove();
        if (ferrisWheel is { MaxSpeedWasPassed: true } && rider.Alive()) rider!.SetState(AnimalState.Dizzy);
    }

    public override void OnTouch(ZumiTouch touch) { }
}
