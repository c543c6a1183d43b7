namespace LanternLane.Simulation;

/// <summary>A nudge on the home screen. A tap takes the camera to a job that is waiting, and says what it is.</summary>
public sealed class TipsHudItem : Component
{
    const float ShowTime = 2;

    Node ring = null!;
    Node content = null!;
    Label tipsText = null!;
    Image badge = null!;
    float timeLeft;

    /// <summary>True while the tip is spelled out.</summary>
    public bool IsHudSwitch => content.Active;

    /// <summary>True while the tip stays open because the kitchen has stopped cooking.</summary>
    public bool IsStallShown { get; private set; }

    /// <summary>The collapsed tip; it opens towards the right.</summary>
    public static Node Build() => new TipsHudItem().Layout();

    /// <summary>The bubble that leads to the visitor with an ad offer.</summary>
    public static Node BuildForVisitor() =>
        new Node("VisitorTip").Size(128)
            .With(Kit.Icon("ads-visitor-tip", 128).With(new Button(OnADNpcClick)).With(new BubbleMotion(bobs: true)));

    /// <summary>Shows the hall, where the visitor waits; in the hall already, it opens the visitor's offer.</summary>
    public static void OnADNpcClick()
    {
        if (CameraController.Instance.CurrentRegion != RestaurantRegion.大堂)
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        else if (ADSpotsManager.Instance.GetCurrentData((int)ADSpotType.NPC) is { } offer)
            UIManager.Instance.Show<ADRewardPanel>(param: offer);
    }

    public void Init() => Expand(false);

    /// <summary>Spells out, and keeps in view, why nothing cooks; it goes when the kitchen cooks again.</summary>
    public void ShowStall(InteractiveMsg stall)
    {
        Node.Active = IsStallShown = true;
        (tipsText.Text, timeLeft) = (stall.TipStr, float.MaxValue);
        badge.Show("bubble-wash");
        Expand(true);
    }

    public void EndStall()
    {
        if (!IsStallShown) return;
        IsStallShown = false;
        Expand(false);
        Node.Active = false;
    }

    public void OnClick()
    {
        if (IsStallShown)
        {
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
            return;
        }

        if (InteractiveChecker.Instance.CheckAnyInteractive() is not { } job)
        {
            Node.Active = false;
            return;
        }

        CameraController.Instance.SwitchVcamByRegion(job.Region);
        (tipsText.Text, timeLeft) = (job.TipStr, ShowTime);
        badge.Show("bubble-bell");
        Expand(true);
    }

    protected override void OnUpdate()
    {
        if (!IsHudSwitch || (timeLeft -= Time.Delta) > 0)
            return;

        InteractiveChecker.Instance.ActiveInteractive(InteractiveChecker.InteractiveType.Any);
        Expand(false);
        Node.Active = false;
    }

    void Expand(bool isExpanded) => (ring.Active, content.Active) = (!isExpanded, isExpanded);

    Node Layout() => new Node("Tips").Size(128).With(this).With(
        Kit.Picture("bubble-bell").Size(128).With(new Button(OnClick)).With(new BubbleMotion(bobs: true)).As(out ring),
        Kit.Sheet(Kit.Row(Kit.Icon(out badge, 96), Kit.Text(out tipsText, Lettering.Body.Left).Grow()).Gap(14)).Width(640)
            .At(Anchor.Left).With(new Button(OnClick)).Hidden().As(out content));
}
