using SkiaSharp;

namespace LanternLane.Game.Tests;

/// <summary>A floor bought covers the whole floor it names: no patch of a room's floor is drawn the same in two of its looks, as a
/// strip of tiles of its own colours under the hall's counter stayed whatever floor was laid.</summary>
public sealed class FloorLookTests
{
    /// <summary>The side of the square patches compared, in the drawing's pixels: a little less than a floor tile.</summary>
    const int Patch = 40;

    /// <summary>How many patches a piece that stands on a floor in every look may cover: the kitchen's water vat and jars.</summary>
    const int Pieces = 5;

    [Fact]
    public void NoPatchOfAFloorStaysTheSameWhateverFloorIsLaid()
    {
        using var game = new GameDriver(new() { LoadsMain = false });
        var tables = GameDataHelp.Instance;
        // The street's paving meets the road at a kerb, one grey stone whatever the walk is paved with.
        var kinds = ConfigMgr.Instance.Rows<FacilityConfig>().Where(row => row.categoryType == (int)FacilityType.地砖)
            .SelectMany(row => row.resId).Distinct().Select(id => tables.GetFacilityInfoConfigById(id)!.res).Distinct()
            .GroupBy(res => Path.GetFileName(Path.GetDirectoryName(res))!).Where(kind => kind.Key != "paving");
        var faults = new List<string>();
        foreach (var kind in kinds)
        {
            var looks = kind.Select(res => (Look: Path.GetFileNameWithoutExtension(res), Patches: Patches(FloorOf(res)))).ToList();
            // Two looks may share a colour or two of their palettes; three that draw a patch alike draw it in colours of its own.
            var alike = looks.SelectMany(look => look.Patches.Select(patch => (At: patch.Key, Hash: patch.Value, look.Look)))
                .GroupBy(patch => (patch.At, patch.Hash)).Where(same => same.Count() >= 3).ToList();
            if (alike.Count > Pieces)
                faults.Add($"{kind.Key}: {alike.Count} patches are drawn alike in {string.Join(", ", alike.SelectMany(same => same.Select(patch => patch.Look)).Distinct())},"
                    + $" as the one at {alike.Min(same => same.Key.At)}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        game.Step();
    }

    /// <summary>The floor's own drawing in a look: the largest of its parts.</summary>
    static Sprite FloorOf(string res) => Assets.Get<Template>(res)!.Instantiate().AllBelow<SpriteView>()
        .Select(view => view.Sprite).OfType<Sprite>().MaxBy(sprite => sprite.Bounds.Width * sprite.Bounds.Height)!;

    /// <summary>A hash of every patch that is solid throughout, by its corner.</summary>
    static Dictionary<(int X, int Y), HashCode128> Patches(Sprite sprite)
    {
        var bounds = sprite.Bounds;
        using var bitmap = new SKBitmap((int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-bounds.Left, -bounds.Top);
            sprite.Paint(canvas);
        }
        var pixels = bitmap.GetPixelSpan();
        var patches = new Dictionary<(int, int), HashCode128>();
        for (int top = 0; top + Patch <= bitmap.Height; top += Patch)
            for (int left = 0; left + Patch <= bitmap.Width; left += Patch)
            {
                ulong sum = 0, mix = 17;
                bool solid = true;
                for (int y = top; y < top + Patch && solid; y++)
                    for (int x = left; x < left + Patch; x++)
                    {
                        int at = (y * bitmap.Width + x) * 4;
                        if (pixels[at + 3] < 255) { solid = false; break; }
                        uint rgba = BitConverter.ToUInt32(pixels.Slice(at, 4));
                        sum += rgba;
                        mix = mix * 1_000_003 ^ rgba;
                    }
                if (solid) patches[(left, top)] = new(sum, mix);
            }
        return patches;
    }

    readonly record struct HashCode128(ulong Sum, ulong Mix);
}
