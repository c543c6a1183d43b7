/*
 * Builds the naming window and hands out the controls on which the event handlers of NamePanel
 * work.
 */
namespace LanternLane.Shell;

partial class NamePanel
{
    const int TitleText = 607001, PromptText = 607002, RandomText = 607003, ApplyText = 607004;

    /// <summary>
    /// Build assigns these through out arguments, so they are null before it has run; OnCreate
    /// already subscribes to nameInput and therefore needs Build first.
    /// </summary>
    InputField nameInput = null!;
    Label placeholder = null!, sign = null!;

    protected override Node Build()
    {
        var field = Kit.Input(out nameInput).Named("InputField").As(out placeholder);
        var window = Kit.Window(TitleText, onClose: null,
            Kit.Row(
                Kit.Icon("paper-lantern", 150),
                Kit.Surface("home-tray", Kit.Text(out sign, Lettering.Title with { Markup = false, MinSize = 26 }))
                    .Size(540, 140).Pad(30, 0),
                Kit.Icon("paper-lantern", 150)).Gap(-16),
            Kit.Text(PromptText, Lettering.Note),
            field,
            Kit.Row(Kit.Button(RandomText, OnRandomName, Tone.Gold).Named("Random"), Kit.Button(ApplyText, OnApplyName).Named("Apply")));
        window.Children[0].Name = "BackGround";
        return window;
    }
}
