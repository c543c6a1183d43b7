namespace Tavik;

/// <summary>Short messages that float up and fade.</summary>
public sealed partial class Toast : BaseUI
{
    public static void Show(string tip) => Log.Info(tip);

    public static void ShowByLangId(int id) => Show(LocalizationManager.GetString(id));

    public static void ShowByLangId(int id, params object?[] args) => Show(LocalizationManager.GetString(id, args));

    protected override Node Build() => new();
}
