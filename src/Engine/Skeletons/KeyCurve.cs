namespace Vorpuffs.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum KeyCurve
{
    /// <summary>Eases out of the key and into the next: the default, since nothing alive moves at a constant rate.</summary>
    Smooth,
    Linear,

    /// <summary>Holds the key's value until the next key.</summary>
    Stepped
}
