using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class GamesManager : Component
{
}
public partial class GamesManager
{
    public void ActivateGameList() => throw new NotImplementedException();
    public void TryShowNotification() => throw new NotImplementedException();
}
