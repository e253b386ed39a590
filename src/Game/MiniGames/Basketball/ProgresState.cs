namespace Vorpuffs.Game;

/// <summary>Whether the progress bar's pet icon stands or slides to its next step.</summary>
public enum ProgresState
{
    InPlace = 0,
    Moving = 1
}
