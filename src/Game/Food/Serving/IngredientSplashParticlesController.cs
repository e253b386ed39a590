using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The splash of an ingredient landing on the dish: two sprays to either side, in the ingredient's colours.</summary>
public sealed class IngredientSplashParticlesController : ParticlesController
{
    public int leftParticleIndex, rightParticleIndex = 1;

    public void Play(Vec3 offset, Color color1, Color color2)
    {
        if (leftParticleIndex < particles.Count) particles[leftParticleIndex].Transform.LocalPosition = new Vec3(-offset.x, offset.y, 0);
        if (rightParticleIndex < particles.Count) particles[rightParticleIndex].Transform.LocalPosition = offset;
        // Each drop takes a colour between the two.
        IReadOnlyList<Color> between = [.. Enumerable.Range(0, 5).Select(i => Color.Lerp(color1, color2, i / 4f))];
        foreach (var system in particles) system.StartColors = between;
        Play();
    }
}
