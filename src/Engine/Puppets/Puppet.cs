using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>An animated figure with its feet on the node, facing right; mirror the node to turn it.</summary>
public sealed class Puppet : Graphic
{
    const float BlinkEvery = 3.7f, BlinkFor = 0.13f;

    /// <summary>How far outside the camera's view, in units, the feet of a figure can be while some of it shows.</summary>
    const float Reach = 2;

    readonly record struct Request(PuppetClip? Clip, bool Loop, float Speed, float Mix);

    readonly Queue<Request> queue = [];
    readonly List<PuppetLook.Piece> pieces = [];
    readonly Dictionary<string, Sprite> attachments = [];
    readonly float phase = Stage.Service<Stagger>().Next();
    Request playing = new(null, false, 1, 0);
    PuppetLook.Moment earlier;
    float time, mixed;
    bool finished;

    public Puppet(string? look = null, string? clip = null)
    {
        if (look != null) SetLook(look);
        if (clip != null) Play(clip);
    }

    /// <summary>Raised with the clip's name each time it reaches its end, also on every round of a loop.</summary>
    public event Action<string>? Completed;

    /// <summary>Raised with true when the figure comes into the main camera's view, and with false when it leaves.</summary>
    public event Action<bool>? VisibilityChanged;

    /// <summary>The clip that is playing goes on in a new look if that has one of its name; the queue is dropped.</summary>
    public PuppetLook? Look
    {
        get;
        set
        {
            field = value;
            queue.Clear();
            playing = playing with { Clip = ClipName is { } name ? value?.FindClip(name) : null, Mix = 0 };
            time %= playing.Clip?.Length ?? 1;
        }
    }

    /// <summary>The clip that is playing, or that has ended and holds its last pose.</summary>
    public string? ClipName => playing.Clip?.Name;

    public IReadOnlyList<string> ClipNames => Look?.ClipNames ?? [];

    public float Speed
    {
        get => playing.Speed;
        set => playing = playing with { Speed = value };
    }

    /// <summary>Keeps moving while the time scale is 0.</summary>
    public bool Unscaled { get; set; }

    public void SetLook(string address) => Look = Assets.Get<PuppetLook>(address) ?? Look;

    public bool HasClip(string name) => Look?.FindClip(name) != null;

    /// <summary>Seconds at speed 1; 0 for a clip that the look lacks.</summary>
    public float LengthOf(string name) => Look?.FindClip(name)?.Length ?? 0;

    /// <summary>Starts a clip in place of all others, blending from the old pose over <paramref name="mix"/> seconds.</summary>
    /// <returns>Its length at speed 1. An unknown clip is a logged error, changes nothing and gives 0.</returns>
    public float Play(string name, bool loop = true, float speed = 1, float mix = 0)
    {
        if (ClipOf(name) is not { } clip) return 0;
        queue.Clear();
        Begin(new(clip, loop, speed, mix));
        return clip.Length;
    }

    /// <summary>Like <see cref="Play"/>, but waits for the end of the clips before it (of a loop, its present round).</summary>
    public float Queue(string name, bool loop = true, float speed = 1, float mix = 0)
    {
        if (playing.Clip == null || finished) return Play(name, loop, speed, mix);
        if (ClipOf(name) is not { } clip) return 0;
        queue.Enqueue(new(clip, loop, speed, mix));
        return clip.Length;
    }

    /// <summary>Shows a sprite wherever a clip shows a drawing such as "prop-pot". Null brings the drawing back.</summary>
    public void Attach(string drawing, Sprite? sprite)
    {
        if (sprite == null) attachments.Remove(drawing);
        else attachments[drawing] = sprite;
    }

    public void Advance(float seconds)
    {
        if (playing.Clip is not { } clip || finished) return;
        mixed += seconds;
        time += Math.Max(0, seconds * playing.Speed);
        if (time < clip.Length) return;

        finished = !playing.Loop;
        time = finished ? clip.Length : time % clip.Length;
        if (queue.TryDequeue(out var next)) Begin(next);
        Completed?.Invoke(clip.Name);
    }

    /// <summary>How far from its node the figure is drawn, in world units: eased aside from another figure that it would hide, or
    /// that would hide it. The node, and all that reads where it stands, stays where it is; <see cref="DrawnBox(string[])"/> and
    /// the drawing follow the figure, <see cref="PlacedBox(string[])"/> stays with the node.</summary>
    public Vector2 Aside { get; set; }

