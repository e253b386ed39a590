using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Plays the intro's own sting when a button of the intro asks for it.</summary>
public sealed class IntroSoundController : Component
{
    public AudioSource audioPlayer = null!;
    public AudioClip? intro;

    public void PlayIntroSound()
    {
        audioPlayer.Clip = intro;
        audioPlayer.Play();
    }
}
