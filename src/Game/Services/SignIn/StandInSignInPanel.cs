namespace LanternLane.Services;

/// <summary>
/// Stands in for a platform's sign-in and says so. Its argument is told the profile name, or null when it is closed without one.
/// </summary>
public sealed class StandInSignInPanel : BaseUI
{
    InputField profile = null!;
    ShowToast toast = null!;
    Action<string?>? answer;

    protected override void OnShow(object? arg) => (answer, profile.Text) = (arg as Action<string?>, "");

    protected override void OnHide() => Answer(null);

    protected override Node Build() =>
        Kit.Window(535050, Hide,
            Kit.Inset(Kit.Row(Kit.Icon("icon-account", 110), Kit.Text(535051, Lettering.Small.Left).Grow())),
            Kit.Input(out profile, 535052),
            Kit.Row(Kit.Button(535053, OnSignIn)),
            ShowToast.Build(out toast));

    void OnSignIn()
    {
        string name = profile.Text.Trim();
        if (!StandInSignIn.IsValidName(name))
        {
            toast.Show(LocalizationManager.GetString(535054, StandInSignIn.MinNameLength, StandInSignIn.MaxNameLength));
            return;
        }
        Answer(name);
        Hide();
    }

    void Answer(string? name)
    {
        answer?.Invoke(name);
        answer = null;
    }
}
