/*
 * Fills a message window from text ids each time it is shown, and runs the chosen button's action
 * once the window is hidden.
 */
namespace Tavik;

/// <summary>A message given by text ids, whose buttons can be retitled and disabled while it is open.</summary>
public sealed class CommonTip2 : MessageDialog
{
    Args args = new(DialogText.Notice, DialogText.Ok, null);

    public enum Element { Message, Ok, Cancel }

    /// <summary>The show argument. Without a cancel title there is no cancel button.</summary>
    public sealed record Args(int MessageId, int OkTitleId, Action? OnOk, int? CancelTitleId = null, Action? OnCancel = null);

    /// <summary>
    /// The new text lasts until the next OnShow, which writes all three labels again.
    /// </summary>
    public void UpdateUIText(Element element, string text) =>
        (element switch { Element.Message => message, Element.Ok => okTitle, Element.Cancel => cancelTitle, _ => null })?.Text = text;

    /// <summary>
    /// Message is not a button, so passing it changes nothing.
    /// </summary>
    public void SetUIElementEnable(Element element, bool enable) =>
        (element switch { Element.Ok => okButton, Element.Cancel => cancelButton, _ => null })?.Interactable = enable;

    public override void OnClickOk() => Answer(args.OnOk);

    public override void OnClickCancel() => Answer(args.OnCancel);

    /// <summary>
    /// Closing the window only hides it; neither action runs.
    /// </summary>
    protected override Node Build() => BuildWindow(onClose: Hide);

    protected override void OnShow(object? arg)
    {
        // An argument of another type, or none, repeats the previous message.
        args = arg as Args ?? args;
        message.Text = LocalizationManager.GetString(args.MessageId);
        okTitle.Text = LocalizationManager.GetString(args.OkTitleId);
        cancelTitle.Text = LocalizationManager.GetString(args.CancelTitleId ?? DialogText.Cancel);
        cancelButton.Node.Active = args.CancelTitleId is not null;
        // Undoes any disabling left from an earlier showing.
        okButton.Interactable = cancelButton.Interactable = true;
    }

    void Answer(Action? action)
    {
        // Hidden first, so an action that shows this dialog again is not undone by the hiding.
        Hide();
        action?.Invoke();
    }
}
