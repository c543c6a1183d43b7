using SkiaSharp;

namespace Tavik;

public sealed partial class UIManager
{
    const float MaskFadeSeconds = 0.15f, OffScreen = 20000, OffScreenStep = 2000;

    readonly Dictionary<int, Node> layers = [];

    /// <summary>The root of all panels; the nodes below it measure in design pixels.</summary>
    public Node MainCanvas => field ??= Node.AddChild(Canvas.CreateRoot("Canvas"));

    /// <summary>Dims and blocks whatever lies beneath the top-most masked panel.</summary>
    public Node MaskLayer =>
        field ??= new Node("MaskLayer") { Alpha = 0 }.With(new ColorFill(Palette.Dusk)).Cover().Solid();

    /// <summary>The inactive parent of hidden panels.</summary>
    public Node HideGroup => field ??= Node.AddChild(new("HideGroup") { Active = false });

    // Each shell is a canvas and a layout root of its own: a change in one panel lays out no other, and one pushed aside costs nothing.
    Node NewShell(string uiName, int layer) =>
        GetLayer(layer).AddChild(new Node(uiName).Size(Screen.Width, Screen.Height).With(new Canvas(layer)).Hidden());

    Node GetLayer(int layer)
    {
        if (layers.TryGetValue(layer, out var node)) return node;
        return layers[layer] = MainCanvas.AddChild($"Layer_{layer}");
    }

    void RefreshShowing()
    {
        int topExclusive = showing.Where(entry => entry.exclusive).Select(entry => entry.layer).DefaultIfEmpty(int.MinValue).Max();
        foreach (var (index, entry) in showing.Index())
            entry.shell.Position = new(entry.exclusive && entry.layer < topExclusive ? OffScreen + OffScreenStep * index : 0, 0);

        // The mask stays where it is until the new panel has loaded, or it would blink.
        var masked = showing.FindLast(entry => entry.mask && entry.ui is not null && entry.layer >= topExclusive);
        // Words told in passing over a window that dims, as a merchant's farewell that came over the Level Gift, leave the mask
        // under that window: it stays dimmed as it would be without them, and they stand over it.
        var dims = masked?.ui is { DimsBeneath: false }
            ? showing.FindLast(entry => entry.mask && entry.ui is { DimsBeneath: true } && entry.layer >= topExclusive)
            : null;
        MaskLayer.SetParent((dims ?? masked)?.shell ?? HideGroup);
        MaskLayer.SiblingIndex = 0;
        ShowOnlyTopClose(topExclusive);
        HideWindowsBeneath(masked, topExclusive);
    }

    /// <summary>Under a window that hides the windows beneath it, those windows are not drawn, but for a panel that fills the screen,
    /// as a game's board; they are whole again once it goes.</summary>
    void HideWindowsBeneath(UIInfo? masked, int topExclusive)
    {
        bool hides = masked?.ui?.HidesWindowsBeneath == true;
        int top = masked is null ? -1 : showing.IndexOf(masked);
        foreach (var (index, entry) in showing.Index())
            entry.shell.Alpha = hides && index < top && entry.mask && entry.ui is { PopsIn: true } && entry.layer >= topExclusive ? 0 : 1;
    }

    /// <summary>A window opened over another seldom covers the close button at the corner of the one beneath, which would then
    /// stand beside its own, nor its help button: only the top window, dimmed or not, as a help page over a game's board, shows its
    /// chrome, and those beneath show theirs again once it goes.</summary>
    void ShowOnlyTopClose(int topExclusive)
    {
        var windows = showing.Where(entry => entry.ui is not null && entry.layer >= topExclusive)
            .Select(entry => entry.ui!.Node.Subtree().Where(node => node.Name is CloseName or HelpName).ToList())
            .Where(chrome => chrome.Exists(node => node.Name == CloseName)).ToList();
        foreach (var (index, chrome) in windows.Index())
            foreach (var node in chrome) node.Alpha = index == windows.Count - 1 ? 1 : 0;
    }

    /// <summary>The names of a window's close button and of its help button.</summary>
    public const string CloseName = "Close", HelpName = "Help";

    /// <summary>True while the mask lies over a node: the node is drawn in a panel beneath the top dimmed window.</summary>
    public bool IsDimmed(Node node)
    {
        if (!MaskDims || CanvasOf(node) is not { } drawnIn || CanvasOf(MaskLayer) is not { } dimmer) return false;
        var order = Canvas.InOrder();
        for (int i = 0; i < order.Count; i++)
            if (order[i] == drawnIn || order[i] == dimmer) return order[i] != dimmer;
        return false;

        static Canvas? CanvasOf(Node node)
        {
            for (Node? at = node; at is not null; at = at.Parent)
                if (at.Get<Canvas>() is { Enabled: true } canvas) return canvas;
            return null;
        }
    }

    void ShowLeaving(SKPicture lastLook, int layer, int place)
    {
        var liftedMask = MaskLayer.ActiveInTree ? null : MaskLayer.Get<ColorFill>();
        var shell = NewShell("Leaving", layer).With(new PopOut(lastLook) { Mask = liftedMask });
        (shell.SiblingIndex, shell.Active) = (place, true);
    }

    /// <summary>Whether the mask is up and dims: under a panel that keeps clicks from the screen without dimming it
    /// (<see cref="BaseUI.DimsBeneath"/>) it is up but not drawn.</summary>
    bool MaskDims => MaskLayer.ActiveInTree && showing.FindLast(entry => entry.shell == MaskLayer.Parent)?.ui?.DimsBeneath != false;

    void FadeMask() =>
        MaskLayer.Alpha = Maths.MoveTowards(MaskLayer.Alpha, MaskDims ? 1 : 0, Time.UnscaledDelta / MaskFadeSeconds);
}
