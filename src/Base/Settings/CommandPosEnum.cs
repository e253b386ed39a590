namespace NUVAK;

/// <summary>The screen corners and edge middles of the hidden tap sequence that opens the debug tools.</summary>
public enum CommandPosEnum
{
    LeftTop,
    Top,
    RightTop,
    Right,
    RightBottom,
    Bottom,
    LeftBottom,
    Left
}
