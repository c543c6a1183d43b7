namespace LanternLane.Management;

/// <summary>One ingredient of a draw, with the pocket's count of it.</summary>
public sealed class DevelopmentItem(DevelopmentPanel.DevelopItemConfig devConfig, Slot slot, Label numText) : Component
{
    const int Least = 1;

    int costNum;

    int Held => FusionGameController.Instance.GetPocketItemCount(devConfig.ItemId);

    public int ItemId => devConfig.ItemId;

    public static Node Build(DevelopmentPanel.DevelopItemConfig config) =>
        Kit.Column(Kit.Slot(out var slot, 144), Kit.Text(out var count, Lettering.Outlined.OneLine)).Gap(0).Cross(Align.Center)
            .OnTap(() => TipsPanel.Show(config.ItemId)).With(new DevelopmentItem(config, slot, count));

    /// <summary>A pocket that holds less than the cost, but something, pays what it holds.</summary>
    public void Refresh()
    {
        costNum = Math.Min(Held, costNum == 0 ? devConfig.Cost : costNum);
        GetEverythingItem.ItemData.Of(devConfig.ItemId, Held).ShowIn(slot);
        slot.Count.Text = "";
        numText.Text = $"<color={(Held == 0 ? "#FF5B5B" : "#64FF62")}>{PriceTag.Format(Held)}</color>/{PriceTag.Format(Least)}";
    }

    public bool IsEnoughFor(int draws) => costNum >= Least && Held >= costNum * draws;

    public void Spend(int draws) => FusionGameController.Instance.ExpendPocketItem(devConfig.ItemId, costNum * draws);
}
