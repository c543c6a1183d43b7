namespace LanternLane.Progression;

/// <summary>One cell of the reward popup. It holds its place unseen until it is revealed.</summary>
public sealed class GetEverythingItem(Slot slot, Label nameText, Emitter sparkles) : Component
{
    const float PopSeconds = 0.32f, SlotSize = 180, NameHeight = 84, Gap = 4;

    /// <summary>The width of a cell: that of its name, wider than the slot.</summary>
    public const float Width = 216;

    /// <summary>The height of a cell: its slot, which is a little taller than wide, and two lines of name.</summary>
    public const float Height = SlotSize * 1.04f + Gap + NameHeight;

    public bool IsRevealed => Node.Alpha > 0;

    public static Node Build() => Build(Lettering.Caption);

    /// <param name="names">Outlined names stand on the popup's dimmer; a cell inside a window takes ink ones. A name too long for
    /// its two lines shrinks a little to fit them, as "Green Peppercorn Pot", whose outlined spaces take a little more room.</param>
    public static Node Build(TextStyle names) =>
        Kit.Column(
            Kit.Slot(out var slot, SlotSize).With(new Node().With(out var sparkles, Sparkles()).On(Anchor.Center)),
            Kit.Text(out var name, names with { VerticalAlign = Align.Start, MinSize = MathF.Min(names.MinSize, 22) }).Size(Width, NameHeight))
        .Gap(Gap).Cross(Align.Center).With(new GetEverythingItem(slot, name, sparkles));

    public void UpdateData(ItemData reward)
    {
        reward.ShowIn(slot);
        (nameText.Text, Node.Alpha) = (reward.name, 0);
    }

    public void Reveal()
    {
        Node.StopTweens();
        // From a size that already reads on the window's first frame.
        (Node.Alpha, Node.Scale) = (1, new(0.6f));
        Node.TweenScale(1, PopSeconds).Ease(Ease.OutBack).Unscaled();
        sparkles.Play();
    }

    protected override void OnAttach() => slot.Count.Style = Lettering.Outlined.OneLine;

    static Emitter Sparkles() =>
        new(Art.Get("reward-glint")) { Count = 9, Spread = 360, Distance = 170, Life = 0.7f, Size = (1.6f, 0.5f), Unscaled = true };

    /// <summary>A reward as lists and popups show it. <c>extraIcon</c> is the larger picture of previews; <c>id</c> may be 0.</summary>
    public record struct ItemData(
        string iconPath, string name, int num, int id = 0, string extraIcon = "", string icon1 = "", Sprite? icon = null)
    {
        /// <summary>Null for a reward that is no item.</summary>
        public readonly ItemConfig? Config => ConfigMgr.Instance.GetConfig<ItemConfig>(id);

        public static ItemData Of(ItemConfig item, int num) =>
            new(item.res, LocalizationManager.GetString(item.name), num, item.id, item.res);

        public static ItemData Of(int itemId, int num) => Of(GameDataHelp.Instance.GetFusionItemConfigById(itemId)!, num);

        /// <summary>From a flat list of item ids and amounts.</summary>
        public static List<ItemData> OfPairs(IEnumerable<int> pairs) => [.. pairs.Chunk(2).Select(pair => Of(pair[0], pair[1]))];

        public readonly void ShowIn(Slot slot)
        {
            const int PlainQuality = 2;
            if (icon is null) slot.Icon.Show(iconPath);
            else slot.Icon.Sprite = icon;
            slot.Quality = Config?.quality ?? PlainQuality;
            slot.Count.Text = PriceTag.Format(num);
        }
    }
}
