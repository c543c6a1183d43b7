namespace Tavik;

/// <summary>A group of tabs of which one is selected. It wakes on <see cref="InitSelectedIndex"/>, unless that is negative.</summary>
public sealed class TabController(params TabItem[] items) : Component
{
    /// <summary>Raised after every selection, also of the tab that was selected already.</summary>
    public event Action? Changed;

    public int InitSelectedIndex { get; set; }
    public IReadOnlyList<TabItem> TabItems => items;
    public int SelectedIndex { get; private set; }
    public TabItem SelectedItem => items[SelectedIndex];
    public string SelectedItemTag => SelectedItem.TabTag;

    public void Selected(int index)
    {
        SelectedIndex = index;
        for (int i = 0; i < items.Length; i++) items[i].Selected(i == index);
        Changed?.Invoke();
    }

    public void SelectedTag(string tag)
    {
        SelectedIndex = Math.Max(0, Array.FindLastIndex(items, item => item.TabTag == tag));
        foreach (var item in items) item.Selected(item.TabTag == tag);
        Changed?.Invoke();
    }

    protected override void OnAwake()
    {
        if (InitSelectedIndex >= 0) Selected(InitSelectedIndex);
    }
}
