namespace Vorpuffs.Engine;

/// <summary>A picture hung on a slot's bone: where it sits on the bone, how it turns and how big it is drawn.</summary>
public sealed record Attachment(string Name, Sprite? Sprite)
{
    /// <summary>Where the picture's pivot sits in the bone's space, in world units.</summary>
    public Vec2 Offset { get; init; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; init; }

    public Vec2 Scale { get; init; } = Vec2.One;

    /// <summary>The point of the picture placed at <see cref="Offset"/>, (0, 0) bottom-left to (1, 1) top-right; the
    /// sprite's own pivot when null.</summary>
    public Vec2? Pivot { get; init; }

    /// <summary>An attachment showing packaged art, e.g. "art/pets/puff/body". Missing art is logged and draws nothing.</summary>
    public static Attachment FromArt(string path, string? name = null)
    {
        var sprite = Resources.Load<Sprite>(path);
        if (sprite is null) Log.Error($"Attachment art '{path}' is missing");
        return new Attachment(name ?? path[(path.LastIndexOf('/') + 1)..], sprite);
    }

    /// <summary>The picture's rectangle in the attachment's own space before offset, turn and scale.</summary>
    internal Rect LocalRect
    {
        get
        {
            if (Sprite is null) return default;
            var size = Sprite.Size;
            var pivot = Pivot ?? Sprite.Pivot;
            return new Rect(-pivot.x * size.x, -pivot.y * size.y, size.x, size.y);
        }
    }
}
