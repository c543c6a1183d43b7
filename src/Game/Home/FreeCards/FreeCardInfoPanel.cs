/*
 * Lays out a window with the pictures of the cards in the settings, whether or not the server has
 * them open, above four rules with icons; the window and its button both close through Hide.
 */
namespace LanternLane.Home;

/// <summary>The rules of the ad-free cards.</summary>
public sealed class FreeCardInfoPanel : BaseUI
{
    protected override Node Build() =>
        Kit.Window(645042, Hide,
            Kit.Row(AdSettings.Current.Cards.Select(slot => Kit.Picture(CountdownGGManager.RowOf(slot.Item)!.pic).Size(184, 130))),
            Rule("icon-video", 645043),
            Rule("sign-clock", 645044),
            Rule("icon-calendar", 645045),
            Rule("star", 645046),
            Kit.Row(Kit.Button(DialogText.Ok, Hide)));

    static Node Rule(string icon, Words words) => Kit.Inset(Kit.Row(Kit.Icon(icon, 68), Kit.Text(words, Lettering.Small.Left).Grow()));
}
