namespace Vorpuffs.Game;

/// <summary>How a rider came into its toy: by walking in, or by being dropped or thrown in.</summary>
public enum EquipType
{
    Auto = 0,
    Force = 1
}
