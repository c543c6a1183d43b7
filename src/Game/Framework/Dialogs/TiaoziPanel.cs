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

    protected override Node Build() => Kit.Stack(Kit.Column().Gap(4).Width(960).At(Anchor.Bottom, 0, 1340).As(out lines)).Fill();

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
        if (build is null) Log.Error($"TiaoziPanel Tip GameObject Not Found ===> TipsType: {type}");
        else FloatingLine.Show(lines, type.ToString(), build, text);
    }
}
