/*
 * Works out how an element is painted by copying its parent's style and overwriting the copy. As
 * this is a struct, what For sets on the copy never reaches the parent or the siblings. Slots form
 * an immutable linked list, so copies share the older entries and a newer one hides those of the
 * same name. Fill, stroke and stop colours are kept as written until they are painted, while
 * slots, "color" and single numbers are resolved as they are set.
 */
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>What an element inherits from those above it, also across a "use": paints, line settings and palette slots.</summary>
struct SvgStyle(ArtLibrary library)
{
    const string Ink = "#4A2420";

    sealed record Slot(string Name, string Value, Slot? Outer);

    Slot? slots;

    public string Fill = Ink, Stroke = Ink, Colour = Ink;
    public float FillOpacity = 1, StrokeOpacity = 1, StrokeWidth = 3, DashOffset, FontSize = 28, TextAnchor;
    public float[]? Dashes;
    public SKStrokeCap Cap = SKStrokeCap.Round;
    public SKStrokeJoin Join = SKStrokeJoin.Round;
    public bool StrokeFirst, EvenOdd;

    /// <summary>The element's own; not inherited.</summary>
    public float Opacity = 1, StopOpacity = 1;
    public string StopColour = Ink;

    /// <summary>The style of a child: its attributes, then its classes, then its "style", then the caller's palette.</summary>
    public readonly SvgStyle For(SvgElement element, string? palette = null)
    {
        // A group's opacity already fades its children; if they inherited it too, 0.5 would become
        // 0.25.
        var style = this with { Opacity = 1 };
        style.SetAll(element.Attributes);
        if (element["class"] is { } classes) style.SetPalette(classes);
        if (element["style"] is { } declarations) style.SetAll(SvgValues.Declarations(declarations));
        if (palette != null) style.SetPalette(palette);
        return style;
    }

    /// <summary>Replaces "var(--slot, fallback)" and "currentColor" with what they stand for here.</summary>
    public readonly string Resolve(string value)
    {
        if (value == "currentColor") return Colour;
        if (!value.StartsWith("var(")) return value;

        // Only the first comma splits, so "var(--hat, var(--trim, white))" gives "--hat" and the
        // whole of "var(--trim, white)".
        string[] parts = value[4..^1].Split(',', 2, StringSplitOptions.TrimEntries);
        for (var slot = slots; slot != null; slot = slot.Outer)
            if (slot.Name == parts[0]) return slot.Value;
        // The fallback may itself be a "var(", hence the recursion. Without one the library's
        // default is used, and a slot that has none throws.
        return Resolve(parts.Length > 1 ? parts[1] : library.DefaultOf(parts[0]));
    }

    public void SetPalette(string palette)
    {
        // Words end at spaces and commas, so a declaration here can contain neither.
        foreach (string word in SvgValues.Words(palette))
            SetAll(word.Contains(':') ? SvgValues.Declarations(word) : library.Palette(word));
    }

    void SetAll((string Name, string Value)[] declarations)
    {
        // Order matters: a later declaration wins, and a "var(" resolved here sees only the slots
        // set before it.
        foreach (var (name, value) in declarations) Set(name, value);
    }

    void Set(string name, string value)
    {
        // Elements pass in all their attributes, so names without a case, such as "id" or "width",
        // are passed over.
        switch (name)
        {
            // Resolving before the new entry is linked lets "--hat:var(--hat)" take the outer
            // value instead of referring to itself.
            case ['-', '-', ..]: slots = new(name, Resolve(value), slots); break;
            case "color": Colour = Resolve(value); break;
            // Kept unresolved, so "var(--hat)" on a group takes the value of --hat that holds at
            // each child.
            case "fill": Fill = value; break;
            case "stroke": Stroke = value; break;
            case "stop-color": StopColour = value; break;
            case "opacity": Opacity = Number(value); break;
            case "fill-opacity": FillOpacity = Number(value); break;
            case "stroke-opacity": StrokeOpacity = Number(value); break;
            case "stop-opacity": StopOpacity = Number(value); break;
            case "stroke-width": StrokeWidth = Number(value); break;
            case "stroke-dasharray": Dashes = value == "none" ? null : SvgValues.Numbers(value); break;
            case "stroke-dashoffset": DashOffset = Number(value); break;
            case "stroke-linecap": Cap = Choice<SKStrokeCap>(value); break;
            case "stroke-linejoin": Join = Choice<SKStrokeJoin>(value); break;
            case "fill-rule": EvenOdd = value == "evenodd"; break;
            case "paint-order": StrokeFirst = value.StartsWith("stroke"); break;
            case "font-size": FontSize = Number(value); break;
            case "text-anchor": TextAnchor = value switch { "middle" => 0.5f, "end" => 1, _ => 0 }; break;
            case "filter" or "mask": throw new FormatException($"'{name}' cannot be drawn");
        }
    }

    readonly float Number(string value) => SvgValues.Number(Resolve(value));

    static T Choice<T>(string value) where T : struct =>
        Enum.TryParse(value, ignoreCase: true, out T choice) ? choice : throw new FormatException($"'{value}' is not a line style");
}
