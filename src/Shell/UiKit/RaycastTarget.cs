using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>An invisible element: it draws nothing but still catches the pointer over its rectangle, to make a touch
/// area larger than what is seen or to stop touches reaching what lies below. Its colour is clear, so it never draws.</summary>
public sealed class RaycastTarget : Image
{
    public RaycastTarget() => Color = Color.Clear;
}
