/*
 * Holds the PuffParts table against the drawings it describes, so that a redrawn picture with a
 * new size cannot silently shift the puff's joints. Drawing registers the catalogue and loads a
 * part's sprite, and Inside tests a joint against a size. Alternate pictures must match the size
 * of those they replace.
 */
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests;

public class PuffPartsTests
{
    static Sprite Drawing(string name)
    {
        Catalog.Register();
        return Resources.Load<Sprite>(PuffParts.Art + name) ?? throw new Xunit.Sdk.XunitException($"no drawing '{name}'");
    }

    static bool Inside(Vec2 point, Vec2 size) => point.x >= 0 && point.y >= 0 && point.x <= size.x && point.y <= size.y;

    [Fact]
    public void The_table_matches_the_drawings_and_every_joint_lands_on_its_parent()
    {
        // Building the dictionary throws if two parts share a name, so names are checked to be
        // unique as well.
        var byName = PuffParts.All.ToDictionary(p => p.Name);
        foreach (var part in PuffParts.All)
        {
            Assert.True(part.Size == Drawing(part.Sprite).PixelSize, $"{part.Name}: the table says {part.Size}, the drawing is {Drawing(part.Sprite).PixelSize}");
            Assert.True(Inside(part.Joint, part.Size), $"{part.Name}: joint {part.Joint} lies outside the drawing");
            // A part without a parent is a root and has no joint to place on another part.
            if (part.Parent is null) continue;
            Assert.True(byName.TryGetValue(part.Parent, out var parent), $"{part.Name}: no parent '{part.Parent}'");
            Assert.True(Inside(part.OnParent, parent!.Size), $"{part.Name}: joint {part.OnParent} lies off {parent.Name}");
        }
    }

    [Fact]
    public void A_blink_and_an_open_mouth_swap_in_without_moving()
    {
        foreach (var (drawing, alternate) in PuffParts.Alternates)
            Assert.True(Drawing(drawing).PixelSize == Drawing(alternate).PixelSize, $"{alternate} differs in size from {drawing}");
    }
}
