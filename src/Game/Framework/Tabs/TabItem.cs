namespace Tavik;

/// <summary>One tab of a <see cref="TabController"/>, with a look for each state.</summary>
public sealed class TabItem(string tag, Node on, Node off) : Component
{
    public string TabTag => tag;
    public bool IsSelected { get; private set; }

    /// <summary>The page that is shown exactly while this tab is selected.</summary>
    public Node? Content { get; set; }

    /// <summary>A row of sub-tabs that belongs to this tab.</summary>
    public TabController? LinkedTab { get; set; }

    public void Selected(bool selected)
    {
        IsSelected = on.Active = selected;
        off.Active = !selected;
        Content?.Active = selected;
    }
}
