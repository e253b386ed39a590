using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>How the games the room does not list leave: a black veil fades in over them, then back goes to the room
/// and a retry plays the game's own scene again, since none has a build index of its own.</summary>
public static class MiniGameExit
{
    /// <summary>Shows the veil at that alpha, held between 0 and 1, and returns it.</summary>
    public static float Veil(Image? veil, float alpha)
    {
        var a = Maths.Clamp01(alpha);
        if (veil is not null) veil.Color = veil.Color.WithAlpha(a);
        return a;
    }

    public static void Leave(bool retry)
    {
        var scenes = Runtime.Current.Scenes;
        if (retry) scenes.Load(scenes.Active.Name);
        else scenes.Load((int)Scenes.Game);
    }
}
