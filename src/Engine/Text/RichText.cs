/*
 * Turns a label's text into spans for TextLayout in one pass from left to right. Parse keeps a
 * stack of looks with the style's own at the bottom; opening tags push, closing tags pop, and
 * plain characters gather in a run that takes the top look. At each '<' of a rich style TrySprite
 * is asked first, then TryTag, and if both refuse, the '<' is added as an ordinary character.
 */
using System.Globalization;
using System.Text;

namespace Vorpuffs.Engine;

/// <summary>A stretch of text with one look.</summary>
internal readonly record struct StyledSpan(string text, bool bold, Color color, float sizeScale, Sprite? sprite = null);

/// <summary>Reads the few tags labels understand: &lt;b&gt;, &lt;color=#hex&gt; or a colour's name and &lt;size=N&gt;, nested freely, and
/// &lt;sprite=N&gt;, the style's picture N set in the line like a letter. A tag it does not understand, or a closing tag
/// with no opening, stays as written.</summary>
internal static class RichText
{
    /// <summary>
    /// The tag is the name a closing tag must match; the bottom look has an empty one.
    /// </summary>
    readonly record struct Look(bool bold, Color color, float sizeScale, string tag);

    public static List<StyledSpan> Parse(string text, TextStyle style)
    {
        var spans = new List<StyledSpan>();
        var stack = new List<Look> { new(style.Bold, style.Color, 1, "") };
        var run = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (style.Rich && text[i] == '<')
            {
                // What came before keeps the look it was written in.
                Flush();
                // The run is already cut even if this '<' proves ordinary: "a<b" gives two spans,
                // "a" and "<b", of the same look.
                if (TrySprite(text, i, style, out var picture, out var after))
                {
                    var look = stack[^1];
                    spans.Add(new StyledSpan("", look.bold, look.color, look.sizeScale, picture));
                    i = after;
                    continue;
                }
                if (TryTag(text, i, style, stack, out var end))
                {
                    i = end;
                    continue;
                }
            }
            run.Append(text[i]);
            i++;
        }
        Flush();
        return spans;

        // Has to run before the stack changes, because it reads the top look. An empty run adds
        // nothing, so adjacent tags make no empty spans.
        void Flush()
        {
            if (run.Length == 0) return;
            var look = stack[^1];
            spans.Add(new StyledSpan(run.ToString(), look.bold, look.color, look.sizeScale));
            run.Clear();
        }
    }

    static bool TryTag(string text, int start, TextStyle style, List<Look> stack, out int end)
    {
        end = text.IndexOf('>', start);
        if (end < 0) return false;
        var body = text.AsSpan(start + 1, end - start - 1).Trim();
        end++;
        var top = stack[^1];
        if (body.Length > 1 && body[0] == '/')
        {
            var name = body[1..].ToString();
            // Only the innermost tag can close: in <b><size=30>x</b> the </b> stays as text. The
            // count check keeps the style's own look from being popped.
            if (stack.Count == 1 || stack[^1].tag != name) return false;
            stack.RemoveAt(stack.Count - 1);
            return true;
        }
        if (body.SequenceEqual("b"))
        {
            // Copying the top look keeps the outer tags in force, so <b> inside <color=red> is
            // bold and red.
            stack.Add(top with { bold = true, tag = "b" });
            return true;
        }
        if (body.StartsWith("color=") && TryColour(body[6..].ToString(), out var colour))
        {
            stack.Add(top with { color = colour, tag = "color" });
            return true;
        }
        if (body.StartsWith("size=") && float.TryParse(body[5..], NumberStyles.Float, CultureInfo.InvariantCulture, out var size) &&
            size > 0 && style.Size > 0)
        {
            // The scale is against the style's size, not the enclosing tag's: at size 20,
            // <size=30> gives 1.5 and a <size=10> inside it 0.5. Being a ratio, it follows when
            // TextLayout shrinks the text.
            stack.Add(top with { sizeScale = size / style.Size, tag = "size" });
            return true;
        }
        return false;
    }

    static bool TrySprite(string text, int start, TextStyle style, out Sprite? sprite, out int end)
    {
        sprite = null;
        end = text.IndexOf('>', start);
        if (end < 0) return false;
        var body = text.AsSpan(start + 1, end - start - 1).Trim();
        end++;
        // NumberStyles.None refuses a sign, so the index cannot be negative and only the upper
        // bound needs checking.
        if (!body.StartsWith("sprite=") || !int.TryParse(body[7..], NumberStyles.None, CultureInfo.InvariantCulture, out var index) ||
            index >= style.Sprites.Count)
            return false;
        sprite = style.Sprites[index];
        return true;
    }

    static readonly Dictionary<string, string> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "ff0000",
        ["yellow"] = "ffeb04",
        ["white"] = "ffffff",
        ["black"] = "000000",
        ["green"] = "00ff00",
        ["blue"] = "0000ff",
        ["cyan"] = "00ffff",
        ["magenta"] = "ff00ff",
        ["orange"] = "ffa500",
        ["grey"] = "808080",
        ["gray"] = "808080"
    };

    /// <summary>
    /// Takes a name in any case, or 6 or 8 hex digits with or without '#', quoted or not. Other
    /// lengths such as #fff are refused, which leaves the tag as written.
    /// </summary>
    static bool TryColour(string s, out Color colour)
    {
        colour = default;
        var text = s.Trim('"');
        if (named.TryGetValue(text, out var known))
        {
            colour = Color.Hex(known);
            return true;
        }
        var hex = text.TrimStart('#');
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
            return false;
        colour = Color.Hex(hex);
        return true;
    }
}
