/*
 * Shows one picture for the gift's type, spawns stars and animates the box's size. OnWake stores
 * the ScaleByZ multiplier as a base, and OnFrame rewrites that multiplier from it while easing the
 * transform's own scale towards 1.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A gift box: it pops in from nothing, swells gently once a second, and opens at a tap.</summary>
public sealed class Giftbox : Component, ITouchable
{
    public float scaleSmoothTime = 0.25f;
    public float scaleVelocity;
    public float scale;
    public int giftCoinsAmount;
    public GiftData? giftData;
    public GiftboxType type;
    public ScaleByZ? scaleByZ;
    public float startZScale = 1;

    protected override void OnWake()
    {
        scale = 0;
        scaleByZ ??= Object.Get<ScaleByZ>();
        if (scaleByZ is not null) startZScale = scaleByZ.scaleMultiplier;
    }

    protected override void OnStart()
    {
        // Index of the picture among the visuals' children; ItemLevel picks 1 or 2 at random, and
        // Coins falls through to 0.
        var look = type switch
        {
            GiftboxType.ClothesRack or GiftboxType.Wardrobe => 4,
            GiftboxType.MatchingMachine => 3,
            GiftboxType.ItemLevel => Chance.Range(1, 3),
            _ => 0
        };
        if (Transform.ChildCount > 0 && Transform.GetChild(0) is { } visuals && look < visuals.ChildCount)
        {
            var chosen = visuals.GetChild(look);
            // The offset must be copied to the parent before the next line zeroes it.
            visuals.LocalPosition = chosen.LocalPosition;
            chosen.LocalPosition = Vec3.Zero;
            chosen.Object.SetActive(true);
        }
        if (World.instance?.starExplodeTemplate is { } stars) Objects.Spawn(stars, Transform.Position);
    }

    protected override void OnFrame()
    {
        scale = Maths.SmoothDamp(scale, 1, ref scaleVelocity, scaleSmoothTime, Time.Delta);
        Transform.LocalScale = new Vec3(scale, scale, scale);
        // The factor swings between 1 and 1.08, and working from startZScale keeps the swell from
        // compounding frame after frame.
        if (scaleByZ is not null)
            scaleByZ.scaleMultiplier = startZScale * (1 + 0.08f * (MathF.Sin(2 * MathF.PI * (Time.SinceStart - 0.5f)) + 1) / 2);
    }

    public void OnTouch(ZumiTouch touch) => World.instance?.OpenGift(this);
}
