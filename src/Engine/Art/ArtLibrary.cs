using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>The drawings and palettes of a set of SVG files. Ids are global and compared without regard to case.</summary>
public sealed partial class ArtLibrary
{
    readonly Dictionary<string, SvgElement> elements = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, (string Name, string Value)[]> palettes = [];
    readonly Dictionary<string, string> slotDefaults = [];
    readonly ConcurrentDictionary<(SvgElement, string?), Sprite> sprites = [];
    readonly List<SvgElement> drawings = [];
    readonly List<string> readingProblems = [];

    public ArtLibrary(IEnumerable<string> files, Func<string, string> readText)
    {
        string[] names = [.. files.Order(StringComparer.Ordinal)];
        var roots = new SvgElement?[names.Length];
        Parallel.For(0, names.Length, i =>
        {
            try
            {
                roots[i] = SvgElement.Read(names[i], readText(names[i]));
            }
            catch (XmlException error)
            {
                lock (readingProblems) readingProblems.Add($"{names[i]}:{error.LineNumber}: {error.Message}");
            }
        });
        foreach (var root in roots.OfType<SvgElement>()) Index(root, isTopLevel: false);
    }

    /// <summary>Every top-level drawing, in the order of the files.</summary>
    public IEnumerable<(string Id, string File)> Drawings => drawings.Select(drawing => (drawing["id"]!, drawing.File));

    public bool Has(string address) => Locate(address.Split('@')[0]) != null;

    /// <summary>The sprite at an address ("id" or "id@palette"), or null. The same arguments always give the same sprite.</summary>
    /// <param name="palette">Class names and declarations, later ones winning: "theme-garden --cloth:#E5483A color:#FFF7E4".</param>
    public Sprite? Find(string address, string? palette = null)
    {
        if (address.IndexOf('@') is >= 0 and int at) return Find(address[..at], $"{address[(at + 1)..]} {palette}");
        if (Locate(address) is not { } drawing) return null;
        // What no palette can change is shared, and so takes one place in the atlas however many palettes ask for it.
        if (palette != null && !TakesColours(drawing)) palette = null;
        return sprites.GetOrAdd((drawing, palette), static (key, library) => library.MakeSprite(key.Item1, key.Item2, Log.Error), this);
    }

    /// <summary>The colour slots a drawing is painted in ("--hat", "--trim"), its own and those of what it uses, in the order they
    /// first come; none for an unknown id.</summary>
    public IReadOnlyList<string> SlotsOf(string id)
    {
        List<string> slots = [];
        HashSet<SvgElement> seen = [];
        if (Locate(id) is { } drawing) Gather(drawing);
        return slots;

        void Gather(SvgElement element)
        {
            if (!seen.Add(element)) return;
            foreach (var (name, value) in element.Attributes)
            {
                if (value.StartsWith("var(") && value[4..^1].Split(',', 2, StringSplitOptions.TrimEntries)[0] is var slot && !slots.Contains(slot))
                    slots.Add(slot);
                if (name == "href" && elements.TryGetValue(SvgValues.Reference(value), out var used)) Gather(used);
            }
            foreach (var child in element.Children) Gather(child);
        }
    }

    /// <summary>Everything wrong with the files, each as "file:line: message".</summary>
    public IReadOnlyList<string> Check()
    {
        var problems = new ConcurrentBag<string>(readingProblems);
        Parallel.ForEach(drawings, drawing => MakeSprite(drawing, null, problems.Add));
        return [.. problems.Distinct().Order(StringComparer.Ordinal)];
    }

    /// <summary>Throws <see cref="FormatException"/> unless every word of a palette is a declaration or a known class.</summary>
    public void CheckPalette(string palette) => new SvgStyle(this).SetPalette(palette);

    internal static bool IsDrawn(SvgElement element) =>
        element.Tag is not ("defs" or "style" or "title" or "desc" or "clipPath" or "linearGradient" or "radialGradient");

    internal SvgElement Referenced(string? reference) =>
        elements.GetValueOrDefault(SvgValues.Reference(reference)) ?? throw new FormatException($"nothing has the id '{reference}'");

