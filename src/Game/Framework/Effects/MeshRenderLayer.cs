namespace Tavik;

/// <summary>Puts its node on a sorting layer, given by name, and at an order within it. A blank name keeps the layer.</summary>
public sealed class MeshRenderLayer(int orderInLayer, string sortingLayer = "") : Component
{
    public void Refresh()
    {
        var depth = Node.Depth ?? new();
        Node.Depth = depth with { Order = orderInLayer, Layer = Enum.TryParse(sortingLayer, out DepthLayer layer) ? layer : depth.Layer };
    }

    protected override void OnAwake() => Refresh();
}
