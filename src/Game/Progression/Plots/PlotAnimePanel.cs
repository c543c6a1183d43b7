/*
 * Shows the story's pictures one after another, then runs a closing action. OnShow starts the
 * first through PlayAnim; a click or escape calls OnNextAnim, which turns to the next or, after
 * the last, invokes the action and destroys the panel. SetCloseAction has to be called before that
 * last tap.
 */
namespace LanternLane.Progression;

/// <summary>Plays the opening story's pictures without words, one for each tap.</summary>
public sealed class PlotAnimePanel : BaseUI
{
    const int TapText = 607007;
    const float ClipSeconds = 0.8f;

    /// <summary>
    /// Built once and stacked in one place; PlayAnim leaves a single one active.
    /// </summary>
    readonly Node[] pictures =
        [.. new[] { Illustrations.Scene.OldDays, Illustrations.Scene.Shuttered, Illustrations.Scene.Homecoming }
            .Select(Illustrations.Build)];

    Action? closeAction;
    float clipEnd;
    int currIndex;

    public void SetCloseAction(Action? action) => closeAction = action;

    public void PlayAnim(int index)
    {
        if (index >= pictures.Length) return;
        (currIndex, clipEnd) = (index, Time.Now + ClipSeconds);
        foreach (var (i, picture) in pictures.Index()) picture.Active = i == index;
        pictures[index].Alpha = 0;
        pictures[index].TweenAlpha(1, ClipSeconds);
    }

    public void OnNextAnim()
    {
        // Taps during the fade are dropped, so a quick double tap does not skip a picture.
        if (Time.Now < clipEnd) return;
        if (currIndex + 1 < pictures.Length)
        {
            PlayAnim(currIndex + 1);
            return;
        }
        closeAction?.Invoke();
        DestroySelf();
    }

    protected override void OnShow(object? arg) => PlayAnim(0);

    protected override Node Build() =>
        Kit.Stack(
                Kit.Backdrop(),
                Kit.Column(Kit.Stack(pictures), Kit.Text(TapText, Lettering.Note)).Justify(Align.Center).Fill())
            .Fill().With(new ClickListener { Callback = OnNextAnim }).With(new EscapeMonitor(OnNextAnim));
}
