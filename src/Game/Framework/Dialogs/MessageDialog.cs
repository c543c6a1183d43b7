namespace Tavik;

/// <summary>The layout that the two message dialogs share: a text over an OK and a cancel button.</summary>
public abstract class MessageDialog : BaseUI
{
    protected Label message = null!, okTitle = null!, cancelTitle = null!;
    protected Button okButton = null!, cancelButton = null!;

    public abstract void OnClickOk();

    public abstract void OnClickCancel();

    protected Node BuildWindow(Action? onClose) =>
        Kit.Window(DialogText.Notice, onClose,
            Kit.Inset(Kit.Text(out message, Lettering.Heading)).Pad(36, 32).AtLeast(height: 200),
            Kit.Row(
                Kit.Button("", OnClickCancel, Tone.Gold).Named("Cancel").As(out cancelButton).As(out cancelTitle),
                Kit.Button("", OnClickOk).Named("Ok").As(out okButton).As(out okTitle)).Gap(48));
}
