namespace Tavik;

/// <summary>The floating texts that announce a gain of score. The panel stays open once it has been used.</summary>
public sealed class TiaoziPanel : BaseUI
{
    const float Seconds = 1.6f;

    Node lines = null!;

    /// <summary>Facility, dish, service.</summary>
    public enum TipsType { 设施, 菜品, 服务 }

    public static void Show(TipsType tipsType, string tip)
    {
        if (UIManager.Instance.FindUI<TiaoziPanel>() is { } panel) panel.Tip(tipsType, tip);
        else UIManager.Instance.Show<TiaoziPanel>(UILayer.Toast, useMask: false, exclusive: false, param: (tipsType, tip));
    }

    /// <summary>Where the column stands, from the bottom: high on the screen, over the restaurant.</summary>
    const float Band = 1340;

    /// <summary>A line sent as a window opens or changes, placed again at the end of its frame once the window's words are laid out.</summary>
    bool unsettled;

    protected override Node Build() => Kit.Stack(Kit.Column().Gap(4).Width(960).At(Anchor.Bottom, 0, Band).As(out lines)).Fill();

    protected override void OnShow(object? arg)
    {
        if (arg is (TipsType type, string tip)) Tip(type, tip);
    }

    static Node BuildLine(string icon, int scoreName) => FloatingLine.Build(
        Kit.Surface("gain-band",
            Kit.Row(Kit.Icon(icon, 84), Kit.Text(scoreName, Lettering.Outlined), Kit.Text(out var gain, Lettering.Title)))
            .Pad(130, 6),
        gain, Seconds);

    void Tip(TipsType type, string text)
    {
        Func<Node>? build = type switch
        {
            TipsType.设施 => () => BuildLine("icon-facilities", 545001),
            TipsType.菜品 => () => BuildLine("icon-menu", 545002),
            TipsType.服务 => () => BuildLine("icon-staff", 545003),
            _ => null,
        };
        if (build is null)
        {
            Log.Error($"TiaoziPanel Tip GameObject Not Found ===> TipsType: {type}");
            return;
        }
        bool idle = !lines.Children.Any(line => line.Active);
        FloatingLine.Show(lines, type.ToString(), build, text);
        // A gain earned in a window, such as a dish's upgrade, keeps off that window's title and figures.
        if (UIManager.Instance.MaskLayer.ActiveInTree)
        {
            Place();
            unsettled = true;
        }
        else if (idle) lines.Box.Offset = new(0, Band);
    }

    protected override void OnEndOfFrame()
    {
        if (!unsettled) return;
        unsettled = false;
        if (UIManager.Instance.MaskLayer.ActiveInTree) Place();
    }

    void Place()
    {
        lines.Box.LayoutNow();
        float width = 0, height = 0;
        int shown = 0;
        foreach (var line in lines.Children)
            if (line.Active) (width, height, shown) = (MathF.Max(width, line.Box.Size.X), MathF.Max(height, line.Box.Size.Y), shown + 1);
        lines.Box.Offset = new(0, Toast.StandingClearOfWindows(Band, height + FloatingLine.RisePixels, shown - 1, width));
    }
}
