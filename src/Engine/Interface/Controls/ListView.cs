namespace LanternLane.Engine;

/// <summary>
/// A recycling list or grid: only the cells in view exist, and none is filled ahead of it. A cell without a fixed size across the list
/// is stretched over its column; a line is as long as its longest cell.
/// </summary>
public sealed class ListView(IReadOnlyList<Func<Node>> templates, Axis axis = Axis.Vertical) : ScrollView(new Node("Content"), axis)
{
    readonly List<Cell> cells = [];
    readonly List<float> lineLengths = [];
    Action<Node, int> fill = (_, _) => { };
    (float Offset, Vector2 Size) arranged;
    float usualLength, totalLength;
    bool stale, arranging;
    int? pendingIndex, marked;
    float pendingInto;
    Node? mark;

    /// <summary>Cells to a line.</summary>
    public int Columns { get; set; } = 1;

    public float Spacing { get; set; }

    /// <summary>Picks the template of an index, where there are several.</summary>
    public Func<int, int> TemplateOf { get; set; } = _ => 0;

    public int Count { get; private set; }

    /// <summary>The cells in view, in order.</summary>
    public IEnumerable<Node> ShownCells => cells.Where(cell => cell.Index >= 0).OrderBy(cell => cell.Index).Select(cell => cell.Node);

    /// <summary>Makes what stands over the row that the player was sent to, as it comes into view; nothing marks it without.</summary>
    public Func<Node>? MarkLook { get; set; }

    /// <summary>The index that is marked, until the list is shown afresh.</summary>
    public int? Marked => marked;

    /// <summary>Raised when the count is set.</summary>
    public event Action? Counted;

    protected override float ContentLength => totalLength;

    /// <summary>Lists items from the start, or from where the view is. <typeparamref name="TCell"/> is a component of the cell.</summary>
    public void Show<TCell, TItem>(IReadOnlyList<TItem> items, Action<TCell, TItem> fillCell, bool keepPosition = false)
        where TCell : class =>
        Show<TCell>(items.Count, (cell, index) => fillCell(cell, items[index]), keepPosition);

    /// <inheritdoc cref="Show{TCell,TItem}"/>
    public void Show<TCell>(int count, Action<TCell, int> fillCell, bool keepPosition = false) where TCell : class
    {
        fill = (node, index) => fillCell(node as TCell ?? node.GetBelow<TCell>()!, index);
        SetCount(count, keepPosition);
    }

    public void SetCount(int count, bool keepPosition = false)
    {
        Count = count;
        int lines = (count + Columns - 1) / Columns;
        if (!keepPosition) lineLengths.Clear();
        if (lineLengths.Count > lines) lineLengths.RemoveRange(lines, lineLengths.Count - lines);
        while (lineLengths.Count < lines) lineLengths.Add(0);
        totalLength = StartOf(lines) - Spacing;
        pendingIndex = null;
        if (!keepPosition || marked >= count) marked = null;
        if (!keepPosition || Offset > MaxOffset) ScrollTo(keepPosition ? MaxOffset : 0);
        Counted?.Invoke();
        Refresh();
    }

    /// <summary>Fills the cells in view again.</summary>
    public void Refresh()
    {
        foreach (var cell in cells) cell.Filled = false;
        stale = true;
        Arrange();
    }

    /// <summary>Puts an index at the start of the view, as far as the list's end allows.</summary>
    public void MoveTo(int index) => MoveTo(index, 0);

    /// <summary>Puts the view as far past the start of an index's line as given, as <see cref="IntoFirstInView"/> read it: the
    /// place the player left, to the pixel, though the lines above were measured afresh.</summary>
    public void MoveTo(int index, float into)
    {
        (pendingIndex, pendingInto, stale) = (index, into, true);
        Arrange();
    }

    /// <summary>How far the view's start stands past the start of <see cref="FirstInView"/>'s line.</summary>
    public float IntoFirstInView => Count == 0 ? 0 : MathF.Max(0, Offset - StartOf(FirstInView / Columns));

