using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A shadow that stays on the floor under its owner while the owner jumps, drawn just behind it, and hides
/// with it.</summary>
public sealed class Shadow : Component
{
    public float offset;
    /// <summary>The owner; the parent when left empty.</summary>
    public SceneObject? target;
    public SpriteRenderer? sprite;
    public bool spriteExists;

    protected override void OnWake()
    {
        target ??= Transform.Parent?.Object;
        sprite = Get<SpriteRenderer>();
        spriteExists = sprite is not null;
    }

    /// <summary>From here on the shadow no longer rides along with its owner's moves, turns and scale; it is placed anew
    /// every frame instead.</summary>
    protected override void OnStart() => Transform.SetParent(World.instance?.gameParent?.Transform, keepWorldPosition: true);

    protected override void OnFrame()
    {
        if (!target.Alive())
        {
            if (sprite is not null) sprite.Enabled = false;
            return;
        }
        if (spriteExists) sprite!.Enabled = target!.ActiveInHierarchy;
        var p = target!.Transform.Position;
        Transform.Position = new Vec3(p.x, World.GetYFromZ(p.z) + offset, p.z + 0.01f);
    }
}
