namespace Coiler.Game;

partial class UISnakeBattleView
{
    CameraView view = null!;
    Label clock = null!, coins = null!, plus = null!, dieAward = null!;
    PriceTag dieDiamonds = null!;
    Joystick stick = null!;
    HoldButton speed = null!;
    Node dieTip = null!, exitHint = null!, exitArrow = null!;
    readonly List<UICoilerRankItem> rankRows = [];

    protected override Node Build()
    {
        var ranking = Kit.Column(Kit.Text(SnakeTexts.Ranking, Lettering.Outlined)).Gap(4);
        for (var i = 0; i < RankRows; i++)
        {
            var row = new UICoilerRankItem();
            rankRows.Add(row);
            ranking.With(row.Build());
        }
        var page = new Node("Battle").Cover().With(new CameraJammer()).With(
            new Node("Arena").Cover().With(view = new CameraView()).With(new Opaque()),
            Kit.Row(
                    Kit.Pill(Kit.Icon("snake-clock", 56), Kit.Text(out clock, Lettering.Banner)).Named("Clock"),
                    Kit.Space(),
                    Kit.Pill(Kit.Icon("snake-coin", 56), Kit.Text(out coins, Lettering.Banner),
                        Kit.Text(out plus, Lettering.Banner with { Color = Palette.Butter }).Named("Plus")).Named("Coins"),
                    Kit.CloseButton(OnClose))
                .Pad(24).Gap(16).Margin(top: 150).Along(Anchor.Top),
            Kit.Well(ranking).Width(300).At(Anchor.TopLeft, 24, -290),
            Kit.Pill(Kit.Icon("snake-arrow", 48).As(out exitArrow), Kit.Text(SnakeTexts.ExitHint, Lettering.Outlined)).Gap(12).Named("ExitHint").As(out exitHint)
                .At(Anchor.Bottom, 0, 420),
            Kit.Joystick(out stick, 320).At(Anchor.BottomLeft, 60, 60),
            Kit.HoldButton(out speed, "snake-speed", SnakeTexts.Speed, Tone.Gold, 220).At(Anchor.BottomRight, -60, 80),
            DieTip());
        speed.Key = GameKey.Space;
        return page;
    }

    Node DieTip() =>
        Kit.Overlay(Kit.Window(SnakeTexts.Died, null,
                Kit.Icon("snake-head@skin-jade", 140),
                Kit.Text(out dieAward, Lettering.Body),
                Kit.Row(Kit.AdButton(SnakeTexts.AdRevive, OnAdRevive).Named("Ad"),
                    Kit.Button(OnDiamondRevive, Tone.Blue, Kit.Price(out dieDiamonds, Tone.Blue.Letters(Lettering.Heading))).Named("Diamonds")).Gap(20),
                Kit.Row(Kit.Button(SnakeTexts.Leave, OnLeaveDead, Tone.Red).Named("Leave"))))
            .Named("DieTip").As(out dieTip);
}
