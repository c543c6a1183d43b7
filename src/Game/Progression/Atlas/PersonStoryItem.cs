/*
 * Draws one row of a story list. UpdateData loads the story's pages and shows either the read
 * button or the lock, and a tap on the button hands those same pages to PlotPanel.
 */
namespace LanternLane.Progression;

/// <summary>One of a guest's stories, which can be read again once it has been told.</summary>
public sealed class PersonStoryItem : Component
{
    StoryConfig[] pages = [];
    Label titleText = null!;
    Node readBtn = null!, lockTrans = null!;

    public static Node Build() => new PersonStoryItem().Assemble();

    public void UpdateData(int storyId, bool isGet, int index)
    {
        pages = [.. GameDataHelp.Instance.GetStoryConfigsBySubId(storyId)];
        // The title comes from the first page, so the story id must yield at least one page; an
        // empty result throws here.
        titleText.Text = $"{index}. {LocalizationManager.GetString(pages[0].storyTitle)}";
        titleText.Color = isGet ? Palette.Ink : Palette.Ash;
        (readBtn.Active, lockTrans.Active) = (isGet, !isGet);
    }

    void OnShowPlot() => UIManager.Instance.Show<PlotPanel>(param: new PlotPanel.Story(pages));

    Node Assemble() =>
        Kit.Inset(Kit.Row(
            Kit.Text(out titleText, Lettering.Body.Left.OneLine).Grow(),
            Kit.SmallButton(673073, OnShowPlot, Tone.Gold).Named("Read").As(out readBtn),
            Kit.Row(Kit.Icon("lock", 44), Kit.Text(673074, Lettering.Note.OneLine)).Gap(6).As(out lockTrans)).Height(78)).Pad(28, 6)
                .With(this);
}
