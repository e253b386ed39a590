namespace Vorpuffs.Engine;

/// <summary>How a push given to a body is read.</summary>
public enum PushMode
{
    /// <summary>A steady force in newtons, acting over the coming physics step; mass matters.</summary>
    Force,

    /// <summary>A sudden kick in newton seconds; mass matters.</summary>
    Impulse,

    /// <summary>A sudden change of velocity; mass does not matter.</summary>
    VelocityChange
}
