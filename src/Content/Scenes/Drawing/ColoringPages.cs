using System.Globalization;
using System.Xml.Linq;
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Drawing;

/// <summary>One region of a colouring page: its filled shape, its outline with the details drawn on it, and where it
/// lies on the page, in page pixels from the top-left.</summary>
public sealed record PageRegion(string Name, Sprite Shape, Sprite Lines, Rect Box);

/// <summary>The colouring pages. Each is one drawing, art/coloring/pageN: every top-level shape with an id is a
/// region, drawn over the ones before it, and a shape marked class="line" is a detail line of the region before it
/// (a mouth, an eye's shine). Shown as it is, the file is the page's line drawing; cut up, it gives each region a
/// shape to colour and an outline to draw over the colour.</summary>
public static class ColoringPages
{
    public const int Count = 4;

    /// <summary>Page size in pixels: the room's frames are made for it.</summary>
    public const int Width = 1056, Height = 768;

    /// <summary>Room left around the drawn lines, in page pixels, for the survey's coarseness.</summary>
    const int Margin = 4;

    /// <summary>Regions are found on a grid this many page pixels a cell before they are cut out exactly.</summary>
    const int Survey = 8;

    static readonly XNamespace svg = "http://www.w3.org/2000/svg";
    static readonly Lazy<IReadOnlyList<PageRegion>>[] cut = [.. Enumerable.Range(0, Count).Select(page =>
        new Lazy<IReadOnlyList<PageRegion>>(() => Cut(Resources.SvgSource(ArtOf(page)) ?? throw new ArgumentException($"there is no page {page}"), page)))];

    public static string ArtOf(int page) => "art/coloring/page" + page;

    /// <summary>The page's line drawing, for its button and the picture page.</summary>
    public static Sprite Drawing(int page) => Resources.Load<Sprite>(ArtOf(page)) ?? throw new ArgumentException($"there is no page {page}");

    /// <summary>The page's regions, back to front; waits for the page if a worker is still cutting it.</summary>
    public static IReadOnlyList<PageRegion> Regions(int page) => cut[page].Value;

    /// <summary>Starts cutting every page on workers, so the colouring game opens without waiting for them.</summary>
    public static void Warm()
    {
        foreach (var page in cut) Task.Run(() => page.Value);
    }

    static PageRegion[] Cut(string source, int page)
    {
        var root = XDocument.Parse(source).Root!;
        var style = root.Attributes().Where(a => !a.IsNamespaceDeclaration && a.Name.LocalName is not ("width" or "height" or "viewBox")).ToArray();
        var groups = new List<(XElement shape, List<XElement> details)>();
        foreach (var e in root.Elements())
        {
            if ((string?)e.Attribute("class") == "line")
            {
                if (groups.Count > 0) groups[^1].details.Add(e);
            }
            else if (e.Attribute("id") is not null) groups.Add((e, []));
        }
        var regions = new PageRegion[groups.Count];
        for (var i = 0; i < groups.Count; i++)
        {
            var (shape, details) = groups[i];
            var name = (string)shape.Attribute("id")!;
            XElement[] drawn = [Painted(shape, "none", null), .. details];
            // The outline and its details reach past the filled shape: the region's rectangle holds them all.
            var box = Bounds(Sprite.FromSvg(name, Svg(style, new Rect(0, 0, Width, Height), drawn)));
            var lines = Svg(style, box, drawn);
            regions[i] = new PageRegion(name,
                Sprite.FromSvg($"coloring/page{page}/{name}", Svg(style, box, Painted(shape, "#ffffff", "none"))),
                Sprite.FromSvg($"coloring/page{page}/{name}-lines", lines), box);
        }
        return regions;
    }

    static XElement Painted(XElement shape, string fill, string? stroke)
    {
        var copy = new XElement(shape);
        copy.SetAttributeValue("fill", fill);
        if (stroke is not null) copy.SetAttributeValue("stroke", stroke);
        return copy;
    }

    static string Svg(XAttribute[] style, Rect box, params XElement[] shapes)
    {
        var f = CultureInfo.InvariantCulture;
        var doc = new XElement(svg + "svg",
            new XAttribute("width", box.width.ToString(f)), new XAttribute("height", box.height.ToString(f)),
            new XAttribute("viewBox", string.Join(' ', new[] { box.x, box.y, box.width, box.height }.Select(v => v.ToString(f)))),
            style, shapes);
        return doc.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>The page rectangle the region's lines cover, in whole pixels.</summary>
    static Rect Bounds(Sprite drawn)
    {
        using var survey = drawn.ToTexture(Width / Survey, Height / Survey);
        var (up, down, left, right) = survey.GetTrimMaxValue();
        var x0 = Math.Max(0, left * Survey - Margin);
        var y0 = Math.Max(0, up * Survey - Margin);
        var x1 = Math.Min(Width, (survey.Width - right) * Survey + Margin);
        var y1 = Math.Min(Height, (survey.Height - down) * Survey + Margin);
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }
}
