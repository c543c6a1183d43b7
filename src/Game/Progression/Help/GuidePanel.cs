namespace LanternLane.Progression;

/// <summary>The help pages. An integer argument is the page to start at.</summary>
public sealed partial class GuidePanel : BaseUI
{
    public const int FusionPage = 1;

    int index;

    public void OnNext()
    {
        if (index + 1 == pages.Length) Hide();
        else ShowPage(index + 1);
        SoundManager.Instance.PlayEffectOneShot(Sfx.PageTurn);
    }

    protected override void OnShow(object? arg) => ShowPage(Math.Clamp(arg as int? ?? 0, 0, pages.Length - 1));

    void ShowPage(int page)
    {
        index = page;
        foreach (var (i, node) in pages.Index()) node.Active = i == page;
    }
}