    /// <summary>The world rectangle that these layers of the figure cover in its pose now, as the player sees them drawn, aside
    /// from its node by <see cref="Aside"/>: "head hair hat" for a head with its hair and hat. Null where none of them shows.</summary>
    public Rect? DrawnBox(string[] layers) => KeptBoxAt(layers, drawn: true);

    /// <summary>Like <see cref="DrawnBox(string[])"/>, but for the figure standing on its node, as if it were drawn with nothing
    /// <see cref="Aside"/>: where the figure stands, by which what moves it chooses its way and its spots.</summary>
    public Rect? PlacedBox(string[] layers) => KeptBoxAt(layers, drawn: false);

    Rect? KeptBoxAt(string[] layers, bool drawn)
    {
        if (Look is not { } look) return null;
        var world = drawn ? DrawnMatrix : Node.WorldMatrix;
        int i = 0;
        while (i < keptBoxes.Count && (keptBoxes[i].Layers != layers || keptBoxes[i].Drawn != drawn)) i++;
        if (i < keptBoxes.Count && keptBoxes[i].Holds(look, playing.Clip, time, world)) return keptBoxes[i].Box;
        var box = BoxAt(layers, new PuppetLook.Moment(playing.Clip, time), world, null);
        Keep(i, new KeptBox(layers, drawn, look, playing.Clip, time, world, box));
        return box;
    }

    /// <summary>The boxes of several sets of layers at once, each as <see cref="PlacedBox(string[])"/> gives it: the figure's pose is
    /// worked out once for them all.</summary>
    public void PlacedBoxes(ReadOnlySpan<string[]> sets, Span<Rect?> boxes)
    {
        boxes.Clear();
        if (Look is not { } look) return;
        var world = Node.WorldMatrix;
        bool composed = false;
        for (int set = 0; set < sets.Length; set++)
        {
            var layers = sets[set];
            int i = 0;
            while (i < keptBoxes.Count && (keptBoxes[i].Layers != layers || keptBoxes[i].Drawn)) i++;
            if (i < keptBoxes.Count && keptBoxes[i].Holds(look, playing.Clip, time, world))
            {
                boxes[set] = keptBoxes[i].Box;
                continue;
            }
            if (!composed) look.Compose(shown, shownLayers, new PuppetLook.Moment(playing.Clip, time));
            composed = true;
            var toWorld = ToWorld(world);
            Rect? box = null;
            for (int piece = 0; piece < shown.Count; piece++)
                if (Array.IndexOf(layers, shownLayers[piece]) >= 0) box = Around(box, shown[piece].Sprite, shown[piece].Place * toWorld);
            boxes[set] = box;
            Keep(i, new KeptBox(layers, false, look, playing.Clip, time, world, box));
        }
    }

    readonly List<string> shownLayers = [];

    void Keep(int i, KeptBox kept)
    {
        if (i < keptBoxes.Count) keptBoxes[i] = kept;
        else if (i < KeptBoxes) keptBoxes.Add(kept);
        else keptBoxes[^1] = kept;
    }

    /// <summary>The node's world matrix, moved by <see cref="Aside"/> in the world.</summary>
    Matrix3x2 DrawnMatrix => Aside == Vector2.Zero ? Node.WorldMatrix : Node.WorldMatrix * Matrix3x2.CreateTranslation(Aside);

    /// <summary>The boxes last worked out for a few sets of layers, drawn or placed, each with the look, the pose and the place it
    /// was taken at, which it serves while none of them changes: a worker seeking a spot weighs the heads and faces of every seated
    /// guest, as drawn, against each of the many spots he tries within a frame.</summary>
    readonly List<KeptBox> keptBoxes = [];

    const int KeptBoxes = 8;

    readonly record struct KeptBox(string[] Layers, bool Drawn, PuppetLook Look, PuppetClip? Clip, float Time, Matrix3x2 World, Rect? Box)
    {
        public bool Holds(PuppetLook look, PuppetClip? clip, float time, Matrix3x2 world) =>
            Look == look && Clip == clip && Time == time && World == world;
    }

    /// <summary>The world rectangle that these layers of the figure would cover, standing on its node, over the whole of the named
    /// clip, a few of its poses from its start to its end taken together: where a job's clip would take its arms and what they
    /// hold. Null where the look has no such clip or none of the layers shows.</summary>
    public Rect? PlacedBox(string[] layers, string clip)
    {
        if (Look?.FindClip(clip) is not { } played) return null;
        Rect? box = null;
        var world = Node.WorldMatrix;
        for (int pose = 0; pose < ClipPoses; pose++)
            box = BoxAt(layers, new PuppetLook.Moment(played, played.Length * pose / ClipPoses), world, box);
        return box;
    }

