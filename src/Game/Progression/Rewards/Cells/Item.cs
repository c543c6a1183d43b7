namespace LanternLane.Progression;

/// <summary>The usual item cell: an icon in the frame of its quality, with an amount. A tap tells what the item is.</summary>
public sealed class Item(Slot slot, Label? nameText, Node gainMark) : Component
{
    public ItemConfig? config { get; private set; }

    /// <summary>The amount as the cell shows it.</summary>
    public string Amount
    {
        get => slot.Count.Text;
        set => slot.Count.Text = value;
    }

    /// <summary>The line under a named cell, which shows the item's name until it is given another.</summary>
    public string Caption
    {
        set => nameText?.Text = value;
    }

    /// <summary>With <paramref name="named"/> the cell is wider, and has room for three lines of name below it.</summary>
    public static Node Build(float size = 150, bool named = false)
    {
        var name = named ? Kit.Text("", Lettering.Small with { VerticalAlign = Align.Start }).Size(size + 40, 96) : null;
        var node = Kit.Column(
            Kit.Slot(out var slot, size).With(Kit.Icon("sign-check", size * 0.6f).On(Anchor.Center).Hidden().As(out Node mark)),
            name).Gap(4).Cross(Align.Center);
        return node.OnTap(node.Add(new Item(slot, name?.Get<Label>(), mark)).ShowTip);
    }

    /// <summary>Fills a row or grid with one cell for each pair of a flat list of item ids and amounts.</summary>
    public static void Fill(Node parent, IEnumerable<int> pairs, float size = 150, bool gained = false) =>
        UtilTool.FillClones(() => Build(size), parent, [.. pairs.Chunk(2)],
            (Item cell, int[] pair) => cell.SetItem(pair[0], pair[1], gained));

    /// <summary>The same for rewards of any kind. A dialog above the layer of the tips does without them.</summary>
    public static void Fill(Node parent, IReadOnlyList<GetEverythingItem.ItemData> rewards, float size, bool tips = true) =>
        UtilTool.FillClones(() => Build(size), parent, rewards, (Item cell, GetEverythingItem.ItemData reward) =>
        {
            cell.SetItem(reward);
            if (!tips) cell.config = null;
        });

    /// <summary><paramref name="flag"/> ticks the item off as received.</summary>
    public void SetItem(int id, int num, bool flag = false) => SetItem(GetEverythingItem.ItemData.Of(id, num), flag);

    /// <summary>A reward without an item row, such as a skin, shows its own picture and name.</summary>
    public void SetItem(GetEverythingItem.ItemData reward, bool flag = false)
    {
        config = reward.Config;
        reward.ShowIn(slot);
        nameText?.Text = reward.name;
        (gainMark.Active, slot.Icon.Node.Alpha) = (flag, flag ? 0.45f : 1);
    }

    void ShowTip()
    {
        if (config is not null) TipsPanel.Show(config.id);
    }
}
