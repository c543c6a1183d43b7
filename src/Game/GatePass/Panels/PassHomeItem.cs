/*
 * Shows one row of the track, with a level badge between two reward cells. Build creates both
 * cells once, and SetItem rebinds them as the list reuses the row for another level, so everything
 * that depends on the level must be set there.
 */
namespace LanternLane.Pass;

/// <summary>One level of the track: its number between its free and its premium reward.</summary>
public sealed class PassHomeItem(PassHomeAwardItem baseItem, PassHomeAwardItem premiumItem, Image badge, Label levelText) : Component
{
    const int RepeatText = 8075;

    public PassHomeAwardItem BaseItem => baseItem;
    public PassHomeAwardItem PremiumItem => premiumItem;
    /// <summary>
    /// Follows the row last bound by SetItem and is 0 before that.
    /// </summary>
    public int Level { get; private set; }

    public static Node Build()
    {
        var free = PassHomeAwardItem.Build(premium: false);
        var premium = PassHomeAwardItem.Build(premium: true);
        var level = Kit.Stack(Kit.Picture(out var badge).Size(110), Kit.Text(out var label, Lettering.Outlined.OneLine).On(Anchor.Center))
            .Size(110);
        return Kit.Row(free, level, premium).Gap(70).Justify(Align.Center).Pad(0, 8)
            .With(new PassHomeItem(free.Get<PassHomeAwardItem>()!, premium.Get<PassHomeAwardItem>()!, badge, label));
    }

    public void SetItem(GatePassConfig row, PassTheme theme)
    {
        var pass = GatePassManager.Instance;
        // The manager's extra row shows a text in place of its number, while level 12 shows "12".
        // The badge stays grey until the row's score is reached.
        bool repeats = row == pass.ExtraConfig, reached = pass.IsScoreReach(row);
        Level = row.level;
        baseItem.SetItem(row, isBase: true, theme);
        premiumItem.SetItem(row, isBase: false, theme);
        levelText.Text = repeats ? LocalizationManager.GetString(RepeatText) : $"{row.level}";
        badge.Sprite = Art.Get("round-button@" + theme.Accent.ArtClass());
        badge.Node.Grey = !reached;
    }
}