    /// <summary>Marks the row of an index as the one the player was sent to, as a task's go-to does, until the list is shown afresh.
    /// It does not move the view: <see cref="MoveTo"/> does.</summary>
    public void Mark(int index)
    {
        (marked, stale) = (index, true);
        Arrange();
    }

    /// <summary>Keeps the view no taller than its rows, so that a column gives the rest of its room to what grows beside it (a
    /// <c>Space</c>) rather than to an empty well; a longer list still scrolls in the room it gets.</summary>
    public bool FitsRows { get; set; }

    /// <summary>The first index of the line that the start of the view cuts or begins: where <see cref="MoveTo"/> brings the view
    /// back to much the same place.</summary>
    public int FirstInView
    {
        get
        {
            float start = 0;
            for (int line = 0; line < lineLengths.Count; line++)
            {
                if (start + LengthOf(line) > Offset) return line * Columns;
                start += LengthOf(line) + Spacing;
            }
            return 0;
        }
    }

    /// <summary>The cell that shows an index, or null when that is out of view.</summary>
    public Node? CellAt(int index) => Find(index)?.Node;

    /// <summary>Whether the row of an index would stand whole in the view at the given offset, by the rows' lengths as measured, not
    /// by boxes that a layout still to come will move.</summary>
    public bool FitsWhole(int index, float offset = 0)
    {
        int line = index / Columns;
        if (line >= lineLengths.Count) return false;
        float start = StartOf(line);
        return start >= offset && start + LengthOf(line) <= offset + ViewLength;
    }

    protected internal override void OnAttach()
    {
        base.OnAttach();
        Content.Box.MaxSize = Axis == Axis.Vertical ? new(float.PositiveInfinity, 0) : new(0, float.PositiveInfinity);
    }

    protected internal override void OnLateUpdate()
    {
        base.OnLateUpdate();
        Arrange();
    }

    void Arrange()
    {
        if (!IsRunning || arranging) return;
        Node.Box.LayoutNow();
        if (ViewLength <= 0 || (!stale && arranged == (Offset, Node.Box.Size))) return;
        (arranging, stale) = (true, false);
        try
        {
            // Lines that have never been seen are taken to be like the others, so one must be seen before a jump.
            if (pendingIndex is null || usualLength == 0) PlaceLines();
            if (pendingIndex is { } index)
            {
                pendingIndex = null;
                int line = Math.Clamp(index / Columns, 0, lineLengths.Count);
                // The lines jumped over keep the length they were taken to have, and a line that shows above the target and
                // turns out longer or shorter moves the view again, so that the target stays at the start.
                for (int skipped = 0; skipped < line; skipped++) lineLengths[skipped] = LengthOf(skipped);
                int tries = 0;
                float into = pendingInto;
                pendingInto = 0;
                do
                {
                    ScrollTo(StartOf(line) + into);
                    PlaceLines();
                } while (Offset != StartOf(line) + into && ++tries < 3);
            }
        }
        finally
        {
            (arranging, arranged) = (false, (Offset, Node.Box.Size));
        }
        if (FitsRows) Fit();
    }

    /// <summary>Once a line has been seen, the most height is the rows'; while the list is empty, or none is seen yet, there is none,
    /// so that the view is given room to show its first line, or its note that it is empty.</summary>
    void Fit()
    {
        var box = Node.Box;
        float most = Count == 0 || usualLength == 0 ? float.PositiveInfinity : totalLength + (Axis == Axis.Vertical ? box.Padding.Vertical : 0);
        if (Axis == Axis.Vertical && box.MaxSize.Y != most) box.MaxSize = box.MaxSize with { Y = most };
    }

