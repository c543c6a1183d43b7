/*
 * Builds the rules window from the configuration in CardsManager, with a row for each card type
 * and the match's limits written into the texts.
 */
namespace LanternLane.PotCards;

/// <summary>How the game is played, and what each kind of card is worth.</summary>
public sealed class PotCardGameRulePanel : BaseUI
{
    const int Title = 700080, HowText = 700081, KindsTitle = 700082, BestTitle = 700083, BestText = 700084;

    protected override Node Build()
    {
        var kinds = new List<Node>();
        // A new type gets its row here by itself, but it also needs a text at 700090 plus its id:
        // id 3 reads 700093.
        foreach (var type in CardsManager.Instance.TypeConfigs)
        {
            kinds.Add(Kit.Row(
                Kit.Stack(Kit.Icon(type.TypeIcon, 64), Kit.Text(PotCardItem.ScoreText(type.Score), Lettering.Outlined.OneLine)),
                Kit.Column(Kit.Text(type.TypeName, Lettering.Heading.Left.OneLine), Kit.Text(KindText(type), Lettering.Note.Left)).Gap(2).Grow())
                .Gap(16));
        }
        // These values fill the placeholders of HowText in the order given, and BestCardsScore
        // that of BestText, so the texts and the arguments have to change together.
        var rules = CardsManager.Instance.GameConfig;
        return Kit.Window(title: Title, onClose: Hide,
            Kit.Scroll(
                Kit.Inset(Kit.Text(LocalizationManager.GetString(HowText, rules.MaxRounds, rules.FirstDiscardNum, rules.ScoringCardsNum), Lettering.Body.Left)),
                Kit.Section(KindsTitle),
                Kit.Column(kinds).Gap(14),
                Kit.Section(BestTitle),
                Kit.Row(Kit.Icon("potcard-best", 72), Kit.Text(LocalizationManager.GetString(BestText, rules.BestCardsScore), Lettering.Body.Left).Grow()))
                .Height(1100)).Width(960);
    }

    /// <summary>700091 to 700095 say what each kind does.</summary>
    static int KindText(PotCardsTypeConfig type) => 700090 + type.id;
}
