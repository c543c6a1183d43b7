namespace Tavik;

/// <summary>Selects a tab from a drop-down view, which it opens and closes at once or with two clips that do so.</summary>
public sealed class NavigationItem(TabController controller, Node view) : Component
{
    public ClipPlayer? ViewAnim { get; init; }
    public string ShowAnimName { get; init; } = "show";
    public string HideAnimName { get; init; } = "hide";

    public void OnShowView() => SetShown(true);

    public void OnHideView() => SetShown(false);

    public void OnFilter() => SetShown(!view.Active);

    public void OnSelected(int index)
    {
        controller.Selected(index);
        OnHideView();
    }

    void SetShown(bool shown)
    {
        if (view.Active == shown) return;
        if (ViewAnim is null) view.Active = shown;
        else ViewAnim.Play(shown ? ShowAnimName : HideAnimName);
    }
}
