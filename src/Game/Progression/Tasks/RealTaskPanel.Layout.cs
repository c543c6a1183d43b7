/*
 * Lays out the task window and sets the fields that RefreshUI fills from the current task. Its Go
 * and Claim buttons call OnGoto and OnFinish.
 */
namespace LanternLane.Progression;

partial class RealTaskPanel
{
    const int GoText = 605031, ClaimText = 605032, TitleText = 605033, RewardText = 605034;

    Label place = null!, title = null!, earlier = null!;
    PriceTag reward = null!;
    ProgressBar progress = null!;
    /// <summary>
    /// RefreshUI shows claim and rays together once the task is met, and go only before that; a
    /// task waiting on the house shows neither button. The claim node's position is also where the
    /// paid gold flies from.
    /// </summary>
    Node claim = null!, go = null!, rays = null!;

    protected override Node Build() =>
        Kit.Window(TitleText, Hide,
            Kit.Row(
                Kit.Stack(Kit.Sunburst(340).As(out rays), Kit.Figure(new Puppet("Role/Guide", "idle"), 1.8f)).Margin(right: 36),
                Kit.Sheet(
                    Kit.Text(out place, Lettering.Note),
                    Kit.Text(out title, Lettering.Large).AtLeast(height: 130),
                    Kit.Progress(out progress),
                    Kit.Text(out earlier, Lettering.Note).Named("Earlier")).Pad(new Insets(32, 26, 32, 40)).Grow()),
            Kit.Inset(Kit.Fact(RewardText, Kit.Price(out reward, Lettering.Large))),
            Kit.Row(
                Kit.Button(GoText, OnGoto, Tone.Gold).Named("Go").As(out go),
                Kit.Button(ClaimText, OnFinish).Named("Claim").As(out claim)));
}
