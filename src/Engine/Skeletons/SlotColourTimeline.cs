/*
 * Samples four colour channels together and blends the slot's current colour towards them; unlike
 * the bone timelines, the keys are absolute and replace the setup colour instead of building on
 * it.
 */
namespace Vorpuffs.Engine;

/// <summary>Tints a slot: each key is the colour, alpha included, that the slot's attachment is multiplied by.</summary>
public sealed class SlotColourTimeline : Timeline
{
    readonly KeyList keys = new(4);
    readonly int slot;

    internal SlotColourTimeline(int slot) => this.slot = slot;

    internal override KeyedProperty Property => new(KeyedKind.SlotColour, slot);
    public override float Duration => keys.LastTime;

    public SlotColourTimeline Key(float time, Color colour, KeyCurve curve = KeyCurve.Smooth)
    {
        // The order r, g, b, a must match the indices read in Apply. The curve shapes the stretch
        // from this key to the next.
        keys.Add(time, curve, [colour.r, colour.g, colour.b, colour.a]);
        return this;
    }

    internal override void Apply(Skeleton skeleton, float time, float alpha, bool incoming)
    {
        Span<float> v = stackalloc float[4];
        keys.Sample(time, v);
        var s = skeleton.Slots[slot];
        var c = s.Color;
        // Fading alpha from 1 towards a keyed 0 with a mix of 0.25 leaves 0.75.
        s.Color = new Color(Blend(c.r, v[0], alpha), Blend(c.g, v[1], alpha), Blend(c.b, v[2], alpha), Blend(c.a, v[3], alpha));
    }

    internal override void SetToSetupPose(Skeleton skeleton) => skeleton.Slots[slot].Color = skeleton.Slots[slot].Data.Color;
}
