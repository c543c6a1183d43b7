/*
 * Builds one row of a diary list and fills it from a record. Build lays the row out and attaches
 * the cell with its two labels; SetRecordData then writes both, so it can be called again with
 * another record.
 */
namespace LanternLane.Progression;

/// <summary>One line of the cat's diary.</summary>
public sealed class LuckyCatRecordCell(Label timeText, Label contentText) : Component
{
    const int GoldText = 3470, DiamondsText = 3471;

    public static Node Build() =>
        Kit.Sheet(Kit.Row(
                Kit.Icon("cat-paw", 48),
                Kit.Text(out var content, Lettering.Small.Left).Grow(),
                Kit.Text(out var time, Lettering.Note.OneLine)))
            .With(new LuckyCatRecordCell(time, content));

    public void SetRecordData(LuckyCatRecord record)
    {
        // A TalkOnly record falls to the last case and has no find to name.
        string find = record.itemType switch
        {
            LuckyCatRecord.Gold => LocalizationManager.GetString(GoldText, PriceTag.Format(record.reward)),
            LuckyCatRecord.Diamonds => LocalizationManager.GetString(DiamondsText, PriceTag.Format(record.reward)),
            LuckyCatRecord.Item => BagManager.GetItemName(record.itemId),
            _ => "",
        };
        timeText.Text = GameTime.Shown(record.timestamp);
        // Without a config for the talk id, the find is shown alone.
        contentText.Text = GameDataHelp.Instance.GetSmallTalkConfigById(record.talkId) is { } line
            ? LocalizationManager.GetString(line.talk, find)
            : find;
    }
}
