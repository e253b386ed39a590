using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A piece of scenery that stays only where the room is wide enough for it: width units must fit inside the
/// room on each side of its x.</summary>
public sealed class Decoration : Component
{
    public float width = 4;

    protected override void OnStart()
    {
        World.instance?.decorations.Add(this);
        Init();
    }

    public void Init()
    {
        var x = Transform.Position.x;
        if (x + width > World.roomWidthRight || x - width < -World.roomWidthLeft) Objects.Destroy(Object);
    }
}
