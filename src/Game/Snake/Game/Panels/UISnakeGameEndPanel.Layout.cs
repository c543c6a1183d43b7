/*
 * Lays out the end panel and makes its reward rows. InitRewardItems adds a row to ItemRoot for
 * each pair it keeps, and ClearObjs destroys them and recycles their sprites on hide.
 */
namespace Coiler.Game;

partial class UISnakeGameEndPanel
{
    Node ItemRoot = null!, m_GetNothing = null!, rewardItem = null!;
    Label m_Heading = null!, m_Note = null!;

    protected override Node Build() =>
        Kit.Window(SnakeTexts.GameOver, null,
            Kit.Text(out m_Heading, Lettering.Heading),
            Kit.Text(out m_Note, Lettering.Note),
            Kit.Well(Kit.Column(
                    Kit.Column().Gap(10).As(out ItemRoot),
                    Kit.Text(SnakeTexts.Nothing, Lettering.Note).As(out m_GetNothing),
                    new Node("Template").As(out rewardItem))
                .Gap(10)),
            Kit.Row(Kit.Button(SnakeTexts.Confirm, ConfirmGetReawrd).Named("Confirm")));

    /// <summary>A reward row: its icon arrives from the loader, and the row shows once it has.</summary>
    Node RewardRow(int item, int count)
    {
        // An item without a config row starts no load, so its row shows at once with the coin
        // picture and an empty name.
        var config = ConfigMgr.Instance.GetConfig<ItemConfig>(item);
        var row = new UISnakeBatteEndRewardItem();
        var node = row.Build(count, config is null ? "" : LocalizationManager.GetString(config.name));
        if (config is not null)
        {
            node.Active = false;
            ResourcesBuilder.Instance.GetRes<Sprite>(config.res, (sprite, _, _) =>
            {
                // Recorded before the check below, so a sprite that arrives after its row was
                // destroyed is still recycled by the next ClearObjs.
                icons.Add(sprite);
                if (!node.IsAlive()) return;
                row.SetIcon(sprite);
                node.Active = true;
            });
        }
        return node;
    }
}
