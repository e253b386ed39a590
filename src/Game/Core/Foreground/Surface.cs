using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The picture on a floor or wall piece: its art repeated textureScale times across the piece's 10 × 10 units
/// of local x and z. It draws through a tiled child of its own, so the art is rasterised at the size of one repeat,
/// never at the size of the whole floor.</summary>
public sealed class Surface : Component
{
    public Sprite? art;
    public string sortingLayer = "Background";
    public int order;
    public Color tint = Color.White;
    Vec2 textureScale = new(1, 1);
    SpriteRenderer? drawn;

    public Vec2 TextureScale
    {
        get => textureScale;
        set
        {
            textureScale = value;
            Fit();
        }
    }

    protected override void OnWake() => Fit();

    /// <summary>The child lies in the piece's x–z plane, and one repeat of the art spans 10 / textureScale of the piece's
    /// local units; the piece's own scale then stretches the whole as it stretches the piece.</summary>
    Vec3 FittedScale() => art is null ? Vec3.One : new Vec3(10 / (textureScale.x * art.Size.x), 10 / (textureScale.y * art.Size.y), 1);

    void Fit()
    {
        if (art is null) return;
        if (drawn is null)
        {
            var child = new SceneObject("Drawn");
            child.Transform.SetParent(Transform);
            // Child y runs along the piece's z: into the room for a floor, up for a wall.
            child.Transform.LocalRotation = Quat.Euler(90, 0, 0);
            drawn = child.Add(new SpriteRenderer { Sprite = art, Mode = SpriteDrawMode.Tiled, SortingLayer = sortingLayer, Order = order, Tint = tint });
        }
        var fit = FittedScale();
        drawn.Transform.LocalScale = fit;
        drawn.Size = new Vec2(10 / fit.x, 10 / fit.y);
    }
}
