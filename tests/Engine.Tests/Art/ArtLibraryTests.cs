/*
 * Checks how SVG definitions become sprites: which setting decides a colour, how large a drawing
 * is, which addresses lead to it and how faults are told. A case hands its drawing to Library
 * together with Parts, so Parts is file 0 and the drawing file 1 of a fresh library. Find then
 * gives a sprite to paint, measure or compare, while Check gives the list of faults.
 */
using SkiaSharp;

namespace LanternLane.Engine.Tests;

public class ArtLibraryTests
{
    /// <summary>
    /// #dot follows --paint, #inked follows the current colour and #plain follows neither, so the
    /// colour that comes out tells which setting reached the circle.
    /// </summary>
    const string Parts = """
        <style>:root{--paint:#111111} .red{--paint:#FF0000} .green{--paint:#00FF00}</style>
        <g id="dot"><circle r="10" stroke="none" fill="var(--paint)"/></g>
        <g id="inked"><circle r="10" stroke="none" fill="currentColor"/></g>
        <g id="plain"><circle r="10" stroke="none" fill="#123456"/></g>
        """;

    /// <summary>
    /// Files are named by their index, and the reader turns the name back into that index to fetch
    /// the text, wrapped as the defs of one svg. The puppet tests build their drawings with it too.
    /// </summary>
    internal static ArtLibrary Library(params string[] files) =>
        new(files.Select((_, index) => $"{index}"), name => $"<svg><defs>{files[int.Parse(name)]}</defs></svg>");

    /// <summary>
    /// A style on the use itself beats the palette, and the palette beats the class on the drawing.
    /// Opacity fades a group as a whole: two red dots on each other at .5 give alpha 7F, where dots
    /// faded one by one would add up to about BF. The clip begins at x = 5, so the pixel read at 0,
    /// 0 stays clear.
    /// </summary>
    [Theory]
    [InlineData("""<g id="x"><use href="#dot"/></g>""", null, "#FF111111")]
    [InlineData("""<g id="x"><use href="#y" class="red"/></g><g id="y"><use href="#dot"/></g>""", null, "#FFFF0000")]
    [InlineData("""<g id="x" class="red"><use href="#dot" style="--paint:#0000FF"/></g>""", "green", "#FF0000FF")]
    [InlineData("""<g id="x" class="red"><use href="#dot"/></g>""", "green", "#FF00FF00")]
    [InlineData("""<g id="x"><use href="#dot"/></g>""", "green --paint:#00F", "#FF0000FF")]
    [InlineData("""<g id="x"><use href="#inked" color="var(--other, var(--paint))"/></g>""", "red", "#FFFF0000")]
    [InlineData("""<g id="x"><use href="var(--part, none)"/></g>""", "--part:#plain", "#FF123456")]
    [InlineData("""<g id="x" opacity=".5"><use href="#dot"/><use href="#dot"/></g>""", "red", "#7FFF0000")]
    [InlineData("""
        <clipPath id="c"><rect x="5" width="9" height="9"/></clipPath>
        <use id="x" href="#dot" clip-path="url(#c)"/>
        """, null, "#00000000")]
    [InlineData("""
        <linearGradient id="g"><stop stop-color="var(--paint)"/><stop offset="1" stop-color="var(--paint)"/></linearGradient>
        <circle id="x" r="9" fill="url(#g)"/>
        """, "green", "#FF00FF00")]
    public void The_nearest_setting_colours_a_drawing(string drawing, string? palette, string expected)
    {
        // One pixel is enough, since the circles lie around the origin and cover it.
        using var bitmap = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Library(Parts, drawing).Find("x", palette)!.Paint(canvas);
        Assert.Equal(SKColor.Parse(expected), bitmap.GetPixel(0, 0));
    }

    /// <summary>
    /// A stroke of 4 adds 2 on each side. The turned circle stays 10 in radius before it is
    /// stretched, giving 100 ± 20, where a turned box would reach about 28. The curve peaks at half
    /// the height of its control point, -20 for -40. A data-box is x, y, width and height, and
    /// replaces the measured bounds.
    /// </summary>
    [Theory]
    [InlineData("""<rect id="x" width="20" height="10" stroke-width="4"/>""", -2, -2, 22, 12)]
    [InlineData("""<use id="x" href="#dot" transform="translate(100 0) scale(2 1) rotate(45)"/>""", 80, -10, 120, 10)]
    [InlineData("""<path id="x" stroke="none" d="M0 0Q10 -40 20 0Z"/>""", 0, -20, 20, 0)]
    [InlineData("""<g id="x" data-box="-40 -30 80 60"><use href="#dot"/></g>""", -40, -30, 40, 30)]
    public void Bounds_are_tight_unless_given(string drawing, int left, int top, int right, int bottom) =>
        Assert.Equal(new SKRectI(left, top, right, bottom), SKRectI.Round(Library(Parts, drawing).Find("x")!.Bounds));

    [Fact]
    public void Every_spelling_of_an_address_gives_one_sprite()
    {
        var art = Library(Parts, """<use id="Ui/Dot.png" href="#dot"/>""");
        Assert.Same(art.Find("Ui/Dot.png"), art.Find("UI/Dot.png"));
        Assert.Same(art.Find("dot"), art.Find("Ui/Icons.atlas[dot]"));
        // #plain has no paint to change, so a palette makes no second sprite of it, unlike the dot
        // below.
        Assert.Same(art.Find("plain"), art.Find("plain@red"));
        Assert.NotSame(art.Find("Ui/Dot.png"), art.Find("Ui/Dot.png@red"));
        Assert.Null(art.Find("missing"));
    }

    [Theory]
    [InlineData("""<g id="x"><image/></g>""", "<image>")]
    [InlineData("""<use id="x" href="#missing"/>""", "#missing")]
    [InlineData("""<circle id="x" r="1" fill="var(--typo)"/>""", "--typo")]
    [InlineData("""<g id="x" class="blue"/>""", "blue")]
    [InlineData("""<g id="DOT"/>""", "taken by 0:")]
    [InlineData("""<g id="x"><use href="#x"/></g>""", "uses itself")]
    [InlineData("""<path id="x" d="M0 0 L oops"/>""", "not a path")]
    [InlineData("""<g id="x" data-slice="1 2"/>""", "four numbers")]
    [InlineData("""<g id="x">""", "end tag")]
    public void A_fault_is_reported_with_its_file_and_line(string drawing, string expected)
    {
        string problem = Assert.Single(Library(Parts, $"\n{drawing}").Check());
        Assert.StartsWith("1:2: ", problem);
        Assert.Contains(expected, problem);
    }
}
