/*
 * Builds the dialog's window with a blank title and an empty shortcut column, which OnShow fills
 * for each request.
 */
namespace Tavik;

partial class ConfirmPanel
{
    Label titleText = null!, contentText = null!;
    Node cancelButton = null!, shortcutList = null!;

    protected override Node Build() =>
        Kit.Window("", OnClose,
            Kit.Inset(Kit.Text(out contentText, Lettering.Heading)).Pad(36, 32).AtLeast(height: 200),
            Kit.Column().Gap(12).As(out shortcutList),
            Kit.Row(
                Kit.Button(DialogText.Cancel, OnCancel, Tone.Gold).Named("Cancel").As(out cancelButton),
                Kit.Button(DialogText.Ok, OnDone).Named("Ok")).Gap(48))
        .Titled(out titleText);

    /// <summary>
    /// The button is named after the last panel it opens, such as CollectionPersonCustomerPanel for
    /// the trophy row, or "Cat" when it opens none.
    /// </summary>
    Node BuildShortcut(Shortcut shortcut) =>
        Kit.Sheet(Kit.Row(
            Kit.Icon(shortcut.Icon, 80),
            Kit.Text(shortcut.Text, Lettering.Body.Left).Grow(),
            Kit.SmallButton(545013, () => Follow(shortcut), Tone.Blue).Named(shortcut.Panels.LastOrDefault("Cat"))));
}
