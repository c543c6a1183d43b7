/*
 * Drives the carousel: Selected holds the slot on show, and taps on tabs or arrows change it
 * through Select, which replays the effects and has UpdateUI redraw the pages, tabs and captions.
 * Slots closed on the server are skipped by the arrows and their tabs are hidden. OnShow moves off
 * a selected slot that is closed.
 */
namespace LanternLane.Home;

/// <summary>The carousel that offers the ad-free cards which the server has switched on.</summary>
public sealed partial class AdvertisingCardPanel : OfferPanel
{
    const float StepSeconds = 0.5f;

    /// <summary>The slot on show.</summary>
    public int Selected { get; private set; }

    static AdSettings.CardSlot[] Slots => AdSettings.Current.Cards;

    public static void ShowInsteadOf(BaseUI popup)
    {
        popup.Hide();
        UIManager.Instance.Show<AdvertisingCardPanel>();
    }

    /// <summary>
    /// With four slots and slot 2 closed, going left from 3 tries 2, then (3 - 2 + 4) % 4 = 1, and
    /// returns that slot's item. If no other slot is open, it returns the item it started from.
    /// </summary>
    public int GetLeftID(int nIndex) => Slots[NextOpen(nIndex, -1)].Item;

    public int GetRightID(int nIndex) => Slots[NextOpen(nIndex, 1)].Item;

    public void Left() => Step(-1);

    public void Ritht() => Step(1);

    public void Select(int slot)
    {
        Selected = slot;
        m_pEffect.Play();
        UpdateUI();
        var page = pages[slot];
        // Ends a pop still running from a quick earlier tap, which would otherwise compete for the
        // scale.
        page.StopTweens();
        page.Scale = new(0.85f);
        page.TweenScale(1, 0.25f).Ease(Ease.OutBack);
    }

    public void UpdateUI()
    {
        for (int slot = 0; slot < Slots.Length; slot++)
        {
            pages[slot].Active = marks[slot].Active = slot == Selected;
            tabs[slot].Active = IsOpen(slot);
        }
        Lefttext.Text = CardText.Length(CountdownGGManager.RowOf(GetLeftID(Selected))!);
        Rithttext.Text = CardText.Length(CountdownGGManager.RowOf(GetRightID(Selected))!);
    }

    protected override void OnShow(object? arg)
    {
        // With nothing open the selection stays on a closed slot, and the panel hides again below.
        if (!IsOpen(Selected)) Selected = NextOpen(Selected, 1);
        // Step may have left the arrows off if the panel closed within its delay.
        arrows.Active = true;
        goToPass.Active = GatePassManager.Instance.IsGatePassOpen();
        if (IsOpen(Selected)) UpdateUI();
        else Hide();
    }

    /// <summary>The premium pass also spares its holder the ads of the pass.</summary>
    void OnGoToPass()
    {
        GatePassManager.Instance.IsGatePassOpen(out int period);
        GatePassManager.Instance.ShowPanel(period);
        Hide();
    }

    /// <summary>
    /// Takes the slot's position, not its item ID.
    /// </summary>
    static bool IsOpen(int slot) => CountdownGGManager.Instance.GetServerOpen(slot);

    /// <summary>Goes round at most once, and so ends where it began when no other slot is open.</summary>
    static int NextOpen(int from, int direction) =>
        Enumerable.Range(1, Slots.Length).Select(steps => (from + direction * steps + Slots.Length) % Slots.Length)
            .FirstOrDefault(IsOpen, from);

    void Step(int direction)
    {
        Select(NextOpen(Selected, direction));
        arrows.Active = false;
        After(StepSeconds, () => arrows.Active = true);
    }
}
