namespace LanternLane.Network;

/// <summary>The real-name form. Giving up on it quits the game.</summary>
public sealed class Certification : AccountTip<Certification>
{
    InputField m_user = null!, m_id = null!;

    /// <summary>Says why a check failed. The check that is repeated at the start has no form yet, and opens it.</summary>
    public static void Refuse(int reason)
    {
        if (UIManager.Instance.IsShowing<Certification>()) SetMsg(LocalizationManager.GetString(reason));
        else AccountSDK.ShowAboveAll<Certification>(reason);
    }

    protected override void OnShow(object? arg)
    {
        if (arg is int reason) toast.Show(reason);
    }

    protected override Node Build() =>
        Window(535102, null,
            Kit.Inset(Kit.Text(AntiAddictionTip.noAuthPlay, Lettering.Small.Left)),
            Kit.Input(out m_user, 535103),
            Kit.Input(out m_id, 535104),
            Kit.Row(
                Kit.Button(535076, RestartGameController.Instance.QuitGame, Tone.Gold),
                Kit.Button(535105, () => AntiAddictionSDK.Instance.JudgeUserIdentification(m_user.Text, m_id.Text))));
}
