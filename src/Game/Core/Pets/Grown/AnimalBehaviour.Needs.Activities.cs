/*
 * Holds the fields that the other parts of the pet share. The state machine branches on state and
 * clears interact_type when a walk begins, OnFrame ends a toy ride through toy, and the physics
 * code swaps the body held in rb and sphereCollider.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// What toys, beds, pods and the portal read and call on a grown pet.
public partial class AnimalBehaviour
{
    /// <summary>Written through <see cref="SetState"/>.</summary>
    public AnimalState state;
    public InteractionTypes interact_type;
    public CoolDownTimer? coolDownTimer;
    public ToyBase? activeToy, toy;
    public BedSeatData? bedData;
    public int bedSeat;
    public AnimalBedState animalBedState;
    public AnimalJumpState jumpState;
    public float jumpTime;
    public Vec3 beginPos;
    public TrackEntry? trackEntry;
    /// <summary>
    /// While true, a forced coin is worth 1 instead of the room's coinsAfterSleep amount.
    /// </summary>
    public bool selfSleep;
    public SceneObject? machinePod, hat;
    /// <summary>
    /// Null while the pet is in 2D mode, so test it before use.
    /// </summary>
    public Rigidbody? rb;
    public SphereCollider? sphereCollider;
    public SkeletonAnimator? skeletonAnimation;

    public void SetState(AnimalState newState) => throw new NotImplementedException();
    public bool CanUseObject(SceneObject obj) => throw new NotImplementedException();
    public void UseToy(ToyBase ridden) => throw new NotImplementedException();
    public void PutInside(Vec3 point) => throw new NotImplementedException();
    public void Sleep() => throw new NotImplementedException();
    public void DisableRagdoll() => throw new NotImplementedException();
    public void RemoveHat() => throw new NotImplementedException();
}
