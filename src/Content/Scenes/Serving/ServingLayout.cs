namespace Vorpuffs.Content.Serving;

/// <summary>How much the serving scenes hold: the table's stack slots and the order bubble's panels, which every
/// level's largest order must fit, and the tray's icon slots, which every level's ingredients must fit.</summary>
public static class ServingLayout
{
    public const int TableSlots = 10;
    public const int BubblePanels = 8;
    public const int TraySlots = 12;
}
