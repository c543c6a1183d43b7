using System.Collections.Concurrent;
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>A figure ready to draw: a rig dressed in parts and a palette, with its clips. Shared by all puppets that wear it.</summary>
public sealed class PuppetLook
{
    /// <summary>One sprite of a posed figure. <paramref name="Place"/> is in design pixels, y down.</summary>
    public readonly record struct Piece(Sprite Sprite, Matrix3x2 Place, float Alpha);

    /// <summary>A clip at a time in seconds.</summary>
    public readonly record struct Moment(PuppetClip? Clip, float Time);

    readonly PuppetRig rig;
    readonly ArtLibrary art;
    readonly string palette;
    readonly float[] build;
    readonly Sprite[][] front, back;
    readonly OrderedDictionary<string, PuppetClip> clips = [];
    readonly ConcurrentDictionary<string, Sprite> sprites = [];
    readonly string? blinkLayer;

    internal PuppetLook(string address, PuppetFile.Look data, PuppetRig rig, IEnumerable<PuppetClip> allClips, ArtLibrary art)
    {
        (Address, this.rig, this.art, palette) = (address, rig, art, data.Palette);
        Palette = palette;
        foreach (var clip in allClips) clips[clip.Name] = clip;
        ClipNames = [.. clips.Keys];

        string[] own = SvgValues.Words(data.Parts);
        string[] parts = [.. SvgValues.Words(rig.Data.Parts).ExceptBy(own.Select(LayerOf), LayerOf), .. own];
        Parts = parts;
        if (parts.FirstOrDefault(part => !rig.HasLayer(LayerOf(part))) is { } stray) throw new FormatException($"no layer shows '{stray}'");
        front = [.. rig.Front.Select(layer => parts.Where(part => LayerOf(part) == layer.Name).Select(SpriteOf).ToArray())];
        back = [.. rig.Back.Select(layer => parts.Where(part => LayerOf(part) == layer.Name).Select(BackOf).Select(SpriteOf).ToArray())];
        blinkLayer = rig.Data.Blink is { } blink ? LayerOf(blink) : null;

        build = new float[rig.BoneCount * PuppetRig.Channels];
        if (data.Build is not { } name) return;
        var entries = rig.Data.Builds?.GetValueOrDefault(name) ?? throw new FormatException($"there is no build '{name}'");
        new PuppetClip(name, rig, entries).AddTo(build, 0);
    }

    public string Address { get; }

    /// <summary>The parts it wears: its own, and the rig's where it names none of a layer.</summary>
    public IReadOnlyList<string> Parts { get; }

    /// <summary>Its colours, as "--name:#RRGGBB" words.</summary>
    public string Palette { get; }

    public string[] ClipNames { get; }

    /// <summary>The parts of some layers that have no drawing of their own from behind, "hat-cap-back" for "hat-cap", and so are drawn
    /// from behind as the layer's plain back or as from the front.</summary>
    public IEnumerable<string> WithoutOwnBack(params string[] layers) =>
        Parts.Where(part => layers.Contains(LayerOf(part)) && !art.Has($"{part}-back"));

    public PuppetClip? FindClip(string name) => clips.TryGetValue(name, out var clip) ? clip : null;

    /// <summary>Replaces <paramref name="pieces"/> with the figure at a moment, back to front.</summary>
    /// <param name="share">How much of the pose comes from <paramref name="earlier"/>, while one clip blends into the next.</param>
    public void Compose(List<Piece> pieces, Moment now, Moment earlier = default, float share = 0, bool blinks = false) =>
        Compose(pieces, now, earlier, share, blinks, onlyLayers: null);

    /// <summary>Replaces <paramref name="pieces"/> with those of the given layers only, of the figure at a moment.</summary>
    public void Compose(List<Piece> pieces, Moment now, string[] layers) => Compose(pieces, now, default, 0, false, layers);

    /// <summary>Replaces <paramref name="pieces"/> with all those of the figure at a moment, and <paramref name="layersOf"/> with the
    /// layer that each of them is drawn in.</summary>
    public void Compose(List<Piece> pieces, List<string> layersOf, Moment now) => Compose(pieces, now, default, 0, false, null, layersOf);

    /// <summary>Paints the figure straight onto a canvas, for pictures that are made once.</summary>
    public void Paint(SKCanvas canvas, Moment moment)
    {
        List<Piece> pieces = [];
        Compose(pieces, moment);
        Paint(canvas, pieces);
    }

