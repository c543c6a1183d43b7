/*
 * Shows one decoration with either a price button or an apply button, depending on whether the
 * save has it unlocked. The cell decides nothing about buying or placing: it passes its row to the
 * two callbacks that ChristmasTreePanel supplies through UpdateData, which must run before
 * RefreshUI.
 */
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
    AsyncSprite icon = null!;

    static GameData Save => GameData.Instance;

    public ChristmasTreeConfig DataConfig => dataConfig;

    public static Node Build()
    {
        var cell = new ChristmasTreeCell();
        var node = Kit.Tile(
                Kit.Surface("kit-inset", Kit.Picture(out cell.iconImage).Size(120, 120)).Pad(10),
                Kit.Text(out cell.nameText, Lettering.Fine.OneLine),
                Kit.Stack(
                    Kit.Row(Kit.SmallPriceButton(out cell.costText, cell.OnUnlock).Named("Unlock")).As(out cell.lockNode),
                    Kit.Row(Kit.SmallButton(ChristmasText.Apply, cell.OnApply, Tone.Blue).Named("Apply")).As(out cell.unlockNode)))
            .Width(230).With(cell);
        // The loader needs the image that the tile's construction has just assigned, so it can
        // only be made after the node.
        cell.icon = new AsyncSprite(cell.iconImage);
        return node;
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
        // The picture is requested on each redraw, which also brings it back after OnDisable has
        // cleared it.
        icon.Load(dataConfig.icon);
        // This choice is the only lock on applying, since ApplyToTree does not check it again.
        bool unlocked = Save.IsUnlockTreeItemXmas23(dataConfig.id);
        unlockNode.Active = unlocked;
        lockNode.Active = !unlocked;
        costText.Show(ChristmasManager.CoinIcon, dataConfig.cost.ToString(), Save.GetScoreXmas23() >= dataConfig.cost);
    }

    /// <summary>
    /// Nothing is spent at this point; the panel's UnlockItem asks for confirmation first and
    /// checks the balance when the player agrees.
    /// </summary>
    public void OnUnlock() => onUnlock?.Invoke(dataConfig);

    public void OnApply() => onApply?.Invoke(dataConfig);

    protected override void OnDisable() => icon.Clear();
}
