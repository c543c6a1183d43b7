/*
 * Runs the pictures whose names match and gathers what went wrong with them into one exit code.
 * Create wires the options to Run, which takes the matching entries of Shot.All one by one; each
 * hands a prepared game to a callback that saves the picture and reports inspection faults. The
 * saved files are then laid out, eight to a page, by SaveSheet. A shot that throws is reported and
 * the run carries on with the next.
 */
using System.CommandLine;
using SkiaSharp;

namespace LanternLane.Dev;

/// <summary><c>./dev shots</c>: pictures of every panel and camera view.</summary>
static class ShotsCommand
{
    const int SheetColumns = 4, SheetRows = 2;

    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "Parts of the names of the pictures to draw; all when none is given." };
        var language = new Option<string>("--lang") { Description = "en or zh", DefaultValueFactory = _ => "en" };
        var scale = new Option<float>("--scale") { Description = "1 is 1080 x 1920", DefaultValueFactory = _ => 0.5f };
        var fronts = new Option<bool>("--fronts")
        {
            Description = "Also reports a message over the restaurant's front, its door and windows, over a counter or over a bubble that waits for a click",
        };
        var command = new Command("shots", "Draws panels and views into out/shots, with contact sheets.") { names, language, scale, fronts };
        command.SetAction(args =>
        {
            Inspection.Fronts = args.GetValue(fronts);
            return Run(args.GetValue(names) ?? [], args.GetValue(language)!, args.GetValue(scale));
        });
        return command;
    }

    static int Run(string[] names, string language, float scale)
    {
        string folder = Path.Combine("out", "shots", language);
        List<string> files = [];
        int faults = 0;
        // Matches any part of a name, ignoring case: "snake" draws SnakeDeath as well as
        // UISnakeBattleView.
        bool IsWanted(Shot shot) => names.Length == 0 || names.Any(name => shot.Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        foreach (var shot in Shot.All.Where(IsWanted))
        {
            string file = Path.Combine(folder, $"{shot.Name}.png");
            try
            {
                shot.Take(language, game =>
                {
                    game.Picture(file, scale);
                    // Added only once the picture is drawn, so a shot that throws earlier is left
                    // out of the count and the sheets.
                    files.Add(file);
                    foreach (string fault in Inspection.Faults(messages: true)) Report(shot, fault);
                    game.Step();
                });
            }
            catch (Exception error)
            {
                // Counts as one fault, cut to the first ten lines of message and stack trace.
                Report(shot, string.Join('\n', $"{error.Message}\n{error.StackTrace}".Split('\n').Take(10)));
            }
        }
        Console.WriteLine($"{files.Count} pictures in {folder}");
        foreach (var (index, page) in files.Chunk(SheetColumns * SheetRows).Index())
        {
            string sheet = SaveSheet(page, Path.Combine(folder, $"sheet-{index + 1}.png"));
            Console.WriteLine($"{sheet}: {string.Join(' ', page.Select(Path.GetFileNameWithoutExtension))}");
        }
        // A run without pictures fails too, so a misspelt name gives 1 and not a silent success.
        return faults == 0 && files.Count > 0 ? 0 : 1;

        void Report(Shot shot, string fault)
        {
            faults++;
            Console.Error.WriteLine($"{shot.Name}: {fault}");
        }
    }

    static string SaveSheet(string[] files, string path)
    {
        var cell = new SKSizeI(450, 800);
        // Rounds up: 5 files give (5 + 3) / 4 = 2 rows, 4 files give 7 / 4 = 1.
        int rows = (files.Length + SheetColumns - 1) / SheetColumns;
        using var surface = SKSurface.Create(new SKImageInfo(cell.Width * Math.Min(files.Length, SheetColumns), cell.Height * rows));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, file) in files.Index())
        {
            using var image = SKImage.FromEncodedData(file);
            // File 5 of a page falls in row 1, column 1, both counted from 0.
            var (row, column) = Math.DivRem(index, SheetColumns);
            // The 4 pixels left off the right and bottom show the white background as a gap
            // between pictures.
            var area = SKRect.Create(column * cell.Width, row * cell.Height, cell.Width - 4, cell.Height - 4);
            surface.Canvas.DrawImage(image, area, new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
        using var sheet = surface.Snapshot();
        File.WriteAllBytes(path, sheet.ToPng());
        return path;
    }
}
