/*
 * ItemBehaviour moves between these states on touch, on cancel and on arriving home.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public enum ItemState
{
    None = 0,
    Returning = 1,
    Dragging = 2,
    Hidden = 3
}

public partial class ItemBehaviour
{
    public ItemState state;
    public ZumiTouch? touch;
    public Vec3 initialPos;
    public float timer;
}
