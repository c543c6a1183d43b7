namespace LanternLane.Progression;

/// <summary>The favour of one customer: a bar that runs below the reward of each level. Other panels embed it.</summary>
public sealed class CustomerFavorPanel : Component
{
    const float FillSeconds = 2;

    /// <summary>Each part of the bar ends below the middle of its level's reward.</summary>
    const float HalfCell = FavorabilityRewardItem.Width / 2;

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
            Kit.Stack().With(widget.scrollRect).Pad(4).Height(220).Grow())).Pad(16, 12).Named("Favor").With(widget);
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

    IEnumerable<Wait> ScrollToCurrentLevel()
    {
        yield return Wait.Frame;
        // The current level near the middle, with a whole reward at the left edge.
        const float Cell = FavorabilityRewardItem.Width;
        float first = MathF.Round((Favor.CurrentData.CurrentLevel * Cell - scrollRect.ViewLength / 2 - HalfCell) / Cell);
        scrollRect.ScrollTo(first < 1 ? 0 : Math.Min(HalfCell + first * Cell, scrollRect.MaxOffset));
    }
}
