using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The drum kit: a big bass drum with a star on its face, two toms on top, a snare and a floor tom to either
/// side, and the hi-hat and a crash cymbal on stands at the ends. The player sits on a stool behind it.</summary>
public static class Drums
{
    /// <summary>Each drum of <see cref="InstrumentSounds.Kit"/>: where it stands, its size, and its touch box.</summary>
    static readonly Dictionary<string, (Vec2 at, Vec2 size, Vec2 touch)> kit = new()
    {
        ["hihat"] = (new(-1.75f, 1.95f), new(1.3f, 0.6f), new(1.1f, 0.6f)),
        ["snare"] = (new(-1.05f, 1.15f), new(1.2f, 0.78f), new(1.1f, 0.75f)),
        ["tom_high"] = (new(-0.45f, 1.8f), new(0.96f, 0.82f), new(0.9f, 0.8f)),
        ["kick"] = (new(0, 0.9f), new(1.7f, 1.7f), new(1.5f, 1.2f)),
        ["tom_low"] = (new(0.5f, 1.8f), new(1.06f, 0.9f), new(1, 0.85f)),
        ["floor_tom"] = (new(1.05f, 0.62f), new(1.24f, 1.2f), new(1, 1.2f)),
        ["crash"] = (new(1.75f, 2.3f), new(1.5f, 0.52f), new(1.1f, 0.6f))
    };

    public static SceneObject Build()
    {
        var drums = InstrumentSounds.Kit.Select((drum, i) =>
        {
            var (at, size, touch) = kit[drum.name];
            // The kick stands behind the snare and the floor tom; the toms sit on the kick.
            var order = drum.name switch { "kick" => 1, "tom_high" or "tom_low" => 3, _ => 2 };
            return Instrument.Note($"Drum {drum.name}", $"toys/instruments/{drum.name}", order, InstrumentSounds.DrumNote(drum.name), at, size, touch);
        }).ToArray();
        var root = Node("Drums",
            Node("Back", Sprite("toys/instruments/drums_back", "Room")).At(0, 1.6f));
        return Instrument.Assemble(root, new ToyDrums { toy_type = ToyType.Drums }, new Vec2(0, 1.1f), drums, new Vec2(4.2f, 2.5f),
            Node("Sticks", Sprite("toys/instruments/drumsticks", "Foreground", 4)).At(-1.05f, 1.42f), ("toys/instruments/drumstick", "toys/instruments/drumstick"));
    }
}
