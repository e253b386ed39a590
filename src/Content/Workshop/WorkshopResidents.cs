using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>Brings a workshop's grown pets in once its room is up, as the room brings in the pets it restores.</summary>
sealed class WorkshopResidents : Component
{
    public required IReadOnlyList<(AnimalTypes kind, float x, float z)> pets;
    public Transform? parent;

    /// <summary>Changes a pet before it settles in, such as a quicker appetite.</summary>
    public Action<AnimalBehaviour>? tune;

    /// <summary>Runs once every pet is in, for what must find them there.</summary>
    public Action? then;

    protected override void OnStart()
    {
        foreach (var (kind, x, z) in pets)
        {
            var obj = AnimalTemplate.Build(AnimalTemplate.RigFor(kind)).Build().At(x, RoomFloor.HeightAt(z), z);
            obj.Name = kind.ToString();
            var pet = obj.Get<AnimalBehaviour>()!;
            // As the room does for an egg it is given: the pet's number is stored under its kind.
            if (!StoredSettings.HasKey(kind + "Number")) StoredSettings.SetInt(kind + "Number", (int)kind - 1);
            pet.forceInit = true;
            pet.initAs = kind;
            tune?.Invoke(pet);
            Objects.Spawn(obj, parent);
            pet.InitStart();
            World.AddNewAnimal(pet);
        }
        then?.Invoke();
    }
}
