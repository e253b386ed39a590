using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A piece of trash on the floor; a tap tidies it away and pays its coins.</summary>
public sealed class TrashBehaviour : Component, ITouchable
{
    public TrashData? trashData;

    public void OnTouch(ZumiTouch touch) => World.instance?.TidyTrash(this);
}
