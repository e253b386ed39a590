namespace Vorpuffs.Game;

/// <summary>What a grown pet is doing. Running, Sleeping and PhysicsTakeOver are never entered by the room.</summary>
public enum AnimalState
{
    None = 0,
    Walking = 1,
    Running = 2,
    Waiting = 3,
    Dragging = 4,
    GetBackUp = 5,
    Talking = 6,
    InToy = 7,
    Eating = 8,
    InPod = 9,
    Sleeping = 10,
    PhysicsTakeOver = 11,
    MidAir = 12,
    ShowAffection = 13,
    Pooping = 14,
    InBed = 15,
    WaitingForFood = 16,
    StopForFood = 17,
    Dizzy = 18
}
