using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Removes its object once no camera can see it any more.</summary>
public sealed class DestroyIfInvisible : Component
{
    bool seen;

    protected override void OnFrame()
    {
        var visible = Visibility.SeenByAnyCamera(this);
        if (seen && !visible) Objects.Destroy(Object);
        seen = visible;
    }
}
