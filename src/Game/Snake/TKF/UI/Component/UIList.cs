/*
 * Shows a long data list through a small pool of item views. OnCreate builds a hidden template
 * that supplies the item size, SetData sizes the content and fills the pool, and Scroll, run on
 * each update, moves whole lines of views between the ends of the pool and binds them to new data.
 * The pool order, m_prevPos and m_currentIndex describe the same window on the data, so a
 * recycling step has to change them together.
 */
using System.Collections;

namespace TKF.UI.Component;

/// <summary>
/// A scrolling list or grid that keeps only a page of item views and a buffer of lines, and moves the views that scroll out at one
/// end to the other, showing the data they now stand for. Items are placed from the top left, growing right and down.
/// </summary>
public sealed class UIList : UIComponent
{
    public enum Direction { Horizontal = 0, Vertical = 1 }

    /// <summary>The item view to copy; its size is the item size.</summary>
    public Template? m_itemTemplate;
    Node? m_templateView;
    /// <summary>Rows and columns of one page.</summary>
    public Vector2 m_pageRect = new(1, 1);
    public Direction m_direction = Direction.Vertical;
    public int m_bufferSize;
    ScrollView? m_scrollRect;
    Node? m_content;
    readonly List<Node> m_listItemObject = [];
    IList? m_datas;
    int m_dataCount;
    /// <summary>
    /// Scroll position up to which lines have been recycled; it moves by one item size per recycled
    /// line and is zero or negative as the list advances.
    /// </summary>
    float m_prevPos;
    /// <summary>
    /// Number of the line at the front of the pool; times PageSize it gives the data index of the
    /// first pooled view.
    /// </summary>
    int m_currentIndex;
    Vector2 m_pageRealRect;
    float m_manualPosition;

    public IReadOnlyList<Node> Items => m_listItemObject;
    public Node Content => m_content ?? Node;

    float W => m_templateView?.Box.Width ?? 100;
    float H => m_templateView?.Box.Height ?? 100;
    /// <summary>
    /// X of the page rectangle holds the rows and Y the columns, and the grid vectors computed here
    /// keep that order.
    /// </summary>
    int R => (int)m_pageRect.X;
    int C => (int)m_pageRect.Y;
    int Count => m_datas?.Count ?? 0;

    /// <summary>
    /// Items in one line across the scroll axis, which is the unit that recycling moves.
    /// </summary>
    public int PageSize => m_direction == Direction.Vertical ? C : R;
    public float ItemViewSize => m_direction == Direction.Vertical ? H : W;

    /// <summary>The content's offset along the scroll axis: up for a vertical list, left (negative) for a horizontal one.</summary>
    public float Position
    {
        get => m_scrollRect is null ? m_manualPosition : m_direction == Direction.Vertical ? m_scrollRect.Offset : -m_scrollRect.Offset;
        set
        {
            if (m_scrollRect is null) m_manualPosition = value;
            else m_scrollRect.ScrollTo(m_direction == Direction.Vertical ? value : -value);
        }
    }

    /// <summary>
    /// Rows and columns needed for the whole data, with a part-filled line counted in full: 10
    /// items in 3 columns give 4 rows.
    /// </summary>
    public Vector2 MaxRectWithDatas => m_direction == Direction.Vertical
        ? new(MathF.Ceiling(Count / (float)C), C)
        : new(R, MathF.Ceiling(Count / (float)R));

    /// <summary>
    /// Grid of the view pool: the page plus the buffer lines along the scroll axis. A page of 4
    /// rows and 3 columns with a buffer of 2 gives 6 by 3, or 18 views. It is computed on first
    /// read and then kept, so page, buffer and direction must be set before that.
    /// </summary>
    public Vector2 PageRealRect
    {
        get
        {
            if (m_pageRealRect == Vector2.Zero)
                m_pageRealRect = m_direction == Direction.Vertical ? new(R + m_bufferSize, C) : new(R, C + m_bufferSize);
            return m_pageRealRect;
        }
    }

    /// <summary>
    /// Scroll distance that brings the last page into view: 10 rows with 4 on a page and a height
    /// of 100 give 600.
    /// </summary>
    public float MaxPrevPos => m_direction == Direction.Vertical ? (MaxRectWithDatas.X - R) * H : (MaxRectWithDatas.Y - C) * W;

    /// <summary>
    /// Vertical lists fill row by row, horizontal ones column by column. With 3 columns and 100 by
    /// 100 items, index 7 lands at (100, -200), since y falls going down.
    /// </summary>
    public Vector2 GetItemPosByIndex(int i) => m_direction == Direction.Vertical
        ? new(i % C * W, -(i / C) * H)
        : new(i / R * W, -(i % R) * H);

    protected override void OnCreate()
    {
        m_scrollRect = Node.Get<ScrollView>();
        m_content = m_scrollRect?.Content ?? Node;
        if (m_itemTemplate is null) return;
        m_templateView = m_itemTemplate.Build();
        // This copy stays inactive and is only measured; item views come from their own Build
        // calls.
        m_templateView.Name = "template";
        m_templateView.SetParent(Content);
        m_templateView.Active = false;
    }

