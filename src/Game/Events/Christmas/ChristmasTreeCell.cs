namespace LanternLane.Events;

/// <summary>A decoration in the tree panel's list: bought once with coins, then put on the tree as often as the player likes.</summary>
public sealed class ChristmasTreeCell : Component
{
    Label nameText = null!;
    Image iconImage = null!;
    Node lockNode = null!, unlockNode = null!;
    PriceTag costText = null!;
    ChristmasTreeConfig dataConfig = null!;
    Action<ChristmasTreeConfig>? onUnlock, onApply;
    uint loadID;
    string iconPath = "";

    static GameData Save => GameData.Instance;

    public ChristmasTreeConfig DataConfig => dataConfig;

    public static Node Build()
    {
        var cell = new ChristmasTreeCell();
        return Kit.Tile(
                Kit.Surface("kit-inset", Kit.Picture(out cell.iconImage).Size(120, 120)).Pad(10),
                Kit.Text(out cell.nameText, Lettering.Fine.OneLine),
                Kit.Stack(
                    Kit.Row(Kit.SmallPriceButton(out cell.costText, cell.OnUnlock, Tone.Gold).Named("Unlock")).As(out cell.lockNode),
                    Kit.Row(Kit.SmallButton(ChristmasText.Apply, cell.OnApply, Tone.Blue).Named("Apply")).As(out cell.unlockNode)))
            .Width(230).With(cell);
    }

    public void UpdateData(ChristmasTreeConfig dataConfig, Action<ChristmasTreeConfig> onUnlock, Action<ChristmasTreeConfig> onApply)
    {
        (this.dataConfig, this.onUnlock, this.onApply) = (dataConfig, onUnlock, onApply);
        Node.Name = $"Decoration{dataConfig.id}";
        RefreshUI();
    }

    public void RefreshUI()
    {
        nameText.Text = LocalizationManager.GetString(dataConfig.name);
        LoadIcon(dataConfig.icon);
        bool unlocked = Save.IsUnlockTreeItemXmas23(dataConfig.id);
        unlockNode.Active = unlocked;
        lockNode.Active = !unlocked;
        costText.Show(ChristmasManager.CoinIcon, dataConfig.cost.ToString(), Save.GetScoreXmas23() >= dataConfig.cost);
    }

    void LoadIcon(string address)
    {
        if (address == iconPath && iconImage.Sprite is not null) return;
        iconPath = address;
        ResourcesBuilder.Instance.Cancel(ref loadID);
        loadID = ResourcesBuilder.Instance.GetRes<Sprite>(address, (sprite, loaded, _) =>
        {
            if (loaded != iconPath)
            {
                ResourcesBuilder.Instance.RecycleAsset(sprite);
                return;
            }
            loadID = 0;
            ResourcesBuilder.Instance.RecycleAsset(iconImage.Sprite);
            iconImage.Sprite = sprite;
        });
    }

    public void OnUnlock() => onUnlock?.Invoke(dataConfig);

    public void OnApply() => onApply?.Invoke(dataConfig);

    protected override void OnDisable()
    {
        ResourcesBuilder.Instance.Cancel(ref loadID);
        ResourcesBuilder.Instance.RecycleAsset(iconImage.Sprite);
        iconImage.Sprite = null;
        iconPath = "";
    }
}
