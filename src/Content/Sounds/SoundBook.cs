using Vorpuffs.Engine;

namespace Vorpuffs.Content.Sounds;

/// <summary>Every sound of the game under the name game code asks the <see cref="SoundBank"/> for. All of them start
/// rendering on workers as soon as they are registered, so the music is ready before the first scene wants it.</summary>
public static class SoundBook
{
    /// <summary>The room's ambience layers, garden, room and beach, by their bank names.</summary>
    public static readonly IReadOnlyList<string> AmbienceNames = ["ambience_garden", "ambience_room", "ambience_beach"];

    public static void Register()
    {
        SoundBank.Register("pop", Effects.Pop);
        SoundBank.Register("boing", Effects.Boing);
        SoundBank.Register("squeak", Effects.Squeak);
        SoundBank.Register("whoosh", Effects.Whoosh);
        SoundBank.Register("thud", Effects.Thud);
        SoundBank.Register("click", Effects.Click);
        SoundBank.Register("button", () => MenuSounds.ButtonClick("button", 0));
        SoundBank.Register("coin", Effects.Coin);
        SoundBank.Register("sparkle", Effects.Sparkle);
        SoundBank.Register("space_shot", ArcadeSounds.Shot);
        SoundBank.Register("space_burst", ArcadeSounds.Burst);
        SoundBank.Register("run_hop", ArcadeSounds.Hop);
        SoundBank.Register("run_tumble", ArcadeSounds.Tumble);
        SoundBank.Register("puff_happy", PetVoices.Happy);
        SoundBank.Register("puff_hungry", PetVoices.Hungry);
        SoundBank.Register("puff_sleepy", PetVoices.Sleepy);
        SoundBank.Register("workshop_tune", () => WorkshopTune.Tune.Render());
        foreach (var (id, (takes, recipe)) in EffectRecipes.All)
        {
            var take = 0;
            foreach (var name in EffectRecipes.TakeNames(id))
            {
                var thisTake = take++;
                SoundBank.Register(name, () => recipe(name, thisTake));
            }
        }
        for (var take = 0; take < 3; take++)
        {
            var hop = take;
            SoundBank.Register("jumper_hop_" + take, () => GameSounds.JumperHop("jumper_hop_" + hop, hop));
        }
        InstrumentSounds.Register();
        PanelSounds.Register();
        FoodSounds.Register();
        foreach (var tune in Tunes.All) SoundBank.Register(tune.Name, () => tune.Render());
        SoundBank.Register("ambience_garden", Ambience.Garden);
        SoundBank.Register("ambience_room", Ambience.Room);
        SoundBank.Register("ambience_beach", Ambience.Beach);
        SoundBank.Register("ambience_street", Ambience.Street);
        SoundBank.Warm(SoundBank.Names);
    }
}
