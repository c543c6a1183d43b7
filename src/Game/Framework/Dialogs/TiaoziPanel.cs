namespace Tavik;

/// <summary>The floating texts that announce a gain.</summary>
public sealed partial class TiaoziPanel : BaseUI
{
    /// <summary>Facility, dish, service.</summary>
    public enum TipsType { 设施, 菜品, 服务 }

    public static void Show(TipsType tipsType, string tip) => Log.Info(tip);

    protected override Node Build() => new();
}
