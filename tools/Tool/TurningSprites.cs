/*
 * Defines a scene from two inline SVG pictures and a small component, with no packaged art. The
 * scene's delegate adds a camera, a backdrop and a grid of stars, and each star carries a
 * component that turns it every frame.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Tool;

/// <summary>The bench's yardstick: 400 turning 64-pixel sprites over a backdrop, nothing else, so a scene's frame can
/// be read against the cost of drawing alone on the same machine in the same run.</summary>
static class TurningSprites
{
    const int Count = 400;

    const string Backdrop = "<svg xmlns='http://www.w3.org/2000/svg' width='1920' height='1080'><defs><linearGradient id='s' x2='0' y2='1'>"
        + "<stop offset='0' stop-color='#cfe8ff'/><stop offset='1' stop-color='#f3e6ff'/></linearGradient></defs>"
        + "<rect width='1920' height='1080' fill='url(#s)'/><ellipse cx='960' cy='1000' rx='1200' ry='260' fill='#bfe6b4'/></svg>";

    const string Star = "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64'>"
        + "<path d='M32 4 L40 24 L61 25 L44 38 L50 59 L32 47 L14 59 L20 38 L3 25 L24 24 Z' fill='#ffd54a' stroke='#e0a21a' stroke-width='3'/>"
        + "<circle cx='26' cy='26' r='4' fill='#fff6c8'/></svg>";

    public static readonly SceneDefinition Scene = new("TurningSprites", scene =>
    {
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.LocalPosition = new Vec3(0, 0, -10);
        camera.Add(new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#ffffff") });
        scene.Add(camera);
        var backdrop = new SceneObject("Backdrop");
        // The camera sits at z -10 and the stars at 0, so 5 puts the backdrop behind them.
        backdrop.Transform.LocalPosition = new Vec3(0, 0, 5);
        backdrop.Add(new SpriteRenderer { Sprite = Sprite.FromSvg("bench/backdrop", Backdrop) });
        scene.Add(backdrop);
        // Made once outside the loop, so all the stars share one sprite.
        var star = Sprite.FromSvg("bench/star", Star);
        for (var i = 0; i < Count; i++)
        {
            var o = new SceneObject($"Star {i}");
            // Integer division gives 16 rows of 25: star 0 is at (-9, -4.8), and star 399, column
            // 24 of row 15, at (9, 4.8).
            o.Transform.LocalPosition = new Vec3(-9 + i % 25 * 0.75f, -4.8f + i / 25 * 0.64f, 0);
            o.Add(new SpriteRenderer { Sprite = star });
            // Seven speeds repeat, from 40 to 160 degrees a second; star 7 is back at 40.
            o.Add(new Turning { degreesPerSecond = 40 + i % 7 * 20 });
            scene.Add(o);
        }
    });

    sealed class Turning : Component
    {
        public float degreesPerSecond;

        /// <summary>
        /// Scaling by the frame's time keeps the speed the same at any frame rate.
        /// </summary>
        protected override void OnFrame() => Transform.LocalAngle += degreesPerSecond * Time.Delta;
    }
}
