using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The xylophone: eight rainbow bars on a wooden frame, longest and lowest on the left, and a little step
/// behind it for the player to stand on.</summary>
public static class Xylophone
{
    const float BarSpacing = 0.47f, BarFoot = 0.45f;

    public static SceneObject Build()
    {
        var bars = InstrumentSounds.Scale.Select((note, i) =>
        {
            var height = (100 - i * 6) / 100f;
            var x = (i - 3.5f) * BarSpacing;
            return Instrument.Note($"Bar {note}", $"toys/instruments/bar_{i + 1}", 2, InstrumentSounds.XylophoneNote(note),
                new Vec2(x, BarFoot + height / 2), new Vec2(0.48f, height), touch: new Vec2(BarSpacing, height + 0.1f));
        }).ToArray();
        var root = Node("Xylophone",
            Node("Back", Sprite("toys/instruments/xylophone_back", "Room")).At(0, 1),
            Node("Frame", Sprite("toys/instruments/xylophone_front", "Foreground")).At(0, 1));
        return Instrument.Assemble(root, new ToyXylophone { toy_type = ToyType.Xylophone }, new Vec2(0, 0.62f), bars, new Vec2(4, 1.6f),
            Node("Mallets", Sprite("toys/instruments/mallets_resting", "Foreground", 3)).At(0, 1), ("toys/instruments/mallet_pink", "toys/instruments/mallet_blue"));
    }
}
