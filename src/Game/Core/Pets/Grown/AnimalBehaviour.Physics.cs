/*
 * Moves the pet's body and turns its collisions into state changes. Each physics step tests the
 * ground first, because Push only acts on a grounded pet, then moves the body as the current state
 * demands and saves its depth in lastZ. Contacts and triggers call SetState or start a meeting,
 * and ignoreCollisionTimer mutes most bumps for a while. Toggle2DPhysics removes the body of the
 * other mode and BodyCheck builds the missing one, so at most one of rb and rb2d is set after a
 * switch.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// The pet's body: the ground test, the walking push, following a finger, what it bumps into, and the 2D mode.
public partial class AnimalBehaviour
{
    const float DragFollow = 20, DragBelowFinger = 0.5f, MinZ = -5, MaxZ = 3;

    protected override void OnPhysicsStep()
    {
        GroundTest();
        // In 2D mode rb is null, and none of the steps below apply.
        if (rb is null) return;
        switch (state)
        {
            case AnimalState.Walking:
                Push();
                var p = rb.Position;
                // A walking pet is held between depths -5 and 3: one at z 3.4 is put back at 3.
                if (p.z < MinZ || p.z > MaxZ) Transform.Position = p.WithZ(Maths.Clamp(p.z, MinZ, MaxZ));
                break;
            case AnimalState.Dizzy:
                Push();
                break;
            case AnimalState.Dragging:
                FollowFinger();
                break;
            case AnimalState.PhysicsTakeOver:
                TakeOverStep();
                break;
        }
        lastZ = rb.Position.z;
    }

    void GroundTest()
    {
        // A ragdoll never counts as grounded, and its drag is left as it was.
        if (sphereCollider is null || isRagdoll)
        {
            isGrounded = false;
            return;
        }
        var s = Transform.LocalScale.x;
        // The sphere is the collider's own, scaled with the pet and lowered by 0.02 so that it
        // reaches into a floor the pet merely rests on.
        var centre = Transform.Position + colliderCenter * s + new Vec3(0, -0.02f, 0);
        isGrounded = false;
        // Triggers, the pet itself and colliders on its own child objects are passed over, or it
        // would stand on itself.
        foreach (var hit in Physics.OverlapSphere(centre, colliderRadius * s, groundLayers))
            if (!hit.IsTrigger && hit.Object != Object && hit.Object.GetInParent<AnimalBehaviour>() != this)
            {
                isGrounded = true;
                break;
            }
        // Without drag in the air, falls and throws are not slowed.
        if (rb is not null) rb.Drag = isGrounded ? moveDrag : 0;
    }

    /// <summary>
    /// Floor points hold x and depth, so their y goes into z. From (0, 0) to (3, 4) the direction
    /// is (0.6, 0, 0.8), and the force has the same strength at any distance. lastPos is saved even
    /// in the air, for StuckTest to measure from.
    /// </summary>
    void Push()
    {
        var here = FloorPoint;
        var way = new Vec3(destination.x - here.x, 0, destination.y - here.y).Normalized;
        lastPos = here;
        if (!isGrounded) return;
        rb!.AddForce(way * runForce);
        pushes += 1;
    }

    /// <summary>Physics steps the current walk has pushed the body in.</summary>
    int pushes;

    void FollowFinger()
    {
        if (touch is null || RoomCamera is not { } cam) return;
        var world = cam.ScreenToWorld(new Vec2(touch.screenPos.x, touch.screenPos.y));
        var p = rb!.Position;
        var target = new Vec3(world.x, world.y - DragBelowFinger, p.z);
        // The pet is steered by velocity instead of being placed, so Release finds a speed to
        // throw it with. At 0.1 from the target it moves at 2 units per second.
        rb.Velocity = (target - p) * DragFollow;
    }

    /// <summary>After a tumble the pet settles, turns upright and walks on.</summary>
    void TakeOverStep()
    {
        // One step is skipped so that the body can start moving before its speed is tested.
        if (delayFrame)
        {
            delayFrame = false;
            return;
        }
        if (rb!.Velocity.Length > 0.02f) return;
        rb.AngularVelocity = Vec3.Zero;
        // DeltaAngle takes the short way round: at 350 degrees the pet turns through the last 10,
        // not back through 350. Within half a degree it snaps upright.
        var z = Maths.SmoothDamp(Maths.DeltaAngle(0, Transform.Rotation.ZDegrees), 0, ref rotVal, 0.2f, Time.Delta);
        Transform.Rotation = Quat.Euler(0, 0, z);
        if (MathF.Abs(z) > 0.5f) return;
        Transform.Rotation = Quat.Identity;
        DisableRotation();
        SetState(AnimalState.Walking);
    }

    /// <summary>The room's camera, or the scene's main one where there is no room.</summary>
    static Camera? RoomCamera => World.instance?.gameCamera ?? Camera.Main;

    /// <summary>
    /// The order of the tests matters: landing is handled before ignoreCollisionTimer can mute the
    /// contact, so a muted pet still lands.
    /// </summary>
    protected override void OnContactEnter(Contact contact)
    {
        var tag = contact.Other.Object.Tag;
        if (isRagdoll && tag == "Bottom") PinDepth();
        if (state == AnimalState.GetBackUp && tag == "Animal")
        {
            SoundController.instance?.PlaySound(Sounds.AnimalOuch);
            Poof();
        }
        if (state == AnimalState.MidAir && tag == "Bottom")
        {
            SetState(AnimalState.Walking);
            SoundController.instance?.PlaySound(Sounds.AnimalDrop, 1, true, Transform.Position.x);
            return;
        }
        if (ignoreCollisionTimer > 0 || state == AnimalState.PhysicsTakeOver) return;
        if (tag == "Bounds" && state == AnimalState.Walking)
        {
            // Entering Walking again draws a new goal, which is how the pet turns away from a
            // wall.
            SetState(AnimalState.Walking);
            return;
        }
        if (tag != "Animal" || contact.Other.Object.GetInParent<AnimalBehaviour>() is not { } other) return;
        // Pets outside the camera's view do not react to each other.
        if (!World.ObjIsInCameraArea(Object) || !World.ObjIsInCameraArea(other.Object)) return;
        if (state is AnimalState.Walking or AnimalState.Waiting && other.state is AnimalState.Walking or AnimalState.Waiting)
            BeginCommunication(this, other, AngleToXAxis(other.Transform.Position - Transform.Position));
        else if (state == AnimalState.Dragging && other.state is AnimalState.Walking or AnimalState.Waiting)
        {
            // A pet held by the finger does not chat; both only react to the bump.
            AnimalCollision();
            other.AnimalCollision();
        }
    }

    /// <summary>
    /// Catches what OnContactEnter misses, such as a pet that was already touching the floor when
    /// it entered GetBackUp.
    /// </summary>
    protected override void OnContactStay(Contact contact)
    {
        var tag = contact.Other.Object.Tag;
        if (state == AnimalState.GetBackUp && tag == "Bottom")
        {
            SetState(AnimalState.Walking);
            SoundController.instance?.PlaySound(Sounds.AnimalDrop, 1, true, Transform.Position.x);
            Poof();
        }
        if (isRagdoll && tag == "Bottom") PinDepth();
        if (state == AnimalState.Walking && Speed <= 0.1f)
        {
            // The flag must be set before SetState, as StartWalking draws the goal and
            // DrawDestination clears the flag.
            checkForObjectsInPath = true;
            SetState(AnimalState.Walking);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Mutes bumps while the pet crosses a place where it may not stop; leaving the trigger
        // ends this early.
        if (other.Object.Tag == "NoStanding") ignoreCollisionTimer = ignoreCollisionTime * 0.5f;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Object.Tag != "NoStanding" || state != AnimalState.Waiting) return;
        ignoreCollisionTimer = ignoreCollisionTime * 0.5f;
        SetState(AnimalState.Walking);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == "NoStanding") ignoreCollisionTimer = 0;
    }

    /// <summary>The angle in degrees, 0 to 180, between a vector and the +x axis.</summary>
    public static float AngleToXAxis(Vec3 v) => v.Length < 1e-6f ? 0 : MathF.Acos(Maths.Clamp(v.x / v.Length, -1, 1)) * Maths.Rad2Deg;

    /// <summary>
    /// Keeps a tumbling pet from sliding in depth: it stops the speed along z and puts the pet back
    /// at the depth saved by the last physics step.
    /// </summary>
    void PinDepth()
    {
        if (rb is null) return;
        var v = rb.Velocity;
        rb.Velocity = v.WithZ(0);
        Transform.Position = rb.Position.WithZ(lastZ);
    }

    void Poof()
    {
        if (World.instance?.poofFX is { } poof) Objects.Spawn(poof, Transform.Position);
    }

    /// <summary>Switches between the 3D body on the sloped floor and a flat 2D body, then makes sure the pet has one.</summary>
    public void Toggle2DPhysics(bool enable, bool slideOn)
    {
        slide = slideOn;
        if (enable && !physics2D)
        {
            Objects.Destroy(rb);
            Objects.Destroy(sphereCollider);
            // BodyCheck builds a body only when both rb and rb2d are null, so the destroyed one
            // must be cleared here.
            rb = null;
            sphereCollider = null;
        }
        else if (!enable && physics2D)
        {
            Objects.Destroy(rb2d);
            Objects.Destroy(myCollider2D);
            Objects.Destroy(boxCollider2D);
            rb2d = null;
            myCollider2D = null;
            boxCollider2D = null;
        }
        // Set before BodyCheck, which reads it to choose the kind of body.
        physics2D = enable;
        BodyCheck();
    }

    /// <summary>A pet without a body gets the one of its current mode.</summary>
    void BodyCheck()
    {
        if (rb is not null || rb2d is not null) return;
        if (!physics2D)
        {
            // A new 3D body starts kinematic and does not move under forces, so StartWalking calls
            // SetKinematic(false) after the switch.
            rb = Object.Add(new Rigidbody { AngularDrag = 0, IsKinematic = true, FreezeRotation = true, Mass = defaultMass });
            sphereCollider = Object.Add(new SphereCollider { Center = colliderCenter, Radius = colliderRadius });
            pMat.ApplyTo(sphereCollider);
            return;
        }
        rb2d = Object.Add(new Rigidbody2D { Drag = 0, AngularDrag = 0, Mass = defaultMass });
        // Raising the circle by its own radius puts its lowest point at the pet's origin.
        myCollider2D = Object.Add(new CircleCollider2D { Radius = colliderRadius, Offset = new Vec2(0, colliderRadius) });
        (slide ? pMat2DSlide : pMat2D).ApplyTo(myCollider2D);
    }
}
