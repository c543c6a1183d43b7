namespace LanternLane.Progression;

/// <summary>The favour of one customer: a bar that runs below the reward of each level. Other panels embed it.</summary>
public sealed class CustomerFavorPanel : Component
{
    const float FillSeconds = 2;

    /// <summary>Each part of the bar ends below the middle of its level's reward.</summary>
    const float HalfCell = FavorabilityRewardItem.Width / 2;

    const float Cell = FavorabilityRewardItem.Width, ViewPad = 4;

    ScrollView scrollRect = null!;
    ProgressBar slider = null!;
    Label scoreText = null!;
    Node cells = null!;
    int customerId;
    bool hasClaimed;

    static FavorabilityManager Favor => FavorabilityManager.Instance;

    public static Node Build(out CustomerFavorPanel widget)
    {
        widget = new();
        widget.scrollRect = new(
            Kit.Column(
                Kit.Row().Gap(0).Margin(left: HalfCell).As(out widget.cells),
                Kit.Progress(out widget.slider, Tone.Red).Height(30).Margin(right: HalfCell)).Gap(6),
            Axis.Horizontal);
        return Kit.Inset(Kit.Row(
            Kit.Column(Kit.Row(Kit.Icon("heart", 76)), Kit.Text(out widget.scoreText, Lettering.Heading.OneLine),
                Kit.Text(673100, Lettering.Fine))
                .Gap(0).Width(120),
            Kit.Stack().With(widget.scrollRect).Pad(ViewPad).Height(220).Grow().Named("Rewards"))).Pad(16, 12).Named("Favor").With(widget);
    }

    public void SetCustomer(int id)
    {
        customerId = id;
        Favor.InitData(id);
        Refresh();
        Run(ScrollToCurrentLevel());
    }

    protected override void OnAwake()
    {
        this.Listen(MsgType.RefreshFavorPanel, OnClaimed);
        this.Listen(MsgType.AddCustomerFavor, OnFavorAdded);
    }

    protected override void OnDisable()
    {
        Tweens.Stop(this);
        if (hasClaimed) Msg.RefreshFavorRedPoint.Send(customerId);
        hasClaimed = false;
    }

    void Refresh()
    {
        scoreText.Text = PriceTag.Format(Favor.CurrentData.CurrentFavorScore);
        slider.Fraction = Favor.GetSliderValue();
        UtilTool.FillClones(FavorabilityRewardItem.Build, cells, Favor.Levels,
            (FavorabilityRewardItem cell, CustomerFavorabilityConfig row) => cell.SetItem(row));
    }

    void OnClaimed()
    {
        hasClaimed = true;
        Refresh();
    }

    void OnFavorAdded()
    {
        Favor.InitData(customerId);
        Tweens.Stop(this);
        Tweens.Value(this, slider.Fraction, Favor.GetSliderValue(), FillSeconds, value => slider.Fraction = value).Ease(Ease.OutQuad)
            .Then(Refresh);
    }

    /// <summary>The strip shows whole rewards from edge to edge: it is as wide as the rewards that fit in its room, and starts at a
    /// reward's left edge. Left as wide as its room, it cut the last reward in two at its right edge.</summary>
    IEnumerable<Wait> ScrollToCurrentLevel()
    {
        yield return Wait.Frame;
        float view = scrollRect.ViewLength, whole = MathF.Max(1, MathF.Floor(view / Cell)) * Cell;
        if (view - whole > 0.5f)
        {
            scrollRect.Node.Grow(0).Width(whole + 2 * ViewPad);
            yield return Wait.Frame;
        }
        // The current level near the middle; the half part of the bar before the first reward lies left of the view.
        float first = MathF.Max(0, MathF.Round((Favor.CurrentData.CurrentLevel * Cell - scrollRect.ViewLength / 2 - HalfCell) / Cell));
        scrollRect.ScrollTo(Math.Min(HalfCell + first * Cell, scrollRect.MaxOffset));
    }
}
