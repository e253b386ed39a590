using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class AnimalBabyBehaviour : Component, ITouchable
{
    public AnimalData animalData = new();
    public Timers.Timer? timer;
    public void OnTouch(ZumiTouch touch) => throw new NotImplementedException();
    public void SetAnimalData(AnimalData data) => throw new NotImplementedException();
    public AnimalBabyStatus status;
    public void ChangeStatus(AnimalBabyStatus s) => throw new NotImplementedException();
}

public enum AnimalBabyStatus
{
    Sleep = 0,
    Idle = 1,
    Hungry = 2,
    Eat = 3
}