    void SetContentBound(Vector2 grid) => Content.Size(grid.Y * W, grid.X * H);

    public Vector2 ContentSize => new(Content.Box.Width ?? 0, Content.Box.Height ?? 0);

    public override void SetData(object? data)
    {
        var list = data as IList;
        // Setting the same list again adjusts only the content size and the pool; views already
        // there are rebound only when the reference differs.
        var changed = !ReferenceEquals(list, m_datas);
        m_datas = list;
        m_dataCount = Count;
        SetContentBound(R * C < Count ? MaxRectWithDatas : new Vector2(R, C));
        var grid = PageRealRect;
        var n = (int)(grid.X * grid.Y);
        // With more data than the pool holds, the pool stops at n and recycling covers the rest;
        // otherwise there is one view per element. Data that is no IList counts as empty and
        // clears the pool.
        if (n < Count)
        {
            while (m_listItemObject.Count < n) CreateItem(m_listItemObject.Count);
        }
        else
        {
            while (m_listItemObject.Count > Count) RemoveItem(m_listItemObject.Count - 1);
            while (m_listItemObject.Count < Count) CreateItem(m_listItemObject.Count);
        }
        if (changed) ValidateItems();
    }

    public void CreateItem(int index)
    {
        if (m_itemTemplate is null) return;
        var view = m_itemTemplate.Build();
        view.Name = "item" + index;
        view.SetParent(Content);
        Place(view, index);
        m_listItemObject.Add(view);
        view.Active = true;
        UpdateItem(index, view);
    }

    public void RemoveItem(int index)
    {
        var view = m_listItemObject[index];
        m_listItemObject.RemoveAt(index);
        view.Destroy();
    }

    public void ValidateItems()
    {
        for (var i = 0; i < m_listItemObject.Count; i++) UpdateItem(i, m_listItemObject[i]);
    }

    public void UpdateItem(int index, Node view)
    {
        // Recycling moves full lines, so an index can lie past the data: with 10 items in 3
        // columns, 10 and 11 fall in the last row and their views are hidden.
        var shown = index < Count;
        view.Active = shown;
        view.Get<ItemIndex>()?.Set(index);
        if (shown && view.Get<UIListItem>() is { } item) item.UpdateItem(index, m_datas![index]);
    }

    public void MoveItemToIndex(int index, Node view)
    {
        Place(view, index);
        UpdateItem(index, view);
    }

    void Place(Node view, int index)
    {
        var p = GetItemPosByIndex(index);
        view.At(Anchor.TopLeft, p.X, p.Y).Pivot(Anchor.TopLeft);
        (view.Get<ItemIndex>() ?? view.Add(new ItemIndex())).Set(index);
    }

    protected override void OnUpdate() => Scroll();

    /// <summary>One frame's recycling, also callable by hand.</summary>
    public void Scroll()
    {
        if (m_datas is null) return;
        // Catches a list that its owner grew or shrank in place; replaced elements at an equal
        // count are not noticed.
        if (m_datas.Count != m_dataCount) SetData(m_datas);
        var p = -Position;
        var s = ItemViewSize;
        var l = PageSize;
        var pool = m_listItemObject.Count;
        // Advances only when two lines have passed, which keeps one line spare. With size 100,
        // offset 250 gives p = -250: m_prevPos becomes -100 and the front line moves to the end.
        // The difference is then -150, between both loops' limits, so small movements do not
        // shuffle views back and forth.
        while (p - m_prevPos < -2 * s)
        {
            if (m_prevPos <= -MaxPrevPos) return;
            m_prevPos -= s;
            for (var i = 0; i < l && m_listItemObject.Count > 0; i++)
            {
                var view = m_listItemObject[0];
                m_listItemObject.RemoveAt(0);
                m_listItemObject.Add(view);
                MoveItemToIndex(m_currentIndex * l + pool + i, view);
            }
            m_currentIndex++;
        }
        while (p - m_prevPos > -s)
        {
            // Rounding absorbs the float residue of repeated steps, so the start of the list is
            // still recognised.
            if (MathF.Round(m_prevPos, MidpointRounding.ToEven) >= 0) return;
            m_prevPos += s;
            m_currentIndex--;
            if (m_currentIndex < 0) return;
            for (var i = 0; i < l && m_listItemObject.Count > 0; i++)
            {
                var view = m_listItemObject[^1];
                m_listItemObject.RemoveAt(m_listItemObject.Count - 1);
                m_listItemObject.Insert(0, view);
            }
            // Rebinding waits until the whole line is at the front, because only then does slot i
            // match index m_currentIndex * l + i.
            for (var i = 0; i < l && i < m_listItemObject.Count; i++) MoveItemToIndex(m_currentIndex * l + i, m_listItemObject[i]);
        }
    }

    /// <summary>The data index a view stands for.</summary>
    public sealed class ItemIndex : LanternLane.Engine.Component
    {
        public int Index { get; private set; }

        public void Set(int index) => Index = index;
    }
}
