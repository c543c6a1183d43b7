namespace LanternLane.Dev;

/// <summary>The buttons, badges and words over the restaurant, where they meet.</summary>
static class HudShots
{
    const int Lettuce = 202;

    /// <summary>Gold spent at star 15, too little to change the pill's shortened figure: the amount stands under the pill, apart from
    /// the figure, which stays in view.</summary>
    [Shot(Star = 15)]
    static void GoldSpentRisesOffThePurse(GameDriver game)
    {
        Wallet.TrySpendGold(2500, "shot");
        game.Wait(0.5f);
    }

    /// <summary>Gold spent at star 3, where the pill shows the whole figure: the figure rolls down from the old sum to the new one,
    /// caught on its way from 11,800 to 9,300, while the amount spent stands under the pill, apart from it.</summary>
    [Shot(Star = 3)]
    static void GoldSpentRollsDownThePurse(GameDriver game)
    {
        Wallet.TrySpendGold(2500, "shot");
        game.Step();
    }

    /// <summary>Pots and dishes under way in the kitchen, their dials counting, as a message comes up with the lower kitchen taken
    /// (as by a busy sink): it stands by the pass clear of the dials.</summary>
    [Shot(Star = 3)]
    static void MessageBesideTheKitchensDials(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.WaitUntil(() => Dials().Any(), seconds: 200);
        float lowest = Dials().Min(dial => dial.Y);
        Toast.Pointer = () => new Rect(0, 0, Screen.Width, lowest - 150);
        try
        {
            Toast.ShowByLangId(763122, UtilTool.GetFoodCategory((int)FoodCategory.小吃));
            game.Wait(0.3f);
        }
        finally
        {
            Toast.Pointer = null;
        }

        static IEnumerable<Rect> Dials() => Scenes.FindAll<BubbleMotion>()
            .Where(bubble => bubble.Node is { ActiveInTree: true, HasBox: true, Name: "Dial" }).Select(bubble => bubble.Node.Box.ScreenRect);
    }

    /// <summary>The kitchen out of clean dishes and its card up over the hall, a waiter just under it about to say something: the words
    /// keep off the card, waiting where no place near his head is clear of it.</summary>
    [Shot(Star = 3)]
    static void SmallTalkUnderTheStallCard(GameDriver game)
    {
        const int Compliments = 554086;
        const int Washer = 7;
        if (!StaffManager.Instance.GetStaff_IsOwn(Washer)) StaffManager.Instance.EmployStaff(Washer);
        game.Step();
        // Everyone holds still where he is, the dishwasher on his way too, so that the dishes pile up.
        foreach (var role in RoleManager.Instance.Roles) role.SetAiPathEnable(false);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.IsShown && role.Node.ActiveInTree && role.Type == StaffType.服务员);
        // Nobody else in view, so that nothing else keeps the words from where they usually stand.
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == speaker;
        foreach (var shown in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(shown);
        for (int plate = 0; plate < 5; plate++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(0.5f);
        var cards = new List<Rect>();
        ReadCard.AddOnScreen(cards);
        var card = cards.MaxBy(rect => rect.Width * rect.Height);
        speaker.Node.WorldPosition += Camera.Main!.ScreenToWorld(new(card.Center.X, card.Y - 60)) - speaker.ChatHudHolder.WorldPosition;
        game.Step();
        ChatHudItem.ShowOver(speaker, Compliments);
        game.Wait(0.4f);
    }

    /// <summary>A table's order waiting for a click, and a guest's dish named by a head just under it: the name stands clear of the
    /// order's bubble.</summary>
    [Shot(Star = 3)]
    static void DishNamedBesideATablesOrder(GameDriver game)
    {
        var speaker = game.OnlyOneWorkerShownInTheHall();
        foreach (var shown in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(shown);
        var table = FacilityInstanceManager.Instance.GetAllTables().First(table => table.Node.ActiveInTree && table.Region == RestaurantRegion.大堂);
        HudItem.Show<OrderHudItem>(table.Node)!.Init(table);
        game.Wait(0.5f);
        var button = Scenes.FindAll<OrderHudItem>().Single(order => order.Node.ActiveInTree).Node.Find("Button")!;
        speaker.Node.WorldPosition += Camera.Main!.ScreenToWorld(button.Box.ScreenRect.Center - new Vector2(0, 50)) - speaker.ChatHudHolder.WorldPosition;
        game.Step();
        HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!.Init(LocalizationManager.GetString(GameDataHelp.Instance.GetFoodConfigById(Lettuce)!.name));
        game.Wait(0.4f);
    }

    /// <summary>A drop that glided off one side button lying where another comes over it, as the view comes to its room: it glides
    /// off that too, clear of "Floors".</summary>
    [Shot(Star = 3)]
    static void DropOffTheFloorsButtonAgain(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        game.Settle();
        RoleManager.Instance.DropAt(1101, Camera.Main!.ScreenToWorld(Screen.Size * 0.5f));
        game.Wait(0.5f);
        var drop = Scenes.FindAll<PersonDropItem>().Single(drop => drop.Node.ActiveInTree).Node;
        var buttons = new List<Rect>();
        EdgeControls.AddOnScreen(buttons);
        var floors = buttons.MaxBy(button => button.Center.X);
        for (int time = 0; time < 2; time++)
        {
            game.Wait(3);
            drop.WorldPosition = Camera.Main.ScreenToWorld(floors.Center);
            game.Wait(1.5f);
        }
    }
}
