namespace Tavik;

public sealed partial class UIManager
{
    const float MaskFadeSeconds = 0.15f, OffScreen = 20000, OffScreenStep = 2000;

    readonly Dictionary<int, Node> layers = [];

    /// <summary>Dims and blocks whatever lies beneath the top-most masked panel.</summary>
    public Node MaskLayer => field ??= new("MaskLayer") { Alpha = 0 };

    /// <summary>The inactive parent of hidden panels.</summary>
    public Node HideGroup => field ??= Node.AddChild(new("HideGroup") { Active = false });

    Node NewShell(string uiName, int layer) => GetLayer(layer).AddChild(new(uiName) { Active = false });

    Node GetLayer(int layer)
    {
        if (layers.TryGetValue(layer, out var canvas)) return canvas;
        return layers[layer] = Node.AddChild(new($"Layer_{layer}"));
    }

    void RefreshShowing()
    {
        int topExclusive = showing.Where(entry => entry.exclusive).Select(entry => entry.layer).DefaultIfEmpty(int.MinValue).Max();
        foreach (var (index, entry) in showing.Index())
            entry.shell.Position = new(entry.exclusive && entry.layer < topExclusive ? OffScreen + OffScreenStep * index : 0, 0);

        // The mask stays where it is until the new panel has loaded, or it would blink.
        var masked = showing.FindLast(entry => entry.mask && entry.ui is not null && entry.layer >= topExclusive);
        MaskLayer.SetParent(masked?.shell ?? HideGroup);
        MaskLayer.SiblingIndex = 0;
    }

    void FadeMask() =>
        MaskLayer.Alpha = Maths.MoveTowards(MaskLayer.Alpha, MaskLayer.ActiveInTree ? 1 : 0, Time.UnscaledDelta / MaskFadeSeconds);
}
