namespace LanternLane.Progression;

/// <summary>One day of the daily calendar.</summary>
public sealed class SignPanelItem(Item reward, Label titleText, Node nextMark, Node takenMark) : Component
{
    /// <summary>Training books, dried fish, an outfit, gold, diamonds, clovers.</summary>
    public enum RewardType { None, 培训书, 小鱼干, 皮肤, 金币, 钻石, 四叶草 }

    const float Side = 130;

    /// <summary>A day whose gift is taken still shows the gift whole, its picture and amount, with a tick at its corner to mark it
    /// taken: a tick over a faded picture left the player unable to see what he got.</summary>
    public static Node Build()
    {
        var item = Item.Build(Side, named: true).As(out Item reward);
        item.Children[0].With(Kit.Icon("sign-check", Side * 0.42f).On(Anchor.TopRight, -Side * 0.1f, -Side * 0.1f).Named("Taken")
            .Hidden().As(out Node taken));
        return Kit.Column(
                Kit.Surface("kit-selection").Cover().Margin(-4, -6, -4, -4).As(out Node mark),
                Kit.Text(out var title, Lettering.Outlined.OneLine),
                item)
            .Gap(0).Cross(Align.Center).With(new SignPanelItem(reward, title, mark, taken));
    }

    /// <summary>A row's gift is shown as the item of its kind, whose name follows the language.</summary>
    public static GetEverythingItem.ItemData RewardOf(SignConfig day) => GetEverythingItem.ItemData.Of(ItemOf(day), day.itemNum);

    public static void Grant(SignConfig day) => BagManager.Instance.AddItem(ItemOf(day), day.itemNum, reason: "");

    const int TakenTodayText = 761250;

    /// <summary><paramref name="takenToday"/>: the gift that opening the calendar took today, which its cell says in place of its name.</summary>
    public void UpdateData(SignConfig cfg, bool isSigned, int index, bool isNext, bool takenToday)
    {
        titleText.Text = $"{index + 1}";
        reward.SetItem(RewardOf(cfg));
        takenMark.Active = isSigned;
        if (takenToday) reward.Caption = LocalizationManager.GetString(TakenTodayText);
        nextMark.Active = isNext;
    }

    static int ItemOf(SignConfig day) => (RewardType)day.itemType switch
    {
        RewardType.培训书 => ItemId.TrainingBook,
        RewardType.小鱼干 => ItemId.DriedFish,
        RewardType.金币 => ItemId.Gold,
        RewardType.钻石 => ItemId.Diamond,
        RewardType.四叶草 => ItemId.Clover,
        _ => day.itemID,
    };
}
