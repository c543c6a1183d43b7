/*
 * Shows one row per support address, taken from the contact list for builds abroad or the domestic
 * one, and each row's button copies that row's own address.
 */
namespace LanternLane.Home;

/// <summary>The support addresses, each with a button that copies it.</summary>
public sealed class EmailContactPanel : BaseUI
{
    protected override Node Build() =>
        Kit.Window(535200, Hide,
            Kit.Row(Kit.Icon("icon-mail", 120), Kit.Text(535201, Lettering.Body.Left).Grow()),
            Kit.Column((SDKAdapter.IsAbroad ? Links.Current.ContactsAbroad : Links.Current.ContactsDomestic).Select(address =>
                Kit.Inset(Kit.Fact(address, Kit.SmallButton(535202, () => Clipboard.Copy(address), Tone.Gold))))));
}