    internal IEnumerable<string> PortraitNames => rig.Data.Portraits?.Keys ?? Enumerable.Empty<string>();

    /// <summary>A still of the clip "portrait", or else of the first clip, with its pivot in the middle.</summary>
    internal Sprite MakePortrait(string address, string name)
    {
        var portrait = rig.Data.Portraits![name];
        string[] layers = portrait.Layers == null
            ? [.. rig.Front.Select(layer => layer.Name).Except(["shadow"])]
            : SvgValues.Words(portrait.Layers);
        var clip = (portrait.Layers == null ? FindClip("portrait") : null) ?? clips.GetAt(0).Value;
        List<Piece> pieces = [];
        Compose(pieces, new(clip, 0), default, 0, false, layers);

        var drawn = pieces.Select(piece => MatrixOf(piece.Place).MapRect(piece.Sprite.Bounds)).Aggregate(SKRect.Union);
        float[] least = SvgValues.Numbers(portrait.Box);
        var half = new Vector2(Math.Max(drawn.Width, least[0]), Math.Max(drawn.Height, least[1])) / 2;
        return new Sprite(address, new SKRect(-half.X, -half.Y, half.X, half.Y), canvas =>
        {
            canvas.Save();
            canvas.Translate(-drawn.MidX, half.Y - drawn.Bottom);
            Paint(canvas, pieces);
            canvas.Restore();
        });
    }

    internal void CheckClips()
    {
        foreach (string drawing in clips.Values.SelectMany(clip => clip.Drawings)) SpriteOf(drawing);
    }

    void Compose(List<Piece> pieces, Moment now, Moment earlier, float share, bool blinks, string[]? onlyLayers, List<string>? layersOf = null)
    {
        Span<float> pose = stackalloc float[build.Length];
        Span<Matrix3x2> places = stackalloc Matrix3x2[rig.BoneCount];
        build.CopyTo(pose);
        now.Clip?.AddTo(pose, now.Time, 1 - share);
        if (share > 0) earlier.Clip?.AddTo(pose, earlier.Time, share);
        rig.Place(pose, places);

        pieces.Clear();
        layersOf?.Clear();
        var (layers, parts) = now.Clip is { ShowsBack: true } ? (rig.Back, back) : (rig.Front, front);
        for (int i = 0; i < layers.Length; i++)
        {
            var (name, bone) = layers[i];
            float alpha = 1 + PuppetRig.Read(pose, bone, PuppetRig.Channel.Alpha);
            if (alpha <= 0 || (onlyLayers != null && Array.IndexOf(onlyLayers, name) < 0)) continue;

            string drawing = now.Clip?.DrawingOf(name, now.Time) ?? PuppetClip.OwnPart;
            if (drawing == PuppetClip.OwnPart && blinks && name == blinkLayer) drawing = rig.Data.Blink!;
            if (drawing == PuppetClip.OwnPart)
                foreach (var sprite in parts[i]) pieces.Add(new(sprite, places[bone], alpha));
            else if (drawing != PuppetClip.NoPart)
                pieces.Add(new(SpriteOf(drawing), places[bone], alpha));
            while (layersOf != null && layersOf.Count < pieces.Count) layersOf.Add(name);
        }
    }

    Sprite SpriteOf(string id) => sprites.TryGetValue(id, out var sprite)
        ? sprite
        : sprites[id] = art.Find(id, palette) ?? throw new FormatException($"there is no drawing '{id}'");

    /// <summary>From behind, "hair-bob" is "hair-bob-back" if that is drawn, else "hair-back", else itself.</summary>
    string BackOf(string part) => new[] { $"{part}-back", $"{LayerOf(part)}-back" }.FirstOrDefault(art.Has, part);

    static string LayerOf(string part) => part.Split('-')[0];

    static SKMatrix MatrixOf(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    static void Paint(SKCanvas canvas, List<Piece> pieces)
    {
        foreach (var piece in pieces)
        {
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(Math.Min(piece.Alpha, 1) * 255)) };
            int saved = piece.Alpha < 1 ? canvas.SaveLayer(fade) : canvas.Save();
            canvas.Concat(MatrixOf(piece.Place));
            piece.Sprite.Paint(canvas);
            canvas.RestoreToCount(saved);
        }
    }
}
