/*
 * Shows and hides the static splash over a plain scene, with and without a picture on disk, and
 * checks the quad's size and the errors for calls out of turn. The current splash is held in
 * static fields that outlive a test, so each test must end with it hidden, or the next Show would
 * be refused.
 */
using NUVAK.Container;
using Vorpuffs.Playtest;

namespace NUVAK.Tests.Container;

public sealed class StaticSplashTests : IDisposable
{
    /// <summary>
    /// A fresh name for each test keeps runs from finding each other's pictures.
    /// </summary>
    readonly string folder = "test-splash-" + Guid.NewGuid().ToString("N");
    string Full => Path.Combine(AppContext.BaseDirectory, "Packaged", folder);

    public void Dispose()
    {
        // The folder exists only if the test wrote a picture into it.
        if (Directory.Exists(Full)) Directory.Delete(Full, recursive: true);
    }

    static Playtest Start()
    {
        Vorpuffs.Content.Catalog.Register();
        return Playtest.Start([new SceneDefinition("Under", scene => scene.Add(new SceneObject("Main Camera").With(new Camera())))]);
    }

    [Fact]
    public void A_landscape_picture_fills_the_width_of_the_view_and_loses_its_top_and_bottom_then_fades_away()
    {
        Directory.CreateDirectory(Full);
        using (var picture = new Texture(1024, 768)) File.WriteAllBytes(Path.Combine(Full, "Default-Landscape.png"), picture.EncodePng());
        using var game = Start();
        StaticSplash.Show(folder);
        game.ExpectError("仅能存在一个静态Splash!");
        // Refused while the first splash is up, so the remembered path stays that of the first.
        StaticSplash.Show("elsewhere");
        Assert.Equal(folder, StaticSplash.sLastSplashPath);

        var splash = StaticSplash.sLastStaticSplash!;
        var quad = splash.mSplashQuad!.Transform.LocalScale;
        // The view is 19.2 by 10.8 units; 1024 by 768 scaled to that width is 14.4 high.
        Assert.Equal(19.2f, quad.x, 3);
        // 14.4 - 10.8 = 3.6 units overhang, 1.8 at the top and 1.8 at the bottom.
        Assert.Equal(14.4f, quad.y, 3);
        Assert.Equal(new Vec3(0, 0, 1), splash.mSplashQuad.Transform.LocalPosition);

        game.Frames(2);
        StaticSplash.Hide();
        // A new one may come while the old one fades.
        Assert.Null(StaticSplash.sLastStaticSplash);
        game.Wait(0.5);
        Assert.Null(Objects.Find("__StaticSplash__"));
    }

    [Fact]
    public void Without_a_picture_a_plain_quad_covers_the_view_and_hiding_twice_only_says_so()
    {
        using var game = Start();
        StaticSplash.Show(folder);
        var quad = StaticSplash.sLastStaticSplash!.mSplashQuad!.Transform.LocalScale;
        // Rounded because tuples compare exactly, without a tolerance.
        Assert.Equal((19.2f, 10.8f, 1f), (MathF.Round(quad.x, 3), MathF.Round(quad.y, 3), quad.z));
        StaticSplash.Hide();
        game.ExpectError("需要先调用StaticSplash.Show");
        StaticSplash.Hide();
        game.Wait(0.5);
    }
}