    void PlaceLines()
    {
        var padding = Node.Box.Padding;
        float from = Offset - (Axis == Axis.Vertical ? padding.Top : padding.Left), to = from + Along(Node.Box.Size), start = 0;
        int first = 0;
        for (; first < lineLengths.Count - 1 && usualLength > 0 && start + LengthOf(first) < from; first++)
            start += LengthOf(first) + Spacing;
        int end = first;
        for (float edge = start; end < lineLengths.Count && edge < to; end++) edge += LengthOf(end) + Spacing;
        Free(first * Columns, end * Columns);
        for (end = first; end < lineLengths.Count && start < to; end++) start += PlaceLine(end, start) + Spacing;
        Free(first * Columns, end * Columns);
        foreach (var cell in cells) cell.Node.Active = cell.Index >= 0;
        totalLength = StartOf(lineLengths.Count) - Spacing;
        PlaceMark();
    }

    /// <summary>Lays the mark over the marked cell, the last of its children so that it is drawn over the cell; it takes no click.
    /// </summary>
    void PlaceMark()
    {
        var cell = marked is { } index ? Find(index) : null;
        if (cell is null || MarkLook is null)
        {
            if (mark is not null) mark.Active = false;
            return;
        }
        if (mark is null) (mark = MarkLook()).Name = "Mark";
        mark.Touchable = false;
        if (mark.Parent != cell.Node) cell.Node.AddChild(mark);
        else if (mark.SiblingIndex != cell.Node.Children.Count - 1) mark.BringToFront();
        mark.Active = true;
    }

    float PlaceLine(int line, float start)
    {
        var inner = Node.Box.Size - Node.Box.Padding.Size;
        bool upright = Axis == Axis.Vertical;
        float breadth = ((upright ? inner.X : inner.Y) - Spacing * (Columns - 1)) / Columns, length = 1;
        for (int column = 0, index = line * Columns; column < Columns && index < Count; column++, index++)
        {
            var cell = Find(index) ?? Take(index);
            var box = cell.Node.Box;
            if (cell.Stretches && upright) box.Width = breadth - box.Margin.Horizontal;
            else if (cell.Stretches) box.Height = breadth - box.Margin.Vertical;
            float middle = column * (breadth + Spacing) + breadth / 2;
            box.Offset = upright ? new(middle, -start) : new(start, -middle);
            cell.Node.Active = true;
            if (!cell.Filled)
            {
                cell.Filled = true;
                fill(cell.Node, index);
            }
            length = MathF.Max(length, Along(box.Wanted(float.PositiveInfinity)));
        }
        if (line < lineLengths.Count) lineLengths[line] = length;
        return usualLength = length;
    }

    float LengthOf(int line) => lineLengths[line] > 0 ? lineLengths[line] : usualLength;

    float StartOf(int line)
    {
        float start = 0;
        for (int i = 0; i < line; i++) start += LengthOf(i) + Spacing;
        return start;
    }

    Cell? Find(int index)
    {
        foreach (var cell in cells)
        {
            if (cell.Index == index) return cell;
        }
        return null;
    }

    void Free(int keepFrom, int keepTo)
    {
        foreach (var cell in cells)
        {
            bool inView = cell.Index >= keepFrom && cell.Index < Math.Min(keepTo, Count);
            if (!inView || (!cell.Filled && cell.Template != TemplateOf(cell.Index))) cell.Index = -1;
        }
    }

    Cell Take(int index)
    {
        int template = TemplateOf(index);
        var cell = cells.Find(spare => spare.Index < 0 && spare.Template == template);
        if (cell is null)
        {
            var node = templates[template]().At(Anchor.TopLeft);
            node.Box.Handle = Axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
            bool stretches = (Axis == Axis.Vertical ? node.Box.Width : node.Box.Height) is null;
            cells.Add(cell = new Cell(Content.AddChild(node), template, stretches));
        }
        (cell.Index, cell.Filled) = (index, false);
        return cell;
    }

    sealed class Cell(Node node, int template, bool stretches)
    {
        public readonly Node Node = node;
        public readonly int Template = template;
        public readonly bool Stretches = stretches;
        public int Index;
        public bool Filled;
    }
}
