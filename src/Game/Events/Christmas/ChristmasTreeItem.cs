namespace LanternLane.Events;

/// <summary>A decoration on the tree panel's tree: the tree itself with its ribbon, the top star, or a pendant or ornament.</summary>
public sealed class ChristmasTreeItem : Component
{
    /// <summary>The composed picture of a tree and its ribbon has no row of its own.</summary>
    public const int ComposedTree = -1;

    public Image iconImage = null!;
    public Vector2 originalPosition;

    AsyncSprite icon = null!;
    int configId = ComposedTree;
    Vector2 localPosition;

    public int ConfigId => configId;
    public string IconPath => icon.Address;

    /// <summary>Where it stands, from the middle of the decoration area.</summary>
    public Vector2 LocalPosition => localPosition;

    public static ChristmasTreeItem Build(string name, Vector2 at)
    {
        var item = new ChristmasTreeItem { originalPosition = at };
        new Node(name).With(out item.iconImage, new Image()).With(item);
        item.icon = new AsyncSprite(item.iconImage, showOnLoad: true);
        item.MoveTo(at);
        return item;
    }

    public void Init() => ResetItem();

    public void ResetItem()
    {
        iconImage.Tint = new Color(0, 0, 0, 0);
        MoveTo(originalPosition);
    }

    public void MoveTo(Vector2 at)
    {
        localPosition = at;
        Node.On(Anchor.Center, at.X, at.Y);
    }

    public void UpdateData(int configId, string iconPath)
    {
        this.configId = configId;
        iconImage.Tint = Color.White;
        icon.Load(iconPath);
    }

    /// <summary>Forgets its picture and its row; the top star is emptied this way.</summary>
    public void Forget()
    {
        configId = ComposedTree;
        icon.Clear();
    }

    /// <summary>Whether a point of the decoration area lies on it.</summary>
    public bool Covers(Vector2 areaPoint) =>
        iconImage.Sprite is { } && Rect.Around(localPosition, Node.Box.Rect.Size).Contains(areaPoint);

    protected override void OnDisable() => icon.Release();
}
