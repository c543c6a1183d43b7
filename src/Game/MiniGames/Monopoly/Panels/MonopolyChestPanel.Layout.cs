/*
 * Builds the chest window and fills the fields that the rest of MonopolyChestPanel switches and
 * updates.
 */
namespace LanternLane.MiniGames;

partial class MonopolyChestPanel
{
    const int Cards = 3;

    MonopolyChestItem[] boxList = [];
    Node adNode = null!, endNode = null!;
    Label keyText = null!;

    protected override Node Build()
    {
        var cards = Enumerable.Range(0, Cards).Select(_ => MonopolyChestItem.Build()).ToArray();
        // Taken from the very nodes placed in the window below, so boxList follows the order of
        // the cards on the screen.
        boxList = [.. cards.Select(node => node.Get<MonopolyChestItem>()!)];
        return Kit.Window(title: MonopolyText.ChestTitle, onClose: Hide,
            Kit.Row(Kit.Icon("monopoly-chest", 150)),
            Kit.Row(Kit.Text(out keyText, Lettering.Body.OneLine)),
            Kit.Row(cards).Gap(24).Named("Cards"),
            Kit.Row(Kit.AdButton(MonopolyText.ChestAd, OnAd).Named("Ad")).As(out adNode),
            Kit.Row(Kit.Button(MonopolyText.Next, Hide).Named("Done")).As(out endNode));
    }
}
