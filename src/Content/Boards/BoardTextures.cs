using Vorpuffs.Engine;

namespace Vorpuffs.Content.Boards;

/// <summary>The packaged textures of drawing boards: the plain one their clears draw with (and their brush when none
/// is given), and a round brush with a soft rim.</summary>
public static class BoardTextures
{
    public const string None = NUVAK.Container.NVDrawingboard.NoneTexturePath;
    public const string SoftBrush = "Textures/brush_soft";

    public static void Register()
    {
        Resources.Register(None, () =>
        {
            var plain = new Texture(8, 8) { Name = "none_texture" };
            plain.Fill(Color.White);
            return plain;
        });
        Resources.Register(SoftBrush, () => Resources.Load<Sprite>("art/board/brush_soft")!.ToTexture(64, 64));
    }
}
