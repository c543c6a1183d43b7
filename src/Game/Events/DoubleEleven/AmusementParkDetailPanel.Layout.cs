namespace LanternLane.Events;

partial class AmusementParkDetailPanel
{
    const int TitleText = 786124, AdDrawText = 786125, DiamondDrawText = 786126, PrizesText = 786127;

    Label ADGetText = null!, DiamGetText = null!;
    PriceTag diamondPrice = null!;
    Node prizes = null!;

    protected override Node Build() =>
        Kit.Window(TitleText, Hide,
            Kit.Section(PrizesText),
            Kit.Grid(4).Gap(16).As(out prizes),
            Kit.Row(
                Kit.Column(Kit.AdButton(AdDrawText, ADGetReward).Named("Ad"), Kit.Text(out ADGetText, Lettering.Note.OneLine)).Cross(Align.Center).Gap(6),
                Kit.Column(Kit.PriceButton(out diamondPrice, DiamGetTick, DiamondDrawText, Tone.Gold).Named("Diamonds"),
                    Kit.Text(out DiamGetText, Lettering.Note.OneLine)).Cross(Align.Center).Gap(6)).Gap(30));
}