    internal (string Name, string Value)[] Palette(string name) =>
        palettes.GetValueOrDefault(name) ?? throw new FormatException($"there is no palette '{name}'");

    internal string DefaultOf(string slot) =>
        slotDefaults.GetValueOrDefault(slot) ?? throw new FormatException($"nothing sets the slot '{slot}', and it has no fallback");

    /// <summary>"Atlas[Sprite]" is the drawing with that whole id or, failing that, the one called "Sprite".</summary>
    SvgElement? Locate(string address)
    {
        if (!elements.TryGetValue(address, out var element) && address.EndsWith(']'))
            element = elements.GetValueOrDefault(address[(address.LastIndexOf('[') + 1)..^1]);
        return element != null && IsDrawn(element) ? element : null;
    }

    bool TakesColours(SvgElement element)
    {
        if (element.TakesColours is { } known) return known;
        element.TakesColours = true; // Ends the search in a drawing that uses itself.
        element.TakesColours = element["class"] != null || element.Children.Exists(TakesColours) || element.Attributes.Any(attribute =>
            attribute.Value.Contains("var(") || attribute.Value.Contains("currentColor") || attribute.Value.StartsWith("url(")
            || (attribute is ("href", ['#', .. var id]) && elements.TryGetValue(id, out var used) && TakesColours(used)));
        return element.TakesColours.Value;
    }

    Sprite MakeSprite(SvgElement drawing, string? palette, Action<string> report)
    {
        var figure = new FigureBuilder(this, report).Build(drawing, palette);
        float[]? box = FourNumbers("data-box");
        float[] slice = FourNumbers("data-slice") ?? [0, 0, 0, 0];
        var bounds = box == null ? figure.Bounds : SKRect.Create(box[0], box[1], box[2], box[3]);
        return new Sprite(drawing["id"]!, bounds, figure.Draw) { Slice = new(slice[0], slice[1], slice[2], slice[3]) };

        float[]? FourNumbers(string attribute)
        {
            try
            {
                return drawing[attribute] is { } text ? SvgValues.FourNumbers(text) : null;
            }
            catch (FormatException error)
            {
                report($"{drawing.Place}: {error.Message}");
                return null;
            }
        }
    }

    void Index(SvgElement element, bool isTopLevel)
    {
        if (element["id"] is { } id)
        {
            if (!elements.TryAdd(id, element)) readingProblems.Add($"{element.Place}: the id '{id}' is taken by {elements[id].Place}");
            else if (isTopLevel && IsDrawn(element)) drawings.Add(element);
        }
        try
        {
            if (element.Tag == "style") ReadPalettes(element.Text);
            else if (element["style"] is { } style && style.Contains("--")) NoteDefaults(SvgValues.Declarations(style));
        }
        catch (FormatException error)
        {
            readingProblems.Add($"{element.Place}: {error.Message}");
        }
        foreach (var child in element.Children) Index(child, element.Tag is "svg" or "defs");
    }

    void ReadPalettes(string sheet)
    {
        foreach (Match rule in Rule().Matches(Comment().Replace(sheet, "")))
        {
            string selector = rule.Groups[1].Value.Trim();
            var declarations = SvgValues.Declarations(rule.Groups[2].Value);
            NoteDefaults(declarations);
            if (selector == ":root")
                foreach (var (slot, value) in declarations) slotDefaults[slot] = value;
            else if (selector is not ['.', ..] || selector.AsSpan().ContainsAny(" ,>"))
                throw new FormatException($"'{selector}' is neither one class nor :root");
            else if (!palettes.TryAdd(selector[1..], declarations))
                throw new FormatException($"the palette '{selector[1..]}' is defined twice");
        }
    }

    /// <summary>A part drawn alone still needs colours: without a ":root" value, a slot takes the first that any file gives it.</summary>
    void NoteDefaults((string Name, string Value)[] declarations)
    {
        foreach (var (slot, value) in declarations)
            if (!value.StartsWith("var(")) slotDefaults.TryAdd(slot, value);
    }

    [GeneratedRegex(@"([^{}]+)\{([^}]*)\}")]
    private static partial Regex Rule();

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();
}
