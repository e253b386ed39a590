using Vorpuffs.Engine;

namespace Vorpuffs.Content.Sounds;

/// <summary>Every sound of the game under the name game code asks the <see cref="SoundBank"/> for. All of them start
/// rendering on workers as soon as they are registered, so the music is ready before the first scene wants it.</summary>
public static class SoundBook
{
    public static void Register()
    {
        SoundBank.Register("pop", Effects.Pop);
        SoundBank.Register("boing", Effects.Boing);
        SoundBank.Register("squeak", Effects.Squeak);
        SoundBank.Register("whoosh", Effects.Whoosh);
        SoundBank.Register("thud", Effects.Thud);
        SoundBank.Register("click", Effects.Click);
        SoundBank.Register("coin", Effects.Coin);
        SoundBank.Register("sparkle", Effects.Sparkle);
        SoundBank.Register("puff_happy", PetVoices.Happy);
        SoundBank.Register("puff_hungry", PetVoices.Hungry);
        SoundBank.Register("puff_sleepy", PetVoices.Sleepy);
        SoundBank.Register("workshop_tune", () => WorkshopTune.Tune.Render());
        SoundBank.Warm(SoundBank.Names);
    }
}
