using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class AnimalBabyBehaviour : Component, ITouchable
{
    public AnimalData animalData = new();
    public Timers.Timer? timer;
    public void OnTouch(ZumiTouch touch) => throw new NotImplementedException();
    public void SetAnimalData(AnimalData data) => throw new NotImplementedException();
}
