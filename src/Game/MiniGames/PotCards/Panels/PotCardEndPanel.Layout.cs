/*
 * Builds the result window and keeps the labels and nodes that change from match to match. Labels
 * taken through out parameters get their words from the refresh methods that OnShow calls, while
 * texts given by id are set here. The two buttons lead to OnADBtnClick and OnGetBtnClick, which
 * pay and close the match.
 */
namespace LanternLane.PotCards;

partial class PotCardEndPanel
{
    const int WinTitle = 700030, LoseTitle = 700031, CollectText = 700032, DoubleText = 700033, WinnerText = 700034;
    /// <summary>
    /// Takes two arguments in order: the guest's skin name, then the text saying that the guest won
    /// or lost.
    /// </summary>
    public const int GuestCaptionText = 764260;

    Label title = null!, roleTxt = null!, potTxt = null!, winTxt = null!, chipsTxt = null!, coinsTxt = null!, favorTxt = null!, adNumTxt = null!, talkTxt = null!;
    Image roleIcon = null!;
    Node adButton = null!, sunburst = null!, speech = null!;
    CustomerFavorPanel favorPanel = null!;

    /// <summary>
    /// WinTitle is only the starting title: RefreshWinText writes the win or lose text through the
    /// label that Titled hands out. With onClose null, the window gets no close action of its own.
    /// </summary>
    protected override Node Build() =>
        Kit.Window(title: WinTitle, onClose: null,
                Kit.Row(
                    // The portrait is the guest's, and its caption says so, beside the words that name the winner.
                    Kit.Column(Kit.Stack(Kit.Sunburst(300).As(out sunburst), Kit.Icon(out roleIcon, 200)).Size(240),
                        Kit.Text(out roleTxt, Lettering.Note).Named("Portrait")).Gap(0).Width(280),
                    Kit.Column(
                        Kit.Text(out potTxt, Lettering.Section),
                        Kit.Row(Kit.Text(WinnerText, Lettering.Note.OneLine), Kit.Text(out winTxt, Lettering.Large.OneLine)).Gap(10),
                        Kit.Surface("speech", Kit.Text(out talkTxt, Lettering.Small)).Pad(new Insets(26, 12, 26, 16)).As(out speech)).Gap(12).Grow()),
                Kit.Inset(Kit.Row(
                    Kit.Stat("Ui/Icon/Item/PotCardChip.png", out chipsTxt, Lettering.Large),
                    Kit.Stat("Ui/Icon/Item/CapsuleCoin.png", out coinsTxt, Lettering.Large),
                    Kit.Stat("heart", out favorTxt, Lettering.Large)).Gap(60)).Named("Rewards"),
                CustomerFavorPanel.Build(out favorPanel),
                Kit.Text(out adNumTxt, Lettering.Note),
                Kit.Row(Kit.AdButton(DoubleText, OnADBtnClick).Named("Double").As(out adButton),
                    Kit.Button(CollectText, OnGetBtnClick).Named("Collect")))
            .Titled(out title).Width(980);
}
