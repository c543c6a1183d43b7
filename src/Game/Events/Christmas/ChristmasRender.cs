using SkiaSharp;

namespace LanternLane.Events;

/// <summary>
/// Keeps the picture of the player's tree. It rebuilds the saved layout out of sight, in a node of the same size as the tree panel's
/// decoration area, draws the saved capture rectangle of it and keeps the drawing at <see cref="SpriteSize"/>. The picture depends only
/// on the layout, never on the window's size.
/// </summary>
public sealed partial class ChristmasRender : IDisposable
{
    /// <summary>The decoration area of the tree panel, in design pixels; saved positions are counted from its middle.</summary>
    public static readonly Vector2 AreaSize = new(600, 778);

    /// <summary>The size of the kept picture, which is the area's shape.</summary>
    public static readonly (int Width, int Height) SpriteSize = (519, 673);

    /// <summary>The tree stands on its trunk: the picture's pivot, from its lower left.</summary>
    public static readonly Vector2 SpritePivot = new(0.5f, 0.08f);

    /// <summary>Far to the left of every panel, where nothing is seen.</summary>
    static readonly Vector2 OffScreen = new(-40000, 0);

    readonly List<Node> items = [];
    readonly UObjectPool<Node> itemPool = new();
    readonly HashSet<int> loadMap = [];
    readonly HashSet<uint> loadIDMap = [];
    Node? christmasNode;
    Routine? syncRender;
    SKImage? picture;
    int renders;

    static GameData Save => GameData.Instance;

    /// <summary>The latest picture of the tree; null until the first save of a layout.</summary>
    public Sprite? TreeSprite { get; private set; }

    /// <summary>The node that the decorations are put under while a picture is made.</summary>
    public Node ChristmasNode => christmasNode ??= BuildNode();

    /// <summary>Whether a render is still waiting for its pictures.</summary>
    public bool IsRendering => syncRender is { IsDone: false };

    Node BuildNode()
    {
        var node = UIManager.Instance.MainCanvas.AddChild(
            new Node("ChristmasRender") { Position = OffScreen, Active = false }.Size(AreaSize.X, AreaSize.Y).With(new Canvas(-1)));
        itemPool.CreatePool(static () => new Node("Item").With(new Image()), 0, node);
        itemPool.Spawned = item =>
        {
            item.SetParent(node);
            item.Active = true;
        };
        itemPool.Recycled = static item => item.Active = false;
        return node;
    }

    public void Init()
    {
        ActiveCamera(true);
        RenderFromDatas(true);
    }

    /// <summary>The node is drawn only while it is on; the tree panel keeps it on while it is shown.</summary>
    public void ActiveCamera(bool isActive) => ChristmasNode.Active = isActive;

    /// <summary>Starts a new picture of the saved layout, stopping one that is still waiting.</summary>
    public void RenderFromDatas(bool isSilent)
    {
        syncRender?.Stop();
        syncRender = Routine.Start(RenderRoutine(isSilent));
    }

    IEnumerable<Wait> RenderRoutine(bool isSilent)
    {
        ClearRender();
        var datas = Save.GetRenderDatasXmas23();
        if (datas.Count == 0) yield break;
        foreach (var data in datas) AddItemToTree(data);
        while (loadMap.Count > 0) yield return Wait.Frame;
        Render();
        ClearRender();
        if (isSilent) ActiveCamera(false);
    }

    /// <summary>The picture that a saved entry names: a decoration row by its number, or else an address as it stands.</summary>
    public static string? AddressOf(RenderData data)
    {
        string? address = data.Id;
        if (int.TryParse(data.Id, System.Globalization.NumberStyles.None, null, out int id))
            address = GameDataHelp.Instance.GetChristmasTreeConfigById(id)?.sceneIcon;
        return string.IsNullOrEmpty(address) ? null : EnsureEndsWithPng(address);
    }

    public void AddItemToTree(RenderData renderData)
    {
        if (AddressOf(renderData) is not { } address) return;
        var item = itemPool.Spawn();
        items.Add(item);
        int token = loadMap.Count + 1;
        loadMap.Add(token);
        loadIDMap.Add(ResourcesBuilder.Instance.GetRes<Sprite>(address, (sprite, _, arg) =>
        {
            loadMap.Remove((int)arg!);
            var image = item.Get<Image>()!;
            ResourcesBuilder.Instance.RecycleAsset(image.Sprite);
            image.Sprite = sprite;
            item.Active = true;
            item.On(Anchor.Center, renderData.Pos.X, renderData.Pos.Y);
        }, token));
    }

    public void ClearRender()
    {
        loadMap.Clear();
        foreach (uint id in loadIDMap) ResourcesBuilder.Instance.Cancel(id);
        loadIDMap.Clear();
        foreach (var item in items)
        {
            var image = item.Get<Image>()!;
            ResourcesBuilder.Instance.RecycleAsset(image.Sprite);
            image.Sprite = null;
            itemPool.Recycle(item);
        }
        items.Clear();
    }

    /// <summary>Draws the saved capture rectangle of the node and keeps it as the tree's picture.</summary>
    public void Render()
    {
        var area = Save.GetCaptureAreaXmas23();
        if (area is not { Length: 4 } || area[2] < 1 || area[3] < 1) return;
        var source = Rect.Around(new(area[0], area[1]), new(area[2], area[3]));
        using var drawn = Renderer.Current.DrawTree(ChristmasNode, source, (int)area[2], (int)area[3]);
        // An earlier picture is kept: a view may still draw it until it takes the new one.
        picture = drawn.Scaled(SpriteSize.Width, SpriteSize.Height);
        TreeSprite = picture.ToSprite($"christmas-tree-picture-{++renders}", SpritePivot);
    }

    public static string EnsureEndsWithPng(string input)
    {
        if (string.IsNullOrEmpty(input)) throw new ArgumentException("The address is empty.", nameof(input));
        return input.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? input : input + ".png";
    }

    public void Dispose()
    {
        syncRender?.Stop();
        ClearRender();
        christmasNode?.Destroy();
        christmasNode = null;
    }
}
