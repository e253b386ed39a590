/*
 * Checks how a string with rich tags, mixed scripts and a width or box limit becomes runs, lines
 * and a font size. The tests call TextLayout.Set directly, with no game running, and read back
 * Runs, Width, Height, LineCount and FontSize; only the sprite test also draws. A run is a stretch
 * of text sharing one line, face, weight, colour and size, so the run lists double as a record of
 * where the layout split the string. Layouts are disposed by their using declarations.
 */
namespace Vorpuffs.Engine.Tests;

public class TextLayoutTests
{
    [Fact]
    public void Chinese_and_Latin_in_one_string_are_set_in_a_face_that_has_each_glyph()
    {
        using var layout = TextLayout.Set("你好, Vorpuffs!", new TextStyle());
        var runs = layout.Runs;

        Assert.Equal(2, runs.Select(r => r.family).Distinct().Count());
        // The comma and space exist in Latin faces too, yet they stay with the Chinese run before
        // them, so the face changes only at the "V".
        Assert.Equal("你好, ", runs[0].text);
        Assert.Contains(runs[0].family, Fonts.ChineseFaces);
        Assert.Equal("Vorpuffs!", runs[1].text);
        Assert.Equal(Fonts.Regular.Families[0], runs[1].family);
        Assert.Contains(runs[1].family, Fonts.LatinFaces);
    }

    [Fact]
    public void Rich_tags_change_weight_colour_and_size_and_unknown_tags_stay_as_written()
    {
        var style = new TextStyle { Size = 40, Color = Color.Hex("#5b3f8c") };
        using var layout = TextLayout.Set("a <b>big</b> <color=#ff8800>orange <size=20>pet</size></color> <i>x</i> </b>", style);
        // Closing a tag restores what was in force before it: after size 20 and orange end, the
        // text returns to 40 and the style's purple. The final "</b>" has nothing left to close,
        // so it is kept as text like the unknown "<i>". Colours print alpha first, hence "#ff"
        // before the six digits.
        var runs = layout.Runs.Select(r => (r.text, r.bold, r.color.ToString(), r.size)).ToList();

        Assert.Equal(
        [
            ("a ", false, "#ff5b3f8c", 40f), ("big", true, "#ff5b3f8c", 40f), (" ", false, "#ff5b3f8c", 40f),
            ("orange ", false, "#ffff8800", 40f), ("pet", false, "#ffff8800", 20f), (" <i>x</i> </b>", false, "#ff5b3f8c", 40f)
        ], runs);
    }

    [Fact]
    public void Colours_may_be_named_and_an_unknown_name_stays_as_written()
    {
        // Names match in either case, and "Yellow" gives ffeb04 rather than pure ffff00. The
        // refused "puce" tag keeps its closing tag as text too, in the style's white.
        using var layout = TextLayout.Set("<color=red>a</color><color=Yellow>b</color><color=puce>c</color>", new TextStyle { Color = Color.White });
        Assert.Equal([("a", "#ffff0000"), ("b", "#ffffeb04"), ("<color=puce>c</color>", "#ffffffff")],
            layout.Runs.Select(r => (r.text, r.color.ToString())).ToList());
    }

    [Fact]
    public void A_sprite_tag_sets_the_styles_picture_in_the_line_as_tall_as_the_letters_and_a_missing_one_stays_as_written()
    {
        // The picture is twice as wide as it is tall, so at letter size 40 it takes 80 of width,
        // the amount added to the plain line below.
        var coin = Sprite.FromSvg("coin", "<svg xmlns='http://www.w3.org/2000/svg' width='20' height='10'><rect width='20' height='10'/></svg>");
        var style = new TextStyle { Size = 40, Sprites = [coin] };
        using var plain = TextLayout.Set("12", style);
        using var priced = TextLayout.Set("<sprite=0>12", style);
        using var missing = TextLayout.Set("<sprite=1>12", style);

        Assert.Equal(plain.Width + 80, priced.Width, 0.5f);
        Assert.Equal(["12"], priced.Runs.Select(r => r.text));
        Assert.Equal(["<sprite=1>12"], missing.Runs.Select(r => r.text));
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(200, 60));
        // On a cleared surface an opaque pixel can only come from drawing. Point (40, 30) is the
        // middle of the 80-wide sprite in a 60-high box.
        surface.Canvas.Clear(SkiaSharp.SKColors.Transparent);
        priced.Draw(surface.Canvas, new Rect(0, 0, priced.Width, 60), Color.White);
        using var pixels = surface.Snapshot();
        using var bitmap = SkiaSharp.SKBitmap.FromImage(pixels);
        Assert.Equal(255, bitmap.GetPixel(40, 30).Alpha);
    }

    [Fact]
    public void Lines_break_between_words_and_between_Chinese_characters_and_at_new_lines()
    {
        var style = new TextStyle { Size = 40 };
        using var one = TextLayout.Set("Feed the puppy", style);
        using var words = TextLayout.Set("Feed the puppy", style, one.Width * 0.7f);
        // Room for three and a half characters holds three whole ones, so seven characters break
        // as 3, 3 and 1.
        using var chinese = TextLayout.Set("小狗饿了要吃饭", style, 40 * 3.5f);
        using var breaks = TextLayout.Set("Hi\n\nthere", style);
        // Four characters would fit, but the comma may not begin a line, so "了" moves down with it
        // and the first line keeps only three.
        using var commas = TextLayout.Set("小狗饿了，要吃饭。", style, 40 * 4.5f);

        Assert.Equal(1, one.LineCount);
        Assert.Equal(2, words.LineCount);
        Assert.True(words.Width <= one.Width * 0.7f);
        Assert.Equal(["Feed the ", "puppy"], words.Runs.Select(r => r.text));
        Assert.Equal(3, chinese.LineCount);
        Assert.Equal(3, breaks.LineCount);
        Assert.Equal(["小狗饿", "了，要吃", "饭。"], commas.Runs.Select(r => r.text));
    }

    [Fact]
    public void Shrink_to_fit_picks_the_largest_size_that_fits_the_box()
    {
        var style = new TextStyle { ShrinkToFit = true, MinSize = 10, MaxSize = 80 };
        const string longText = "The little dragon wants a snack, a nap and a very long story before bed";
        using var fitted = TextLayout.Set(longText, style, 300, 120);
        // Set one size up with shrinking off, the same text must overflow; this proves the fitted
        // size is the largest and not merely one that fits.
        using var larger = TextLayout.Set(longText, style with { ShrinkToFit = false, Size = fitted.FontSize + 1 }, 300);
        using var shortText = TextLayout.Set("Hi", style, 300, 120);
        using var hopeless = TextLayout.Set(longText, style, 20, 10);

        // A size strictly between the limits of 10 and 80 shows that the box decided it. The short
        // text stops at the maximum, and the hopeless box gets the minimum even though the text
        // overflows.
        Assert.InRange(fitted.FontSize, 11, 79);
        Assert.True(fitted.Height <= 120 && fitted.Width <= 300);
        Assert.True(larger.Height > 120 || larger.Width > 300, "one size up no longer fits");
        Assert.Equal(80, shortText.FontSize);
        Assert.Equal(10, hopeless.FontSize);
    }
}
