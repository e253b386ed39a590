namespace Vorpuffs.Engine;

/// <summary>Where particles are born and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>At the emitter, flying out in every direction.</summary>
    Point,

    /// <summary>Anywhere inside <see cref="ParticleSystem.Radius"/>, flying away from the centre.</summary>
    Circle,

    /// <summary>Along a base <see cref="ParticleSystem.Radius"/> wide each side, flying within
    /// <see cref="ParticleSystem.ConeAngle"/> of <see cref="ParticleSystem.Direction"/>.</summary>
    Cone
}
