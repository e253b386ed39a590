namespace Vorpuffs.Game;

/// <summary>The drum kit: played just like the xylophone, with drums and cymbals for bars.</summary>
public sealed class ToyDrums : ToyXylophone;
