namespace LanternLane.Home;

/// <summary>Asks for a rating and pays for any, in the rewards window. Five stars also open the game's store page, where it has one. Opened with the area whose
/// purchase brought it, it says so, naming what was added.</summary>
public sealed class CommentPanel : BaseUI
{
    const int StarCount = 5, RewardGold = 10000;
    const int RewardText = 535290, ThanksText = 535291, AskText = 535293, AddedAskText = 535294;

    StarLevelSlider starLevelSlider = null!;
    Label askText = null!;
    Node submit = null!;

    protected override void OnShow(object? arg)
    {
        starLevelSlider.SetValue(0);
        submit.Idle(true);
        askText.Text = arg is AreaConfig added
            ? LocalizationManager.GetString(AddedAskText, LocalizationManager.GetString(added.name))
            : LocalizationManager.GetString(AskText);
    }

    protected override Node Build()
    {
        var stars = Kit.Stars(out starLevelSlider, StarCount, size: 124).Named("Stars");
        foreach (var (index, star) in stars.Children.Index()) star.OnTap(() => Rate(index + 1));
        return Kit.Window(535292, DestroySelf,
            Kit.Row(Kit.Figure(new Puppet("Role/Guide", "idle"), scale: 1.4f), Kit.Sheet(Kit.Text(out askText, Lettering.Body.Left).Named("Ask")).Grow()),
            stars,
            Kit.Row(Kit.Icon("coin", 56), Kit.Text(RewardText, Lettering.Note)).Gap(12),
            Kit.Row(Kit.Button(535105, OnComment).Named("Submit").As(out submit)));
    }

    /// <summary>Submit is drawn plain grey until a star is picked; a click on it before says to pick one.</summary>
    void Rate(int stars)
    {
        starLevelSlider.SetValue((float)stars / StarCount);
        submit.Idle(false);
    }

    void OnComment()
    {
        if (starLevelSlider.Value <= 0)
        {
            Toast.ShowByLangId(RewardText);
            return;
        }
        if (starLevelSlider.Value >= 1) Links.Open(Links.Current.StorePage);
        Toast.ShowByLangId(ThanksText);
        GameData.Instance.AddGold(RewardGold, source: "comment", isGet: true);
        DestroySelf();
        GetEverythingPanel.ShowPanel(GetEverythingItem.ItemData.Of(ItemId.Gold, RewardGold));
    }
}
