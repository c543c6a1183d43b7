/*
 * Shows a full-screen notice for the ButtonUnlockCondition passed to OnShow, or a gift icon when
 * none is passed. OnShow grows the icon, OnTap shrinks it and flies it to the condition's icon,
 * and the landing calls Hide. OnHide then switches on the condition's node and opens its panel.
 */
namespace LanternLane.Progression;

/// <summary>Presents a newly unlocked button. A tap sends its icon flying to its place, and then its panel opens.</summary>
public sealed class Newpanel : BaseUI
{
    const int TapText = 607007, NewText = 607010;
    const float AppearSeconds = 0.5f, FlightSeconds = 0.6f, LandedScale = 0.35f;
    const string PanelThatStaysShut = "FirstPayPanel";

    Image icon = null!;
    Button button = null!;
    Node trimmings = null!;
    ButtonUnlockCondition? condition;

    protected override void OnShow(object? arg)
    {
        condition = arg as ButtonUnlockCondition;
        icon.Sprite = condition?.icon.Sprite ?? Art.Get("icon-gift");
        (button.Interactable, trimmings.Active, icon.Node.Position, icon.Node.Scale) = (false, true, Vector2.Zero, Vector2.Zero);
        // Until the icon is full size, OnTap returns early, so a tap or Escape cannot start the
        // flight while this tween still runs.
        icon.Node.TweenScale(1, AppearSeconds).Ease(Ease.OutBack).Then(() => button.Interactable = true);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Unlock);
    }

    protected override void OnHide()
    {
        if (!condition.IsAlive()) return;
        condition.Node.Active = true;
        if (condition.openPanel is not ("" or PanelThatStaysShut)) UIManager.Instance.Show(condition.openPanel);
    }

    protected override Node Build() => Kit.Stack(
            Kit.Stack(
                Kit.Sunburst(760),
                Kit.Plaque(NewText).On(Anchor.Center, 0, 340),
                Kit.Text(TapText, Lettering.Outlined).On(Anchor.Center, 0, -320)).As(out trimmings),
            Kit.Icon(out icon, 260))
        .Fill().With(out button, new Button(OnTap)).With(new EscapeMonitor(OnTap));

    void OnTap()
    {
        if (!button.Interactable) return;
        // Cleared at once, so a second tap in flight starts no second pair of tweens.
        button.Interactable = trimmings.Active = false;
        icon.Node.TweenScale(LandedScale, FlightSeconds);
        // Without a condition the target is the icon's own position, so it only shrinks before
        // hiding.
        icon.Node.TweenWorldPosition((condition?.icon ?? icon).Node.WorldPosition, FlightSeconds).Ease(Ease.InOutSine).Then(Hide);
    }
}
