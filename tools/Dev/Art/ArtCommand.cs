/*
 * Draws the drawings and puppet looks that match the given names onto contact sheets. Create
 * declares the arguments and hands them to Run, which collects labelled sprites for each name from
 * DrawingsOf and LooksOf, chooses a column count and saves the sheets. Looks become sprites
 * through CellsOf and Still. Problems are gathered along the way and printed at the end, so one
 * bad name does not keep the others from being drawn.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace LanternLane.Dev;

/// <summary>"./dev art": contact sheets drawn straight from the content folder, for whoever is drawing.</summary>
static class ArtCommand
{
    const string Output = "out/art";
    const int FramesPerClip = 8;

    /// <summary>Not quite an eighth of a clip, or a motion that repeats in it would show the same pose in every frame.</summary>
    const float FrameStep = 0.137f;

    public static Command Create()
    {
        var names = new Argument<string[]>("FILE_OR_PREFIX")
        {
            Description = "An art or puppet file or folder, the start of some ids or looks, or one id@palette.",
            Arity = ArgumentArity.OneOrMore,
        };
        var clips = new Option<string?>("--clips") { Description = "For looks: frame by frame, the clips whose names match this pattern." };
        var command = new Command("art", $"Draws labelled contact sheets into {Output}.") { names, clips };
        command.SetAction(result => Run(result.GetRequiredValue(names), result.GetValue(clips)));
        return command;
    }

    static int Run(string[] names, string? clipPattern)
    {
        // The path is relative to the current directory, so the command has to be run from the
        // folder that holds content.
        ContentFiles.Folder = Path.GetFullPath("content");
        List<string> problems = [.. Art.Check()];
        foreach (string name in names)
        {
            var cells = DrawingsOf(name).Concat(LooksOf(name).SelectMany(look => CellsOf(look, clipPattern))).ToList();
            if (cells.Count == 0)
            {
                problems.Add($"Nothing matches '{name}'.");
                continue;
            }
            var sizes = cells.Select(cell => Math.Max(cell.Sprite.Size.X, cell.Sprite.Size.Y));
            // The upper quartile of the longer sides: of 8 cells it takes the seventh smallest, so
            // one outsized drawing does not set the layout. The index stays below the count, and a
            // single cell gives index 0.
            float typicalSize = sizes.Order().ElementAt(cells.Count * 3 / 4);
            // With a clip pattern the columns equal the frames of a clip, so each clip fills one
            // row. Otherwise a typical size of 300 gives 5 columns.
            int columns = clipPattern != null ? FramesPerClip : typicalSize switch { > 900 => 2, > 400 => 3, > 230 => 5, _ => 8 };
            // "content/art/food/cake.svg" becomes "food/cake", and then "food-cake" as the sheet's
            // name.
            string title = Regex.Replace(name, @"^content/(art/)?|\.svg$|\.json$", "");
            foreach (string path in ContactSheet.Save(Output, Regex.Replace(title, @"\W+", "-").Trim('-'), cells, columns))
                Console.WriteLine(Path.GetFullPath(path));
        }
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A name with a palette or a .png ending is looked up as one exact drawing; if it is not
    /// found, the null is dropped and the result is empty.
    /// </summary>
    static IEnumerable<(string Label, Sprite Sprite)> DrawingsOf(string name) => name.Contains('@') || name.EndsWith(".png")
        ? new[] { Art.Find(name) }.OfType<Sprite>().Select(sprite => (name, sprite))
        : Art.Library.Drawings.Where(drawing => Matches(name, drawing.Id, drawing.File))
            .Select(drawing => (drawing.Id, Art.Get(drawing.Id)));

    static IEnumerable<PuppetLook> LooksOf(string name) => Art.Puppets.Looks
        .Where(look => Matches(name, look.Address, look.File))
        .Select(look => Art.Puppets.FindLook(look.Address))
        .OfType<PuppetLook>();

    /// <summary>
    /// An id matches from its start, whatever the case. A path matches with its case from any
    /// folder boundary, so "art/fo" finds content/art/food/cake.svg.
    /// </summary>
    static bool Matches(string name, string id, string file) =>
        id.StartsWith(name, StringComparison.OrdinalIgnoreCase) || $"/content/{file}".Contains($"/{name}");

    /// <summary>
    /// Without a pattern a look gives one cell, the start of its first clip.
    /// </summary>
    static IEnumerable<(string Label, Sprite Sprite)> CellsOf(PuppetLook look, string? clipPattern) => clipPattern == null
        ? [(look.Address, Still(look, look.ClipNames[0], 0))]
        : from clip in look.ClipNames
          where Regex.IsMatch(clip, clipPattern)
          from frame in Enumerable.Range(0, FramesPerClip)
          select ($"{clip} {frame}", Still(look, clip, frame * FrameStep));

    static Sprite Still(PuppetLook look, string clipName, float fraction)
    {
        var clip = look.FindClip(clipName)!;
        // The box is 220 by 220, with the look's origin centred and 20 above the bottom edge; the
        // last frame falls at 7 × 0.137 = 0.959 of the clip.
        return new(clipName, new SKRect(-110, -200, 110, 20), canvas => look.Paint(canvas, new(clip, clip.Length * fraction)));
    }
}
