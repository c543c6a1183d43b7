namespace LanternLane.Management;

/// <summary>The plate nailed on the boards of the take-out shop while the service is shut: its name and what opens it, the star
/// before that star comes, then what else opening still takes, the menu, a rider or the gold, each named while it is short. A click
/// on the shop answers as the plate reads (<see cref="DeliveryManager.Jump2DeliveryHomePanel"/>); the plate takes none itself.</summary>
public sealed class TakeoutPlate : Component
{
    const int NameText = 572205, OpensAtText = 763950;

    /// <summary>What the plate reads from the star, by what is still short: the menu 1, a rider 2, the gold 4.</summary>
    static readonly int[] ShortOfText = [763952, 763953, 763954, 763955, 763956, 763957, 763958, 763951];

    /// <summary>Over the boarded window, in the shop's own units from its doorstep.</summary>
    static readonly Vector2 At = new(0, 1.445f);

    static readonly TextStyle NameStyle = Lettering.Small.OneLine with { Size = 28, MinSize = 22 };
    static readonly TextStyle NeedsStyle = Lettering.Fine with { Size = 24, MinSize = 20 };

    Label name = null!, needs = null!;

    /// <summary>What the plate reads below the shop's name, as shown now.</summary>
    public string Needs => needs.Text;

    public static void AddTo(Node shop)
    {
        // Drawn over the shop, which sorts by its doorstep, and under whoever walks in front of it.
        var node = shop.AddChild(new Node("TakeoutPlate") { Position = At, Depth = new(PivotY: -At.Y - 0.01f) })
            .With(new SpriteView(Art.Get("takeout-plate")));
        var plate = new TakeoutPlate
        {
            name = WorldLabel.Add(node, NameStyle, new(0, 0.275f), new(216, 34)),
            needs = WorldLabel.Add(node, NeedsStyle, new(0, -0.158f), new(216, 56)),
        };
        node.Add(plate);
    }

    // Whatever meets one of the needs changes the plate.
    protected override void OnAwake() => this.Listen(
        [MsgType.StarLevelChange, MsgType.DeliveryStarLevelChange, MsgType.FoodDelivery, MsgType.DeliveryManEmploy, MsgType.GoldChange],
        Refresh);

    protected override void OnStart() => Refresh();

    void Refresh()
    {
        var needed = DeliveryRequirements.Current;
        name.Text = LocalizationManager.GetString(NameText);
        needs.Text = GameData.Instance.GetStarLevel() < needed.StarLevel
            ? LocalizationManager.GetString(OpensAtText, LevelManager.StarName(needed.StarLevel))
            : LocalizationManager.GetString(ShortOfText[ShortOf(needed)], PriceTag.Format(needed.Gold));
        Node.Active = GameData.Instance.GetDeliveryLevel() == 0;
    }

    /// <summary>Adds where the plate hangs on the screen, the view at rest: its words are read as the name boards' are, and a
    /// message over the restaurant keeps off it alike (two drops' messages once lay over "Opens at Famous House III").</summary>
    public static void AddOnScreen(List<Rect> into)
    {
        if (CameraController.Existing is not { } view) return;
        int first = into.Count;
        AddAreas(into);
        for (int i = first; i < into.Count; i++) into[i] = view.OnScreenAtRest(into[i]);
    }

    /// <summary>Adds where the plate hangs, in world units: a drop that falls over it hides its words, as over a name board.</summary>
    public static void AddAreas(List<Rect> into)
    {
        foreach (var plate in Scenes.FindAll<TakeoutPlate>())
            if (plate.Node.ActiveInTree && plate.Node.Get<SpriteView>() is { Sprite: { } art })
                into.Add(LanternLane.MiniGames.PersonDropItem.WorldArea(plate.Node, art));
    }

    static int ShortOf(DeliveryRequirements needed) =>
        (needed.MenuIsMet ? 0 : 1) | (needed.RidersAreMet ? 0 : 2) | (Wallet.HasGold(needed.Gold) ? 0 : 4);
}
