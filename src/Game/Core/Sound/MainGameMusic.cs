using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The room's music is not one tune but three layers that loop together (the garden, the room itself and
/// the beach), swelling up over a second when the player comes in and dying away over a second when they leave.</summary>
public sealed class MainGameMusic : Component
{
    /// <summary>Seconds the layers take to rise or fall.</summary>
    const float FadeTime = 1;

    /// <summary>The beach sits this low while a pet rides the Ferris wheel above it.</summary>
    const float LoweredBeach = 0.3f;

    public MusicAndVolume gardenMusic = new(), roomMusic = new(), beachMusic = new();

    public IEnumerable<MusicAndVolume> allSources => [gardenMusic, roomMusic, beachMusic];

    protected override void OnWake() => Objects.Keep(Object);

    /// <summary>Starts every layer from silence and brings it up to its volume.</summary>
    public void FadeIn()
    {
        if (!Object.ActiveInHierarchy) return;
        StopAllRoutines();
        StartRoutine(Rise());
    }

    /// <summary>Lets every layer fall silent from wherever it is, then stops it.</summary>
    public void FadeOut()
    {
        if (!Object.ActiveInHierarchy) return;
        StopAllRoutines();
        StartRoutine(Fall());
    }

    public void DecreaseBeachMusicVolume()
    {
        foreach (var s in beachMusic.sources) s.Volume = LoweredBeach;
    }

    public void ResetBeachMusicVolume()
    {
        foreach (var s in beachMusic.sources) s.Volume = beachMusic.volume;
    }

    IEnumerator Rise()
    {
        foreach (var group in allSources)
        {
            foreach (var s in group.sources)
            {
                s.Volume = 0;
                s.Loop = true;
                s.Play();
            }
        }
        var timer = 0f;
        while (timer < FadeTime)
        {
            yield return Wait.EndOfFrame;
            timer = Math.Min(timer + Time.Delta, FadeTime);
            Move(+Time.Delta);
        }
    }

    IEnumerator Fall()
    {
        var timer = 0f;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (timer >= FadeTime) break;
            timer = Math.Min(timer + Time.Delta, FadeTime);
            Move(-Time.Delta);
        }
        foreach (var group in allSources)
        {
            foreach (var s in group.sources)
            {
                s.Stop();
                s.Volume = group.volume;
            }
        }
    }

    void Move(float step)
    {
        foreach (var group in allSources)
            foreach (var s in group.sources)
                s.Volume = Math.Clamp(s.Volume + step, 0, group.volume);
    }
}
