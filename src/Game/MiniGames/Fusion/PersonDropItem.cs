namespace LanternLane.MiniGames;

/// <summary>A piece that a guest or a worker has dropped. It lies on the floor for a minute, and a tap sends it to the board.</summary>
public sealed class PersonDropItem(Node body, SpriteView icon) : Component
{
    public const string Address = "Prefabs/SceneItems/P_SItem_DroppedItems_01.prefab";
    public const string Tag = "PersonDropItem";

    const float LifeSeconds = 60, FadeSeconds = 3, FlightSeconds = 0.6f;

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
        if (isCollect || !FusionGameController.Instance.HasRoom(out _)) return;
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

    // The flight is in screen points, so that it ends at the button even if the view moves.
    void Fly()
    {
        var camera = Camera.Main!;
        var from = camera.WorldToScreen(Node.WorldPosition);
        var to = UIManager.Instance.FindUI<HomePanel>()?.FusionFlyTarget ?? Vector2.Zero;
        Tweens.Value(Node, 0, 1, FlightSeconds, t => Node.WorldPosition = camera.ScreenToWorld(Vector2.Lerp(from, to, t)))
            .Ease(Ease.InBack).Then(Arrive);
    }

    void Arrive()
    {
        FusionGameController.Instance.AddItem(ItemId);
        ResourcesBuilder.Instance.RecycleObj(Node);
    }
}
