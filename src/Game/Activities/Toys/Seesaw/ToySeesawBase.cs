using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One end of the seesaw. Its rider sits facing the other end and rides on while it waits its turn to fly; the
/// ride time runs only while the other end is next to be tossed.</summary>
public sealed class ToySeesawBase : ToyBase
{
    public ToySeesaw? seesaw;

    /// <summary>1 for the right end, -1 for the left.</summary>
    public int side;

    public Collider2D? colidableColl;

    /// <summary>The rider's root is lifted to its middle while it sits.</summary>
    bool lifted;

    protected override void ToyInit()
    {
        dropCollider = colidableColl;
        base.ToyInit();
    }

    public override void BeginEquip(SceneObject rider)
    {
        base.BeginEquip(rider);
    }

    protected override void EndEquip()
    {
        if (colidableColl is not null) colidableColl.Enabled = false;
        base.EndEquip();
        if (animalObject.Alive())
        {
            // The pet's root rises to its middle and its looks stay on the seat, so a toss can turn it about its middle.
            animalObject!.Transform.Position += new Vec3(0, ToySeesaw.RiderLift, 0);
            if (animalObject.Transform.ChildCount > 0) animalObject.Transform.GetChild(0).LocalPosition = new Vec3(0, -ToySeesaw.RiderLift, 0);
            lifted = true;
        }
        PlaySwing(side <= 0 ? Direction.Right : Direction.Left);
    }

    protected override void EquipedUpdate()
    {
        if (seesaw is null || seesaw.side == side) return;
        equipedTimer += Time.Delta;
        if (equipedTimer < timeInToy) return;
        BeginRemove();
        equipedTimer = 0;
    }

    public override void BeginRemove()
    {
        if (colidableColl is not null) colidableColl.Enabled = true;
        base.BeginRemove();
        if (!lifted || !animalObject.Alive()) return;
        lifted = false;
        var rider = animalObject!.Transform;
        rider.Position -= new Vec3(0, ToySeesaw.RiderLift, 0);
        if (rider.ChildCount > 0) rider.GetChild(0).LocalPosition = Vec3.Zero;
        // The hop down starts where the pet now stands, not where its root was lifted to.
        startPos = rider.Position;
    }

    protected override void EndRemove()
    {
        base.EndRemove();
    }

    public override void OnTouch(ZumiTouch touch) => seesaw?.OnTouch(touch);

    /// <summary>Sits the rider facing one way on its seat.</summary>
    public void PlaySwing(Direction facing)
    {
        if (animal?.animList.animationsData.swing.GetDirectionAnimation(facing) is { } swing) animal.PlayAnimation(swing);
    }
}
