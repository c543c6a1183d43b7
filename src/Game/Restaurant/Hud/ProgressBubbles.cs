namespace LanternLane.Simulation;

/// <summary>The face of a bubble that shows a dish being made and how many there are to go. It waits for no click, but a click on
/// it says what it shows, which dish is being made and how many are to go, and that the staff bring them: it never swallows a
/// click without a word, nor one that comes as it goes, its dish made (<see cref="Went"/>). While it lies over the face of one
/// walking by, as a pot waiter on his way along the stations, it is drawn faint, as the belt's dial is, and whole again once he
/// has passed (<see cref="Bubbles.SeenThroughOverWalkers"/>).</summary>
sealed class DishDial
{
    const int MakingText = 760014, MadeText = 763060;

    Node face = null!;

    Image icon = null!;
    Image ring = null!;
    Label countText = null!;
    int shownFood;
    int shownCount = -1;

    public Node Layout(HudItem item)
    {
        var holder = Bubbles.Dial(item, out ring, Tell, Kit.Icon(out icon, 58), Bubbles.Count(out countText));
        face = holder.Find("Dial")!;
        return holder;
    }

    /// <summary>The dial goes, its dish made: a click on its place a moment later, or one pressed on it as it went, was aimed at the
    /// dial the player saw, and is answered that the dish is made, reaching nothing under it, as a worker dozing below.</summary>
    public void Went()
    {
        if (face is { ActiveInTree: true, HasBox: true } && face.Scale.X > 0 && !UIManager.Instance.IsDimmed(face))
            Input.Vacated(face.Box.ScreenRect, Made);
    }

    void Made()
    {
        if (GameDataHelp.Instance.GetFoodConfigById(shownFood) is { } dish)
            Toast.ShowByLangId(MadeText, LocalizationManager.GetString(dish.name));
    }

    void Tell()
    {
        if (GameDataHelp.Instance.GetFoodConfigById(shownFood) is { } dish)
            Toast.ShowByLangId(MakingText, LocalizationManager.GetString(dish.name), shownCount);
    }

    /// <summary>Draws the dial, of this bubble, faint while a walker's face is under it, and whole on the screen
    /// (<see cref="Bubbles.KeepWhole"/>).</summary>
    public void SeeThrough(Node bubble)
    {
        Bubbles.KeepWhole(bubble, face);
        Bubbles.SeenThroughOverWalkers(bubble, face);
    }

    public void Show(int foodId, float progress, int count)
    {
        ring.Fill = progress;
        if (foodId != shownFood)
            icon.Show(MooncakeIcon.Of(GameDataHelp.Instance.GetFoodConfigById(shownFood = foodId)!));
        if (count != shownCount)
            countText.Text = PriceTag.Format(shownCount = count);
    }
}

/// <summary>The dish, snack or drink that a station is making for an order.</summary>
public sealed class FoodCookingHudItem : CourseHudItem
{
    readonly DishDial dial = new();

    protected override void OnLateUpdate()
    {
        if (Cooking.CurrentCookingFood().id is not 0 and var foodId)
            dial.Show(foodId, Cooking.CurrentCookingProgress(), Cooking.GetRemainingNumber() + 1);
        dial.SeeThrough(Node);
    }

    public override void Init(OrderForm order, Course course)
    {
        base.Init(order, course);
        Node.Alpha = 1;
        OnLateUpdate();
    }

    [Template("Prefabs/Hud/FoodCookingHudItem.prefab")]
    static Node Build() => new FoodCookingHudItem().Layout();

    Node Layout() => dial.Layout(this);

    protected override void Going() => dial.Went();
}

/// <summary>The drink that the courtyard's cabinet is pouring. It keeps its own time.</summary>
public sealed class CommonCookingHudItem : HudItem
{
    readonly DishDial dial = new();
    int foodId;
    float cookTime;
    float cookTimer;

    public bool IsCooking => cookTimer < cookTime;

    public void Init(FoodData drink)
    {
        var stock = FoodStockManager.Instance;
        (foodId, cookTimer, cookTime, Node.Alpha) = (drink.id, 0, FoodStockManager.GetOutTime(drink.id, stock.GetFoodData(drink.id)!.Proficiency), 1);
        Refresh();
    }

    protected override void OnUpdate()
    {
        cookTimer += Time.Delta;
        Refresh();
    }

    protected override void OnLateUpdate() => dial.SeeThrough(Node);

    /// <summary>The count is of the drinks still to pour, this one with them, as a kitchen dial counts its dish: the queue alone
    /// read a bare 0 over the cabinet while it poured the last.</summary>
    void Refresh() => dial.Show(foodId, cookTimer / cookTime, KitchenManager.Instance.CookHelper.GetCurCookListCount() + 1);

    [Template("Prefabs/Hud/CommonCookingHudItem.prefab")]
    static Node Build() => new CommonCookingHudItem().Layout();

    Node Layout() => dial.Layout(this);

    protected override void Going() => dial.Went();
}

/// <summary>The seconds until a pot is ready, in a ring that empties; it never reads 0, since a pot with none to go is ready. It is
/// drawn faint while a walker's face is under it, as a dish's dial is. A click on it says what its number is, the seconds till the
/// pot named is ready, as a dish's dial says its count: a bare number over the stove told a newcomer nothing.</summary>
public sealed class TimerHudItem : CourseHudItem
{
    const int CookingText = 764028;

    Image ring = null!;

    /// <summary>The round dial as drawn, over the holder, which is only the point that it follows.</summary>
    Node round = null!;
    Label timerText = null!;
    int shownSeconds = -1;

    public override void Init(OrderForm order, Course course)
    {
        base.Init(order, course);
        Node.Alpha = 1;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        ring.Fill = 1 - Cooking.TotalProgress();
        // The seconds still to go, counted up: the last one reads 1, and the pot is ready at nought, its timer gone.
        if (Math.Max(1, (int)MathF.Ceiling(Cooking.TotalCountdown())) is var seconds && seconds != shownSeconds)
            timerText.Text = (shownSeconds = seconds).ToString();
        Bubbles.KeepWhole(Node, round);
        Bubbles.SeenThroughOverWalkers(Node, round);
    }

    /// <summary>Says what the number is, as a click on the dial or on the pot under it does.</summary>
    public void Tell()
    {
        if (Cooking.FoodDatas is [var pot, ..] && GameDataHelp.Instance.GetFoodConfigById(pot.id) is { } row && shownSeconds > 0)
            Toast.ShowByLangId(CookingText, LocalizationManager.GetString(row.name), shownSeconds);
    }

    [Template("Prefabs/Hud/TimerHudItem.prefab")]
    static Node Build() => new TimerHudItem().Layout();

    Node Layout()
    {
        var holder = Bubbles.Dial(this, out ring, Tell, Kit.Text(out timerText, Lettering.Heading.OneLine).Size(64));
        round = holder.Children[0];
        return holder;
    }
}
