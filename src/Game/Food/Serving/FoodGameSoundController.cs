/*
 * Plays the serving game's sounds through the shared SoundController, and plays nothing while
 * there is none. Clips come from a table built once on wake. One-off customer voices and the
 * chatter loop share animalSound, so a new voice cuts the one before it. The loop runs as a
 * routine and learns from animalLoopInterrupt that another voice came in. PlayLoopAnimalSound
 * starts it, and it ends when its check says no or StopAnimalLoopingSound is called.
 */
using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The serving game's sounds: its own clips by <see cref="FoodGameSounds"/>, one customer voice at a time,
/// and the customer's chatter looping while the order bubble lists the order.</summary>
public sealed class FoodGameSoundController : Component
{
    public sealed class FoodSoundEntry
    {
        public string name = "";
        public AudioClip[] clips = [];
        public FoodGameSounds type;

        public IReadOnlyList<AudioClip> Clips => clips;
        public FoodGameSounds Type => type;
    }

    public List<FoodSoundEntry> sounds = [];

    IReadOnlyDictionary<FoodGameSounds, IReadOnlyList<AudioClip>> soundsMap = new Dictionary<FoodGameSounds, IReadOnlyList<AudioClip>>();
    AudioSource? animalSound;
    Routine? loopingAnimalRoutine;
    bool animalLoopInterrupt;
    Sounds? currentSound;
    FoodGameSounds? currentFoodSound;

    static SoundController? Player => SoundController.instance;

    /// <summary>
    /// Each type may appear only once in the list, since ToDictionary throws on a repeated key.
    /// </summary>
    protected override void OnWake() => soundsMap = sounds.ToDictionary(s => s.Type, s => s.Clips);

    public bool IsAnimalLoopPlaying => loopingAnimalRoutine is { IsDone: false };

    AudioClip? RandomClip(FoodGameSounds s) => soundsMap.TryGetValue(s, out var clips) && clips.Count > 0 ? Chance.Pick(clips) : null;

    public void PlaySound(FoodGameSounds s, float volume)
    {
        if (RandomClip(s) is { } clip) Player?.PlaySound(clip, volume);
    }

    /// <summary>When the last voice still plays: the same one is left to finish (true: play nothing), another is cut.
    /// A running chatter loop is told to wait for whatever plays next.</summary>
    public bool CheckAndDisableAnimalSound(bool isSameSound)
    {
        if (animalSound is { IsPlaying: true } playing)
        {
            if (isSameSound) return true;
            playing.Stop();
        }
        if (loopingAnimalRoutine is not null) animalLoopInterrupt = true;
        return false;
    }

    public void PlayAnimalSound(FoodGameSounds s, float volume)
    {
        if (CheckAndDisableAnimalSound(currentFoodSound == s)) return;
        currentFoodSound = s;
        // With no clip for the sound, animalSound keeps pointing at the earlier source.
        if (RandomClip(s) is { } clip) animalSound = Player?.PlaySound(clip, volume);
    }

    public void PlayAnimalSound(Sounds s, float volume)
    {
        if (CheckAndDisableAnimalSound(currentSound == s)) return;
        currentSound = s;
        animalSound = Player?.PlaySoundNear(s, volume);
    }

    /// <summary>Chatters with the sound for as long as the check says so, each time after the last one ends.</summary>
    public void PlayLoopAnimalSound(Sounds s, Func<bool> playCheck)
    {
        animalLoopInterrupt = false;
        StopRoutine(loopingAnimalRoutine);
        // The old routine's handle is still set here, so restarting over an earlier loop raises
        // the interrupt flag again, and the new loop yields once before its first sound.
        CheckAndDisableAnimalSound(false);
        currentSound = s;
        loopingAnimalRoutine = StartRoutine(Loop(s, playCheck));
    }

    IEnumerator Loop(Sounds s, Func<bool> playCheck)
    {
        while (true)
        {
            if (!playCheck())
            {
                loopingAnimalRoutine = null;
                yield break;
            }
            if (animalLoopInterrupt)
            {
                animalLoopInterrupt = false;
                // Waits out the rest of the voice that came in: a 2 second clip heard for 0.5
                // seconds leaves 1.5 to wait.
                if (animalSound is { IsPlaying: true, Clip: { } playing } voice) yield return Wait.Seconds(playing.Length - voice.Time);
                else yield return null;
            }
            animalSound = Player?.PlaySoundNear(s, 1);
            // The check is asked again only after the clip's length has gone by; without a source
            // or clip the wait is 0 seconds.
            yield return Wait.Seconds(animalSound?.Clip?.Length ?? 0);
        }
    }

    public void StopAnimalLoopingSound(bool stopCurrentPlay)
    {
        StopRoutine(loopingAnimalRoutine);
        loopingAnimalRoutine = null;
        // A raised flag means a voice came in that the loop has not handled yet, so that voice
        // plays on even when stopCurrentPlay is true.
        if (stopCurrentPlay && animalSound is { IsPlaying: true } && !animalLoopInterrupt) animalSound.Stop();
    }

    public void PlayEndGameSounds(bool isWin)
    {
        if (!isWin)
        {
            PlaySound(FoodGameSounds.Lose, 0.6f);
            return;
        }
        // Takes the first Win clip, not a random one; the cannon shot below sounds even without
        // it.
        if (soundsMap.TryGetValue(FoodGameSounds.Win, out var clips) && clips.Count > 0) Player?.PlaySound(clips[0], 0.6f, 0.6f);
        Player?.PlaySound(Sounds.CannonShoot, 1);
    }

    public void PlayTipsSound(int reward)
    {
        // Only a reward of exactly 1 gets CoinPickUp; 0 and 5 alike get EarnCoin.
        Player?.PlaySound(reward == 1 ? Sounds.CoinPickUp : Sounds.EarnCoin, 1);
        PlaySound(FoodGameSounds.Tips, 0.5f);
    }

    public void PlayCompleteFood() => Player?.PlaySound(Sounds.EggHatch, 0.3f);
}
