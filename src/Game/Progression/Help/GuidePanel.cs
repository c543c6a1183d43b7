namespace LanternLane.Progression;

/// <summary>The help pages, read from the first. An integer argument is one topic, shown alone, as a board's own help sign
/// shows the page about that board: it reads "1 / 1" and its button closes it, so no page seems skipped.</summary>
public sealed partial class GuidePanel : BaseUI
{
    public const int FusionPage = 1;

    int index, first, last;

    public void OnNext()
    {
        if (index == last) Hide();
        else ShowPage(index + 1);
        SoundManager.Instance.PlayEffectOneShot(Sfx.PageTurn);
    }

    protected override void OnShow(object? arg)
    {
        (first, last) = (0, pages.Length - 1);
        if (arg is int topic) first = last = Math.Clamp(topic, 0, pages.Length - 1);
        ShowPage(first);
    }

    void ShowPage(int page)
    {
        index = page;
        foreach (var (i, node) in pages.Index()) node.Active = i == page;
        counters[page].Text = $"{page - first + 1} / {last - first + 1}";
        nextWords[page].Key = page == last ? DoneText : NextText;
    }
}
