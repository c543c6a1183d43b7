namespace LanternLane.Dev;

partial class GameDriver
{
    /// <summary>Long enough for a panel to load and pop in.</summary>
    const float SettleSeconds = 0.4f;

    /// <summary>The names of the open panels, oldest first.</summary>
    public IReadOnlyList<string> OpenPanels => [.. UIManager.Existing?.ShowingList.Select(entry => entry.uiName) ?? []];

    public bool IsOpen<T>() where T : BaseUI => OpenPanels.Contains(typeof(T).Name);

    /// <summary>Waits for a panel to be open and at rest.</summary>
    public T Panel<T>() where T : BaseUI
    {
        WaitUntil(() => UIManager.Existing?.FindUI<T>() is not null, what: typeof(T).Name);
        var panel = UIManager.Instance.FindUI<T>()!;
        WaitUntil(() => panel.Node.Get<PopIn>() is not { IsRunning: true });
        return panel;
    }

    /// <summary>Opens a panel directly, where the way to it is not what is being tested.</summary>
    public T Open<T>(object? param = null) where T : BaseUI
    {
        UIManager.Instance.Show<T>(param: param);
        return Panel<T>();
    }

    /// <summary>Opens a room from the catalogue as a player does at the star that opens it, with its price in the purse.</summary>
    public void OpenTheRoom(RestaurantRegion region)
    {
        var room = GameDataHelp.Instance.GetRegionConfigById((int)region)!;
        GameData.Instance.SetStarLevel(room.star);
        GameData.Instance.SetGold(room.gold);
        Open<FacilityManagementPanel>(room);
        Settle();
        Tap(Panel<FacilityManagementPanel>().Node.Find("UnlockRegion")!);
    }

