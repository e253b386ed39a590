/*
 * Checks the text and image widgets that change with the game's language. Start runs a one-scene
 * playtest whose host settings choose English or Chinese, and the widgets pick their entry during
 * the first frame. Calling OnLanguageSwitched makes them choose again, which the tests use after
 * changing an entry or one of the static lookups on CultureText.
 */
using NVUiKit;
using Vorpuffs.Desktop.Host;
using Vorpuffs.Playtest;
using static Vorpuffs.Engine.Building;

namespace NUVAK.Tests.UiKit;

public class CultureTests
{
    static readonly Vorpuffs.Engine.Sprite english = Vorpuffs.Engine.Sprite.FromTexture(new Texture(2, 2), "english"),
        chinese = Vorpuffs.Engine.Sprite.FromTexture(new Texture(2, 2), "chinese");

    /// <summary>
    /// Starts from (10, 20) with a default offset of (1, 0), so the default entry is seen at x = 11
    /// and an entry with no sideways offset at x = 10.
    /// </summary>
    static CultureText Text(string english, params CultureText.TextInfo[] others) => new()
    {
        originalPos = new Vec2(10, 20),
        defaultLangStr = new CultureText.TextInfo { text = english, offset = new Vec2(1, 0) },
        otherLangStrs = others
    };

    static Playtest Start(bool inChinese, params SceneObject[] widgets)
    {
        Vorpuffs.Content.Catalog.Register();
        return Playtest.Start([new SceneDefinition("Words", scene => scene.Add(Node("Canvas", [new Canvas(), .. widgets])))],
            host: new HostSettings("GOOGLE_PLAY", inChinese, PlaysVideos: true, ""));
    }

    /// <summary>
    /// In English the default "Hello" beats the entry keyed "english", so "Howdy" must not appear.
    /// In Chinese the keyed entry replaces both the text and the offset of the default one.
    /// </summary>
    [Theory]
    [InlineData(false, "Hello", 11, "english")]
    [InlineData(true, "你好", 10, "chinese")]
    public void Each_language_shows_its_own_entry_and_the_default_one_wins_in_english(bool inChinese, string shown, float x, string picture)
    {
        var text = Text("Hello",
            new CultureText.TextInfo { langKey = "english", text = "Howdy" },
            new CultureText.TextInfo { langKey = "chinese", text = "你好", offset = new Vec2(0, -5) });
        var image = new CultureImage { defaultLangSprite = english, otherLangSprite = chinese };
        using var game = Start(inChinese, Node("Text", text), Node("Image", image));
        game.Frames(1);
        Assert.Equal(shown, text.Text);
        Assert.Equal(x, text.Rect.AnchoredPosition.x);
        Assert.Equal(picture, image.Sprite!.Name);
        Assert.Equal(inChinese ? "chinese" : "english", text.GetLanguageName());

        // Asked again, the nudge is not added twice.
        text.OnLanguageSwitched();
        text.OnLanguageSwitched();
        // The offset is added to originalPos and not to the current position. In Chinese y stays
        // at 20 - 5 = 15; added up over the three passes it would have reached 5.
        Assert.Equal(new Vec2(x, inChinese ? 15 : 20), text.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_language_without_an_entry_falls_back_and_an_entry_with_only_a_key_asks_the_installed_lookup()
    {
        // The one extra entry is French, so a Chinese game finds no match and uses the default
        // text.
        var fallback = Text("Hello", new CultureText.TextInfo { langKey = "french", text = "Bonjour" });
        var keyed = Text("", new CultureText.TextInfo { langKey = "chinese", key = "LOADING" });
        var bare = Text("");
        using var game = Start(inChinese: true, Node("Fallback", fallback), Node("Keyed", keyed), Node("Bare", bare));
        // The lookup is static and has to be set before the first frame, when the keyed text asks
        // for its words.
        CultureText.OnGetKeyValue = key => key == "LOADING" ? "加载中…" : "?";
        game.Frames(1);
        Assert.Equal("Hello", fallback.Text);
        Assert.Equal("加载中…", keyed.Text);

        // Nothing installed: an entry without text shows none.
        CultureText.OnGetKeyValue = null;
        keyed.OnLanguageSwitched();
        bare.OnLanguageSwitched();
        Assert.Equal("", keyed.Text);
        Assert.Equal("", bare.Text);
    }

    [Fact]
    public void An_entry_s_own_faces_come_before_the_installed_ones()
    {
        var own = Fonts.Regular;
        var text = Text("Hi", new CultureText.TextInfo { langKey = "chinese", text = "嗨", font = own });
        using var game = Start(inChinese: true, Node("Text", text));
        CultureText.OnOtherLangFontLoad = () => Fonts.Bold;
        game.Frames(1);
        Assert.Same(own, text.Style.Font);
        // With its own face gone, the entry falls through to the installed loader the next time
        // the language is applied.
        text.otherLangStrs[0].font = null;
        text.OnLanguageSwitched();
        Assert.Same(Fonts.Bold, text.Style.Font);
    }
}
