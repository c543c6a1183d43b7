namespace LanternLane.MiniGames;

/// <summary>A piece that a guest or a worker has dropped. It lies on the floor for a minute, and a tap sends it to the board.</summary>
public sealed class PersonDropItem(Node body, SpriteView icon) : Component
{
    public const string Address = "Prefabs/SceneItems/P_SItem_DroppedItems_01.prefab";
    public const string Tag = "PersonDropItem";

    const float LifeSeconds = 60, FadeSeconds = 3;
    const int SentText = 760003, BoardFullText = 3498;

    float timeLeft;
    bool isCollect;

    public int ItemId { get; private set; }

    public void SetItemId(int itemId)
    {
        (ItemId, timeLeft, isCollect) = (itemId, LifeSeconds, false);
        icon.Sprite = Art.Get(GameDataHelp.Instance.GetFusionItemConfigById(itemId)!.res);
        (Node.Scale, Node.Alpha) = (new(0.2f), 1);
        Node.TweenScale(1, 0.4f).Ease(Ease.OutBack);
    }

    /// <summary>With a full board the drop stays where it is.</summary>
    public void OnCollect(bool fly)
    {
        if (isCollect) return;
        if (!FusionGameController.Instance.HasRoom(out _))
        {
            if (fly) Toast.Refuse(BoardFullText);
            return;
        }
        (isCollect, Node.Alpha) = (true, 1);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Coin);
        if (fly) Fly();
        else Arrive();
    }

    protected override void OnUpdate()
    {
        if (isCollect) return;
        timeLeft -= Time.Delta;
        body.Position = new(0, 0.1f + 0.05f * MathF.Sin(4 * timeLeft));
        Node.Alpha = Maths.Clamp01(timeLeft / FadeSeconds);
        if (timeLeft <= 0) ResourcesBuilder.Instance.RecycleObj(Node);
    }

    [Template(Address)]
    static Node Build()
    {
        var root = new Node { Depth = new(DepthLayer.Overhead) };
        var body = root.AddChild(new Node("Body") { Tag = Tag })
            .With(new SpriteView(Art.Get("fusion-drop-bubble"))).With(new CircleCollider(0.55f));
        var icon = body.AddChild(new Node("Icon") { Scale = new(0.8f) }).Add(new SpriteView());
        return root.With(new PersonDropItem(body, icon));
    }

    // The piece leaves the floor at once and flies over the interface, so that it is seen to land on the board's button.
    void Fly()
    {
        var item = GameDataHelp.Instance.GetFusionItemConfigById(ItemId)!;
        Toast.ShowByLangId(SentText, LocalizationManager.GetString(item.name));
        var home = UIManager.Instance.FindUI<HomePanel>();
        if (home?.FusionFlyButton is not { } button)
        {
            Arrive();
            return;
        }

        int itemId = ItemId;
        var from = Screen.ToInterface(Camera.Main!.WorldToScreen(Node.WorldPosition));
        ResourcesBuilder.Instance.RecycleObj(Node);
        FusionFlyObj.Fly(home.Node, itemId, from, () => button, () => FusionGameController.Instance.AddItem(itemId));
    }

    void Arrive()
    {
        FusionGameController.Instance.AddItem(ItemId);
        ResourcesBuilder.Instance.RecycleObj(Node);
    }
}