    /// <summary>Hires the worker from her card with the hall in view, once the house has filled a little.</summary>
    public void HireInTheHall(int id)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Wait(40);
        var hire = GameDataHelp.Instance.GetStaffConfigById(id)!;
        GameData.Instance.SetGold(hire.cost);
        Open<StaffPanel>();
        Open<StaffDetailsPanel>(hire);
        Tap(Panel<StaffDetailsPanel>().Node.FindActive("Employ")!);
    }

    /// <summary>The hall's front table on the left, by the counter, in a look not owned yet, once nobody sits at it: its row and
    /// its place.</summary>
    public (FacilityConfig Row, FacilityInstance Slot) TheFrontLeftTableFreeForANewLook()
    {
        static FacilityInstance SlotOf(FacilityConfig row) => FacilityInstanceManager.Instance.GetFacilityInstance(row.Region, row.Category, row.tag)!;
        var table = ConfigMgr.Instance.Rows<FacilityConfig>()
            .Where(row => row is { Region: RestaurantRegion.大堂, Category: FacilityType.桌椅, IsOwned: false, IsAvailable: true, MissingPrerequisite: null })
            .OrderBy(row => SlotOf(row).Node.WorldPosition.Y).ThenBy(row => SlotOf(row).Node.WorldPosition.X).First();
        var slot = SlotOf(table);
        WaitUntil(() => slot.State == FacilityState.Free, seconds: 120);
        return (table, slot);
    }

    /// <summary>Hides every panel that lies over the mask, where they are not what is being tested.</summary>
    public void CloseAllPanels()
    {
        foreach (var entry in UIManager.Instance.ShowingList.Where(entry => entry.mask).ToList()) UIManager.Instance.Hide(entry.uiName);
        Step();
    }

    /// <summary>A part of the home screen that a player can reach: shown, or waiting in the tray that "More" opens.</summary>
    public Node? OnHome(string path)
    {
        var home = Panel<HomePanel>().Node;
        return home.FindActive(path) ?? (home.Find(path) is { Active: true } part && InAShutTray(part) ? part : null);
    }

    /// <summary>Where the task strip's Claim stands at its right end, shown or held back by the tutorial: where a player clicks
    /// for a met task's reward.</summary>
    public Vector2 WhereTheClaimStands()
    {
        var strip = Panel<HomePanel>().Node.FindActive("Task")!.Box.ScreenRect;
        return new(strip.Right - 100, strip.Center.Y);
    }

    /// <summary>Whether a node waits, shown, in a tray of the home screen that is shut: a click on its opener shows it.</summary>
    static bool InAShutTray(Node node)
    {
        if (node.GetAbove<Drawer>() is not { IsOpen: false, Opener: not null } tray) return false;
        for (var at = node; at != tray.Node; at = at.Parent!)
            if (!at.Active) return false;
        return true;
    }

    /// <summary>Clicks at a screen point, through the real hit test.</summary>
    public void Tap(Vector2 screen)
    {
        Input.FeedPress(screen);
        Input.FeedRelease(screen);
        Step(3);
    }

    /// <summary>Clicks the middle of an interface node, opening the home screen's tray that holds it or scrolling to it first.</summary>
    /// <exception cref="InvalidOperationException">A player could not: it is hidden, off the screen or covered.</exception>
    public void Tap(Node node)
    {
        if (InAShutTray(node))
        {
            Tap(node.GetAbove<Drawer>()!.Opener!);
            Wait(0.3f);
        }
        Box.LayoutAll();
        var view = node.Parent?.GetAbove<ScrollView>();
        while (view is not null && !CanTap(node))
        {
            view.Reveal(node);
            Step();
            view = view.Node.Parent?.GetAbove<ScrollView>();
        }
        if (!CanTap(node))
        {
            string onTop = Input.NodeAt(node.ScreenPoint)?.Path ?? "nothing";
            throw new InvalidOperationException($"{node.Path} cannot be tapped; on top is {onTop}.");
        }
        Tap(node.ScreenPoint);
    }

    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Clicks the control that shows a text, given by its id or as it reads.</summary>
    public void TapText(Words words)
    {
        string text = words.ToString();
        Box.LayoutAll();
        var labels = Scenes.FindAll<Label>().FindAll(label => label.Text == text && label.Node.GetAbove<IClickHandler>() is not null);
        // A button waiting in the home screen's shut tray, which a click on its opener shows.
        if (labels.Count == 0 && UIManager.Existing?.FindUI<HomePanel>() is { } home)
            labels = [.. home.Node.Subtree().Select(node => node.Get<Label>()).OfType<Label>()
                .Where(label => label.Text == text && label.Node.GetAbove<IClickHandler>() is not null && InAShutTray(label.Node))];
        Tap(labels.FindLast(label => CanTap(label.Node)) ?? labels.LastOrDefault()
            ?? throw new InvalidOperationException($"No control reads \"{text}\". On screen: {string.Join(" | ", Texts())}"));
    }

    /// <summary>Clicks a point of the main camera's world.</summary>
    public void TapWorld(Vector2 world) => Tap(Camera.Main!.WorldToScreen(world));

    /// <summary>Whether a click on the node's middle would reach it, or the control that it is part of.</summary>
    public bool CanTap(Node node) =>
        node.ActiveInTree && Input.NodeAt(node.ScreenPoint) is { } hit
        && (hit.IsWithin(node) || (hit.Get<IClickHandler>() is not null && node.IsWithin(hit)));

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Input.FeedPress(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.FeedMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Input.FeedRelease(to);
        Step(2);
    }

    public void Wheel(Vector2 screen, float notches)
    {
        Input.FeedMove(screen);
        Input.FeedWheel(new(0, notches));
        Settle();
    }

    /// <summary>Holds a game key for some frames and lets it go in the next.</summary>
    public void Press(GameKey key, int frames = 1)
    {
        GameKeys.FeedPress(key);
        Step(frames);
        GameKeys.FeedRelease(key);
        Step();
    }

    /// <summary>Presses a game key and keeps it down until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(GameKey key) => GameKeys.FeedPress(key);

    public void ReleaseKey(GameKey key) => GameKeys.FeedRelease(key);

    public void Escape()
    {
        Input.FeedKey(Key.Escape);
        Step(2);
    }

    /// <summary>Clicks a field and replaces its text by typing.</summary>
    public void Type(InputField field, string text)
    {
        Tap(field);
        Input.FeedKey(Key.SelectAll);
        Input.FeedText(text);
        Input.FeedKey(Key.Enter);
        Step();
    }

    public void Settle() => Wait(SettleSeconds);

    /// <summary>The texts that are shown, everywhere or below one node.</summary>
    public IReadOnlyList<string> Texts(Node? below = null) =>
        [.. (below?.AllBelow<Label>() ?? Scenes.FindAll<Label>())
            .Where(label => label.IsRunning && label.Text != "").Select(label => label.Text)];

    /// <summary>Saves a picture of the screen as a PNG file.</summary>
    public void Picture(string path, float scale = 0.5f)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = Renderer.Current.Capture(scale);
        File.WriteAllBytes(path, image.ToPng());
    }
}
