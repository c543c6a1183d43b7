namespace LanternLane.Home;

/// <summary>A button of the home menu or of a second menu, bound to one row of the menu table.</summary>
public sealed class HomeMenuItem : Component
{
    /// <summary>Tall enough for the caption under the ring, which would otherwise touch the next button.</summary>
    public const float Height = 156;

    /// <summary>The room a pack's countdown takes under its caption, where it reads as this button's and covers no icon. The countdown
    /// stands from the button's outer side, the screen's edge, so that it lies over nothing in the room by the column.</summary>
    public const float CountdownRoom = 40;

    static Tone ToneOf(MenuItemConfig row) => row.giftId != 0 ? Tone.Plum : row.fesId != 0 ? Tone.Green : Tone.Blue;

    Image ring = null!, icon = null!, nameImg = null!;
    LocalizationText nameText = null!;
    Node redPoint = null!, prefab = null!, time = null!;
    MenuItemConfig config = null!;

    public PanelType Type { get; private set; }

    /// <summary>The row the button shows.</summary>
    public MenuItemConfig? Row => config;

    /// <summary>Gives the parent one button for each row, reusing those that it has. They lead its children, so that other buttons
    /// can follow them in the same grid.</summary>
    public static void Fill(Node parent, IReadOnlyList<MenuItemConfig> rows)
    {
        var buttons = parent.Children.Where(child => child.Get<HomeMenuItem>() is not null).ToList();
        while (buttons.Count < rows.Count)
        {
            var button = parent.AddChild(new HomeMenuItem().Layout());
            button.SiblingIndex = buttons.Count;
            buttons.Add(button);
        }
        foreach (var (index, button) in buttons.Index())
        {
            if (index < rows.Count) button.Get<HomeMenuItem>()!.SetItemByMenuConfig(rows[index]);
            else button.Active = false;
        }
    }

    /// <summary>The panel that a row names.</summary>
    public static PanelType TypeOf(MenuItemConfig row) => row.prefabName == "" ? PanelType.None : Enum.Parse<PanelType>(row.prefabName);

    /// <summary>What the features need of a row shown today, whether it has a button of its own or another button of the home
    /// screen opens its window: the window offered among those that open by themselves, the festival handed its row, and its dot
    /// counted.</summary>
    public static void Offer(MenuItemConfig row)
    {
        var type = TypeOf(row);
        PopManager.Instance.AddPop(type, () => ShowPanelByType.Show(type, row.param));
        ShowPanelByType.InitFesMan(type, row);
        if (row.redPoint != "") RedPointHandler.Instance.Handle(row.redPoint);
    }

    public void SetItemByMenuConfig(MenuItemConfig row)
    {
        config = row;
        (Node.Active, Node.Name) = (true, row.id.ToString());
        Type = TypeOf(row);
        ring.Show($"round-button@{ToneOf(row).ArtClass()}");
        icon.Show(row.iconPath);
        nameImg.Show(row.namePath);
        nameText.Node.Active = row.name != 0;
        if (row.name != 0) nameText.Key = row.name;
        time.Active = Type == PanelType.SuperPackPanel;
        Node.Box.Height = time.Active ? Height + CountdownRoom : Height;
        ShowDecoration();

        redPoint.Active = false;
        Node.GetOrAdd<RedPointItem>().Init(redPoint, null, row.redPoint);
        Offer(row);
    }

    /// <summary>In its last week the Halloween draw's button counts down instead of naming itself.</summary>
    protected override void OnUpdate()
    {
        if (Type != PanelType.Halloween01PackPanel) return;
        if (!HalloweenManager.Instance.GetRemainTime1(out bool hasDay, out int value1, out int value2)) return;
        nameText.Node.Active = true;
        nameText.Format(hasDay ? HalloweenManager.DaysLeftText : HalloweenManager.HoursLeftText, value1, value2);
    }

    void OnClick()
    {
        if (config.secondMenu is [])
        {
            SecondMenuPanel.HidePanel();
            ShowPanelByType.Show(Type, config.param);
        }
        else
        {
            SecondMenuPanel.ShowPanel(config.secondMenu, Node.ScreenPoint, config.id);
        }
    }

    void ShowDecoration()
    {
        prefab.Active = config.prefabPath != "";
        if (!prefab.Active) return;
        if (prefab.Children.All(child => child.Name != Node.Name))
            prefab.AddChild(Assets.Get<Template>(config.prefabPath)!.Build()).Name = Node.Name;
        foreach (var child in prefab.Children) child.Active = child.Name == Node.Name;
    }

    Node Layout() => Kit.Stack(
            Kit.Icon(out ring, 112).At(Anchor.Top, 0, -14).With(
                Kit.Icon(out icon, 72).On(Anchor.Center, 0, 4),
                Kit.Stack().Cover().As(out prefab),
                Kit.Text(DialogText.Notice, Lettering.Caption.OneLine).On(Anchor.Bottom, 0, -2).As(out nameText),
                Kit.Picture(out nameImg).On(Anchor.Bottom),
                PackCountdown.Build().At(Anchor.BottomLeft, -10, -64).Hidden().As(out time),
                Kit.Dot().On(Anchor.TopRight, -18, -16).As(out redPoint)))
        .Size(136, Height).OnTap(OnClick).With(this);
}
