using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class ToyBall : Component
{
}
