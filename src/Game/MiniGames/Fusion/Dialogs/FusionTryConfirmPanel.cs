/*
 * Offers the super merge on trial beside a button that leads to FusionPanel.OnClickLock. OnShow
 * reads the remaining count once to set the text and the try button, and OnClickTry checks it
 * again before it starts SuperChain and closes.
 */
namespace LanternLane.MiniGames;

/// <summary>Offers a few free tries of the super merge, and the month card that unlocks it.</summary>
public sealed class FusionTryConfirmPanel : BaseUI
{
    const int NoTrialsText = 630003, TrialsLeftText = 630033;

    Label trialsText = null!;
    Node tryButton = null!;

    public static bool HasTrial => GameData.Instance.CheckCount(Counter.SuperMergeTrials, 1, isTry: true);

    public void OnClickTry()
    {
        // The button reflects the count at opening, so the click asks again, this time with isTry
        // off. A refusal leaves the window open.
        if (!GameData.Instance.CheckCount(Counter.SuperMergeTrials, 1, isTry: false))
        {
            Toast.Refuse(NoTrialsText);
            return;
        }
        FusionGameController.Instance.SuperChain();
        Hide();
    }

    protected override Node Build() =>
        Kit.Window(title: 630001, onClose: Hide,
            Kit.Stack(Kit.Sunburst(420), Kit.Icon("icon-super-merge", 240)),
            Kit.Inset(Kit.Text(630032)),
            Kit.Text(out trialsText, Lettering.Note),
            Kit.Row(Kit.Button(630034, FusionPanel.OnClickLock, Tone.Gold), Kit.Button(630027, OnClickTry).Named("Try").As(out tryButton)));

    /// <summary>
    /// Once the month card is bought the offer has no purpose, so the window closes itself.
    /// </summary>
    protected override void OnAwake() => this.Listen(MsgType.OnBuyMonthCard, Hide);

    protected override void OnShow(object? arg)
    {
        tryButton.Active = HasTrial;
        trialsText.Text = LocalizationManager.GetString(TrialsLeftText, GameData.Instance.GetRemainCount(Counter.SuperMergeTrials));
    }
}
