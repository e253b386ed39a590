using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A one-off group of effects, a splash or a sparkle: playing it switches its object on, and the object
/// switches itself off once the longest of its effects is over.</summary>
public class ParticlesController : Component
{
    public List<ParticleSystem> particles = [];
    /// <summary>Seconds left before the object switches off.</summary>
    public float duration;

    public IReadOnlyList<ParticleSystem> Particles => particles;

    /// <summary>Plays every effect from its start; a group already playing runs on at least until the new round ends.</summary>
    public void Play()
    {
        Object.SetActive(true);
        foreach (var system in particles)
        {
            system.Play();
            duration = MathF.Max(duration, system.Duration);
        }
    }

    protected override void OnFrame()
    {
        duration -= Time.Delta;
        if (duration <= 0) Object.SetActive(false);
    }
}
