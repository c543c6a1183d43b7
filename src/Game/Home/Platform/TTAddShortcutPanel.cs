/*
 * Offers a button that asks the platform for a shortcut and, once that is granted, swaps it for
 * one that pays the reward. Both steps are kept as flags in the saved data, and
 * TTAddShortcutManager.RewardWaits combines them to choose the button shown.
 */
namespace LanternLane.Home;

/// <summary>Asks the platform for a shortcut, then pays its reward.</summary>
public sealed class TTAddShortcutPanel : BaseUI
{
    Node rewards = null!, Btn_TTAddShortcut = null!, Btn_GetShortcut = null!;

    protected override void OnShow(object? arg)
    {
        Item.Fill(rewards, SocialSettings.Current.ShortcutItems);
        CheckBtnShow();
        Analytics.window_open_times("tiktok_AddShortcut_open1");
    }

    protected override Node Build() =>
        Kit.Window(535320, Hide,
            Kit.Text(535321),
            Kit.Well(Kit.Row().As(out rewards)),
            Kit.Row(
                Kit.Button(535322, OnJumpBtnClick, Tone.Blue).As(out Btn_TTAddShortcut),
                Kit.Button(535217, OnRewardBtnClick).As(out Btn_GetShortcut)));

    void CheckBtnShow()
    {
        (Btn_GetShortcut.Active, Btn_TTAddShortcut.Active) = (TTAddShortcutManager.RewardWaits, !TTAddShortcutManager.RewardWaits);
        // The home screen's entry draws its button and dot from the same flags, so it is refreshed
        // with the panel, if it exists.
        Scenes.Find<TTAddShortcutManager>()?.UpdateShow();
    }

    void OnJumpBtnClick() => Msg.TTAddShortcut.Send((Action<bool>)(added =>
    {
        if (added) GameData.Instance.SetCanITTAddShortcutReward(true);
        CheckBtnShow();
    }));

    void OnRewardBtnClick()
    {
        if (!TTAddShortcutManager.RewardWaits) return;
        Analytics.AddDesk_Rewards();
        // Setting the flag ends RewardWaits, so a second click returns at the check above and pays
        // nothing.
        GameData.Instance.SetTTAddShortcutReward(true);
        BagManager.Instance.AddItems(SocialSettings.Current.ShortcutItems, "TTAddShortcutReward");
        CheckBtnShow();
        Hide();
    }
}
