using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class ToyBall : Component
{
}

public partial class ToyBall
{
    public float interestTimer;
}
