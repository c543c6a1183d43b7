namespace LanternLane.Management;

/// <summary>A rider for hire.</summary>
public sealed class DeliveryEmployCell : Component
{
    const int NoRoomText = 5234, RoomAtText = 763985, NoRoomAtText = 764000, NoRoomAtFirstStarText = 764078;

    DeliveryManData deliveryMan = null!;
    Puppet portrait = null!;
    Label nameText = null!, tagsText = null!, speedText = null!, scoreText = null!;
    PriceTag cost = null!;
    Node employ = null!, roomAt = null!;
    StarLevelSlider roomAtLevel = null!;

    public static Node Build() => new DeliveryEmployCell().Layout();

    public void UpdateData(DeliveryManData man)
    {
        deliveryMan = man;
        portrait.Show(man);
        nameText.Text = man.Name;
        tagsText.Text = DeliveryGuyCell.TraitsOf(man);
        speedText.Text = DeliveryGuyCell.SpeedOf(man.Speed);
        scoreText.Text = PriceTag.Format(man.Score);
        cost.ShowCost(ItemId.Gold, man.Config.cost);
        OnUpdate();
    }

    /// <summary>Employ looks locked while every place for riders at the shop's level is taken, with the level that makes room beside
    /// it; its click still says so. Short of the gold alone it is drawn grey by its price, as every price button.</summary>
    protected override void OnUpdate()
    {
        if (deliveryMan is null) return;
        var manager = DeliveryManager.Instance;
        bool full = PlacesFull;
        employ.Lock(full);
        int? level = full ? LevelWithRoom(manager.OwnMenData.Count) : null;
        roomAt.Active = level is not null;
        if (level is { } room) roomAtLevel.SetValue((float)room / DeliveryCenter.TopLevel);
    }

    /// <summary>Whether every place for riders at the shop's level is taken.</summary>
    public static bool PlacesFull =>
        DeliveryManager.Instance is var manager && manager.OwnMenData.Count >= manager.DeliveryCenter.LevelConfig?.deliveryGuylimit;

    /// <summary>What a hire with every place taken is told: that they are, and the stars the shop must reach to hire one more.</summary>
    public static string NoRoom() => LevelWithRoom(DeliveryManager.Instance.OwnMenData.Count) switch
    {
        1 => LocalizationManager.GetString(NoRoomAtFirstStarText),
        { } level => LocalizationManager.GetString(NoRoomAtText, level),
        null => LocalizationManager.GetString(NoRoomText),
    };

    /// <summary>Whether, with every place taken, a later shop level makes room for one more rider: what waits for it is drawn
    /// locked, as what a later level opens.</summary>
    public static bool RoomAtALaterLevel => PlacesFull && LevelWithRoom(DeliveryManager.Instance.OwnMenData.Count) is not null;

    /// <summary>The first level above the shop's that has a place for one more rider than so many; null at the top.</summary>
    static int? LevelWithRoom(int riders)
    {
        for (int level = DeliveryManager.Instance.DeliveryCenter.Level + 1; level <= DeliveryCenter.TopLevel; level++)
            if (GameDataHelp.Instance.GetDeliveryStarConfig(level)?.deliveryGuylimit > riders) return level;
        return null;
    }

    /// <summary>A hire asks first, as a worker's does, in a window that names the rider and his price; on the player's yes the gold is
    /// spent and the rider's score rises over the screen as a hired worker's service does.</summary>
    public void OnEmploy()
    {
        if (deliveryMan.IsOwn) return;
        if (PlacesFull)
        {
            Toast.Refuse(NoRoomText);
            return;
        }
        if (!Wallet.RequireGold(deliveryMan.Config.cost, GoldOffer.None)) return;
        var man = deliveryMan;
        ConfirmPanel.ShowPanel(LocalizationManager.GetString(HireTitleText), LocalizationManager.GetString(HireText, man.Name,
            PriceTag.Format(man.Config.cost), PriceTag.Format(man.Score)), () => Employ(man));
    }

    const int HireTitleText = 665004, HireText = 764005;

    static void Employ(DeliveryManData man)
    {
        if (man.IsOwn) return;
        if (PlacesFull) Toast.Refuse(NoRoomText);
        else if (Wallet.TrySpendGold(man.Config.cost, "DeliveryEmploy", GoldOffer.None))
        {
            DeliveryManager.Instance.EmployGuy(man.Id);
            // The rider's score counts in the service score: the gain is told as the service's, beside the figure it raises.
            TiaoziPanel.Show(TiaoziPanel.TipsType.服务, $"+ {PriceTag.Format(man.Score)}");
        }
    }

    Node Layout() => Kit.Sheet(Kit.Row(
        DeliveryParts.Portrait(out portrait),
        Kit.Column(
            Kit.Text(out nameText, Lettering.Heading.Left.OneLine),
            Kit.Text(out tagsText, Lettering.Warning.Left.OneLine),
            Kit.Row(
                Kit.Column(
                    DeliveryParts.Line("energy", DeliveryGuyCell.SpeedText, Kit.Text(out speedText)),
                    DeliveryParts.Line("star", DeliveryGuyCell.ScoreText, Kit.Text(out scoreText))).Gap(10).Grow(),
                Kit.PriceButton(out cost, OnEmploy, tone: Tone.Gold).Named("Employ").As(out employ)).Grow(),
            DeliveryParts.Line("icon-takeaway", RoomAtText, Kit.Stars(out roomAtLevel, DeliveryCenter.TopLevel)).Named("RoomAt").Hidden().As(out roomAt))
            .Gap(6).Fill())).With(this);
}
