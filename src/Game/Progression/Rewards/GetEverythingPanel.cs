using static LanternLane.Progression.GetEverythingItem;

namespace LanternLane.Progression;

/// <summary>Shows what the player has just received. It cannot be closed for a moment after it opens: a click then shows its close
/// at once. Nothing beneath it takes a click while it is open.</summary>
public sealed partial class GetEverythingPanel : BaseUI
{
    const float CloseDelay = 0.5f;
    const float FewRewardsScale = 1.25f;
    const int FewRewards = 3;

    Args args = new([]);

    /// <summary>The reveal under way, whose wait a click cuts short.</summary>
    Routine? reveal;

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
        reveal = Run(Reveal());
    }

    /// <summary>A click anywhere on the window. Before its close shows, the click shows it at once, so that no click seems lost,
    /// though it closes nothing, since it may have been meant for what lay beneath. Once the close shows, the click closes it, and
    /// one on the cross of the window it hides, as Daily Gifts' that gave the gift, closes that window too: the player aimed at
    /// the cross seen there the moment before.</summary>
    void OnClickArea(Touch touch)
    {
        if (!collectButton.Active)
        {
            reveal?.Stop();
            ShowCloseControls(true);
            return;
        }
        var cross = CrossBeneath(touch.Position);
        OnHidePanel();
        cross?.OnClick(touch);
    }

    /// <summary>The cross of the window just beneath, which this one hides, where it lies under a point of the screen.</summary>
    Button? CrossBeneath(Vector2 screen)
    {
        var windows = UIManager.Instance.ShowingList;
        int mine = windows.ToList().FindIndex(entry => entry.ui == this);
        for (int i = mine - 1; i >= 0; i--)
        {
            if (windows[i] is not { mask: true, ui: { } beneath }) continue;
            return beneath.Node.FindActive(UIManager.CloseName) is { HasBox: true } cross && cross.Box.ScreenRect.Contains(screen)
                ? cross.Get<Button>() : null;
        }
        return null;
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

    /// <summary>Shows the close, and any reward the caller has added to its list since the window opened.</summary>
    void ShowCloseControls(bool shown)
    {
        collectButton.Active = shown;
        if (!shown) return;
        for (int i = cells.Children.Count(cell => cell.Active); i < args.Rewards.Count; i++) RevealCell(i);
    }
}
