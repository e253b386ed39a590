using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A marker for objects that let the camera move when pressed; pressing it does nothing itself.</summary>
public sealed class TriggerCameraMovement : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent e)
    {
    }
}
