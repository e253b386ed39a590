using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The health notice shows itself when its screen starts.</summary>
public sealed class NuvakHealthNotice : Component
{
    protected override void OnStart() => Object.SetActive(true);
}
