using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class PopupController : Component
{
    public Machine? machine;
    public void SetAnimalBaby(AnimalBabyBehaviour egg) => throw new NotImplementedException();
}
