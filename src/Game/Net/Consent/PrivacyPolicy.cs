/*
 * Check calls back at once if consent is already stored, and otherwise opens this panel with the
 * callback as its argument. OnShow keeps that callback until OnAgree runs it, which needs the
 * ticked box.
 */
namespace LanternLane.Network;

/// <summary>Asks, once for each installation, for consent to the user agreement and the privacy policy. Refusing quits.</summary>
public sealed class PrivacyPolicy : BaseUI
{
    const string AcceptedKey = "PrivacyPolicy";

    Toggle agreeToggle = null!;
    ShowToast toast = null!;
    Action? m_onAgree;

    public static void Check(Action onAgree)
    {
        if (Storage.GetInt(AcceptedKey) != 0) onAgree();
        else AccountSDK.ShowAboveAll<PrivacyPolicy>(onAgree);
    }

    protected override void OnShow(object? arg) => m_onAgree = arg as Action;

    protected override Node Build() =>
        Kit.Window(535044, null,
            Kit.Text(535045),
            DocumentPanel.Buttons(),
            Kit.Checkbox(out agreeToggle, 535046),
            Kit.Row(Kit.Button(535047, RestartGameController.Instance.QuitGame, Tone.Gold), Kit.Button(535048, OnAgree)),
            ShowToast.Build(out toast));

    void OnAgree()
    {
        if (!agreeToggle.IsOn)
        {
            toast.Show(LoginText.TickTheBox);
            return;
        }
        // Stored before the callback runs, so later calls of Check pass straight through. Quitting
        // stores nothing, so the question returns at the next start.
        Storage.SetInt(AcceptedKey, 1);
        DestroySelf();
        m_onAgree?.Invoke();
    }
}
