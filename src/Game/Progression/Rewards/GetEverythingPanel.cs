using static LanternLane.Progression.GetEverythingItem;

namespace LanternLane.Progression;

/// <summary>Shows what the player has just received. It cannot be closed for a moment after it opens.</summary>
public sealed partial class GetEverythingPanel : BaseUI
{
    const float CloseDelay = 0.5f;
    const float FewRewardsScale = 1.25f;
    const int FewRewards = 3;

    Args args = new([]);

    public sealed record Args(List<ItemData> Rewards, Action? Callback = null, bool ShowBagButton = false);

    protected internal override bool PopsIn => false;

    protected internal override bool HidesWindowsBeneath => true;

    public static void ShowPanel(ItemData reward, Action? callback = null, bool showBagBtn = false) =>
        ShowPanel([reward], callback, showBagBtn);

    /// <summary>Ignored while the popup is open. The callback runs when the player collects, but not on the way to the bag.</summary>
    public static void ShowPanel(List<ItemData> rewards, Action? callback = null, bool showBagBtn = false) =>
        UIManager.Instance.Show<GetEverythingPanel>(param: new Args(rewards, callback, showBagBtn));

    public void OnHidePanel()
    {
        Hide();
        args.Callback?.Invoke();
    }

    public void OnJumpToBag()
    {
        UIManager.Instance.Show<BagPanel>();
        Hide();
    }

    protected override void OnShow(object? arg)
    {
        args = arg as Args ?? new([]);
        bagButton.Active = args.ShowBagButton;
        banner.Play();
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Reward);
        Run(Reveal());
    }

    protected override void OnEnable() => Msg.Send(MsgType.HideCurrentNativeAd);

    protected override void OnDisable() => Msg.Send(MsgType.RecoverNativeAd);

    /// <summary>Every reward is in the window from its first frame, each cell popping as the banner does: a window of rewards never
    /// shows its banner over an empty space. Only its close waits, so that a click meant for what lay beneath does not close it.
    /// </summary>
    IEnumerable<Wait> Reveal()
    {
        ShowCloseControls(false);
        UtilTool.FillClones(GetEverythingItem.Build, cells, args.Rewards, (GetEverythingItem cell, ItemData data) => cell.UpdateData(data));
        cells.Scale = new(args.Rewards.Count <= FewRewards ? FewRewardsScale : 1);
        scroll.ScrollTo(0);
        int shown = args.Rewards.Count;
        for (int i = 0; i < shown; i++) RevealCell(i);
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Coin);
        yield return Wait.RealSeconds(CloseDelay);
        // The caller may have added to its list meanwhile.
        for (int i = shown; i < args.Rewards.Count; i++) RevealCell(i);
        ShowCloseControls(true);
    }

    void RevealCell(int index)
    {
        var node = index < cells.Children.Count ? cells.Children[index] : cells.AddChild(GetEverythingItem.Build());
        var cell = node.Get<GetEverythingItem>()!;
        node.Active = true;
        cell.UpdateData(args.Rewards[index]);
        cell.Reveal();
    }

    void ShowCloseControls(bool shown) => collectButton.Active = closeArea.Enabled = shown;
}