    /// <summary>How many poses of a clip <see cref="PlacedBox(string[], string)"/> takes.</summary>
    const int ClipPoses = 4;

    Rect? BoxAt(string[] layers, PuppetLook.Moment moment, Matrix3x2 world, Rect? box)
    {
        Look!.Compose(shown, moment, layers);
        var toWorld = ToWorld(world);
        foreach (var (sprite, place, _) in shown) box = Around(box, sprite, place * toWorld);
        return box;
    }

    static Matrix3x2 ToWorld(Matrix3x2 world) => Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit) * world;

    /// <summary>The box grown to take in the sprite, placed in the world by the matrix.</summary>
    static Rect? Around(Rect? box, Sprite sprite, Matrix3x2 matrix)
    {
        var bounds = sprite.Bounds;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(bounds.Left, bounds.Top), new(bounds.Right, bounds.Top), new(bounds.Left, bounds.Bottom), new(bounds.Right, bounds.Bottom)])
        {
            var point = Vector2.Transform(corner, matrix);
            box = box is { } some ? Rect.Between(Vector2.Min(some.Min, point), Vector2.Max(some.Max, point)) : new Rect(point.X, point.Y, 0, 0);
        }
        return box;
    }

    readonly List<PuppetLook.Piece> shown = [];

    /// <summary>Kept up to date only while somebody listens to <see cref="VisibilityChanged"/>.</summary>
    public bool IsVisible { get; private set; } = true;

    protected internal override void OnUpdate()
    {
        Advance(Unscaled ? Time.UnscaledDelta : Time.Delta);
        if (VisibilityChanged == null || Camera.Main is not { } camera) return;

        var distance = Vector2.Abs(Node.WorldPosition - camera.Node.WorldPosition) - camera.View.Size / 2;
        if (IsVisible == (distance.X < Reach && distance.Y < Reach)) return;
        IsVisible = !IsVisible;
        VisibilityChanged(IsVisible);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Look == null || !painter.IsVisible(new SKRect(-Reach * 100, -Reach * 150, Reach * 100, Reach * 25))) return;
        float share = mixed < playing.Mix && !finished ? 1 - mixed / playing.Mix : 0;
        bool blinks = (Time.UnscaledNow + phase * BlinkEvery) % BlinkEvery < BlinkFor;
        Look.Compose(pieces, new(playing.Clip, time), earlier, share, blinks);

        var (matrix, tint) = (painter.Matrix, painter.Tint);
        var drawAt = Aside == Vector2.Zero ? matrix : Matrix3x2.CreateTranslation(InPixels(Aside)) * matrix;
        foreach (var (sprite, place, alpha) in pieces)
        {
            (painter.Matrix, painter.Tint) = (place * drawAt, tint.WithAlpha(tint.A * Math.Min(alpha, 1)));
            if (attachments.Count > 0 && attachments.TryGetValue(sprite.Name, out var attached))
                painter.Draw(attached, StandIn(sprite.Bounds, attached.Size));
            else
                painter.Draw(sprite);
        }
        (painter.Matrix, painter.Tint) = (matrix, tint);
    }

    /// <summary>A shift in the world, in the design pixels, y down, that the figure draws in from its node.</summary>
    Vector2 InPixels(Vector2 world) =>
        Matrix3x2.Invert(Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit) * Node.WorldMatrix, out var inverse)
            ? Vector2.TransformNormal(world, inverse) : Vector2.Zero;

    /// <summary>As wide as the drawing that it replaces, and resting on the same base.</summary>
    static SKRect StandIn(SKRect place, Vector2 size) => place with { Top = place.Bottom - size.Y * place.Width / size.X };

    void Begin(Request request)
    {
        earlier = new(playing.Clip, time);
        (playing, mixed, finished) = (request, 0, false);
        time = request is { Loop: true, Clip.StartsAnywhere: true } ? phase * request.Clip.Length : 0;
    }

    PuppetClip? ClipOf(string name)
    {
        var clip = Look?.FindClip(name);
        if (clip == null) Log.Error($"The look \"{Look?.Address}\" has no clip \"{name}\".");
        return clip;
    }

    /// <summary>Hands out well-spread fractions without drawing on the game's random source.</summary>
    sealed class Stagger : StageService
    {
        const float GoldenRatio = 0.618034f;

        float last;

        public float Next() => last = (last + GoldenRatio) % 1;
    }
}
