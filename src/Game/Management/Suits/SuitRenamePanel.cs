/*
 * Lends one input box to whichever caller opens it: Show stores the callback and the current
 * title, and OK passes the edited text back before hiding. Closing the window only hides it, so
 * the title stays as it was.
 */
namespace LanternLane.Management;

/// <summary>The box over the suit panel in which a suit gets its title.</summary>
public sealed class SuitRenamePanel : Component
{
    const int LongestTitle = 16;

    InputField inputField = null!;
    /// <summary>
    /// Outlives hiding; the next Show replaces it.
    /// </summary>
    Action<string>? doneAction;

    public static Node Build() => new SuitRenamePanel().Assemble();

    public void Show(string name, Action<string> done)
    {
        doneAction = done;
        Node.Active = true;
        (inputField.MaxLength, inputField.Text) = (LongestTitle, name);
        inputField.Focus();
    }

    public void OnHide() => Node.Active = false;

    Node Assemble() =>
        Kit.Overlay(Kit.Window(title: 620310, OnHide,
                Kit.Input(out inputField, hint: 620315),
                Kit.Row(Kit.Button(DialogText.Ok, OnDone).Named("Done"))))
            .With(this);

    void OnDone()
    {
        doneAction?.Invoke(inputField.Text);
        OnHide();
    }
}
