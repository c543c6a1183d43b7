/*
 * Shows one uniform as a tile that reports a tap to the hub through a callback. Build makes the
 * node without its flag and name, so the hub must call UpdateData to fill them and
 * RefreshIsSelected to set the mark. The cell does not mark itself when tapped; the hub's handler
 * does that for the whole list.
 */
namespace LanternLane.MiniGames;

/// <summary>A uniform in a hub's list: the team's flag and name, marked when chosen; on the redeem page, also whether it is had.</summary>
public class WorldCupSkinCell : Component
{
    const int OwnedText = 730001;

    Image iconImage = null!;
    Label nameText = null!;
    Node selectedTrans = null!, getTrans = null!;

    public WorldCupSkinConfig skinConfig { get; private set; } = null!;
    Action<WorldCupSkinConfig> onSelected = null!;
    bool showsOwned;

    public static WorldCupSkinCell Build(WorldCupSkinConfig row, Action<WorldCupSkinConfig> onSelected, bool showsOwned)
    {
        // The flag picks the component type as well as the owned mark; both types behave alike.
        var cell = showsOwned ? new WorldCupRedeemSkinCell() : (WorldCupSkinCell)new WorldCupHomeSkinCell();
        (cell.skinConfig, cell.onSelected, cell.showsOwned) = (row, onSelected, showsOwned);
        Kit.Stack(
                Kit.Surface("kit-selection").Cover().Margin(-8).Hidden().As(out cell.selectedTrans),
                Kit.Tile(
                    Kit.Stack(
                        Kit.Icon(out cell.iconImage, 80).On(Anchor.Center),
                        Kit.Icon("sign-check", 44).On(Anchor.BottomRight, -4, 4).As(out cell.getTrans).Hidden()).Size(110, 84),
                    Kit.Text(out cell.nameText, Lettering.Small.OneLine)).Width(220))
            .Named(showsOwned ? $"RedeemUniform{row.id}" : $"Uniform{row.id}").OnTap(cell.OnSelected).With(cell);
        // The tree is not returned itself; callers add it through the cell's Node.
        return cell;
    }

    public void UpdateData()
    {
        iconImage.Sprite = Art.Get(skinConfig.country);
        nameText.Text = LocalizationManager.GetString(skinConfig.countryName);
        getTrans.Active = showsOwned && IsOwned(skinConfig);
    }

    /// <summary>
    /// Ownership belongs to the skin, not the uniform's row: skinID leads to the skin, whose role
    /// and id are looked up in the save. A uniform whose skin has no row counts as not owned.
    /// </summary>
    public static bool IsOwned(WorldCupSkinConfig row) =>
        GameDataHelp.Instance.GetSkinConfigById(row.skinID) is { } skin && GameData.Instance.IsUnlockRoleSkinId(skin.role_ID, skin.id);

    public void OnSelected() => onSelected(skinConfig);

    /// <summary>
    /// Passing null clears the mark, as no cell's row is null once built.
    /// </summary>
    public void RefreshIsSelected(WorldCupSkinConfig? selected) => selectedTrans.Active = selected == skinConfig;
}

/// <summary>A uniform on the hub's home page.</summary>
public sealed class WorldCupHomeSkinCell : WorldCupSkinCell;

/// <summary>A uniform on the redeem page.</summary>
public sealed class WorldCupRedeemSkinCell : WorldCupSkinCell;
