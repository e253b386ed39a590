using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One layer of a background piece: how strongly it follows the climb, how far behind the platforms it lies,
/// and where it sits at the start of its piece.</summary>
public sealed class BackgroundLayer
{
    public float distance = 5;
    public float distanceFromCam = 25;
    public float offsetFromY;

    public float OffsetY => offsetFromY;
}

/// <summary>A piece of the hopping game's scenery, hung under the camera, whose children are its layers. It shows only
/// around the scroll it belongs to, and each layer slides against the climb by its own factor, so near things pass
/// quickly and far ones slowly. A leapfrogging piece (clouds) jumps ahead once it is left behind, so it comes round
/// again.</summary>
public sealed class BackgroundChunk : Component
{
    public BackgroundLayer[] layers = [];
    public int chunkIndex;
    public int visibilityDistance = 2;
    public bool active = true, handOverHand, useVisibility;
    public SpriteRenderer? visibilityObject;
    public Camera? view;

    protected override void OnFrame()
    {
        if (((IScrollingClimb?)JumperControllerV2.instance ?? JumperController.instance) is not { } game) return;
        var current = game.ScrollCount;
        var d = visibilityDistance;
        if (handOverHand)
        {
            if (chunkIndex >= current - d && !active) Show(true);
            if (current - d >= chunkIndex) chunkIndex += 2 * d;
        }
        else
        {
            var inRange = current >= chunkIndex - d && current <= chunkIndex + d;
            if (!inRange && active && !(useVisibility && visibilityObject is not null && Seen(visibilityObject))) Show(false);
            else if (inRange && !active) Show(true);
        }
        if (!active || view is null) return;
        var height = view.Transform.Position.y + game.ScrollHeight * (current - chunkIndex);
        for (var i = 0; i < layers.Length && i < Transform.ChildCount; i++)
        {
            var layer = layers[i];
            Transform.GetChild(i).LocalPosition = new Vec3(0, layer.OffsetY + layer.distance * height, layer.distanceFromCam);
        }
    }

    bool Seen(SpriteRenderer sprite)
    {
        if (view is null) return false;
        var bounds = sprite.LocalBounds;
        var scale = sprite.Transform.LossyScale;
        var at = sprite.Transform.Position;
        return view.WorldView.Overlaps(new Rect(at.x + bounds.x * scale.x, at.y + bounds.y * scale.y, bounds.width * scale.x, bounds.height * scale.y));
    }

    void Show(bool shown)
    {
        active = shown;
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Object.SetActive(shown);
    }
}
