/*
 * Draws one suit piece as a card and lets the player buy it. SetItem stores the piece and the
 * selection callback, works out a state from the piece, and lets that state decide whether the buy
 * button, the how-to button, the owned mark or the area note shows. A tap on the card hands the
 * piece to the callback, while the smaller buttons buy the piece or open a panel that explains it.
 * The handlers use what SetItem stored, so a card from Build needs SetItem before its first tap.
 */
using GetWay = LanternLane.Management.FacilityManager.GetWay;

namespace LanternLane.Progression;

/// <summary>The card of one piece in the suit viewer. It sells the piece, or says what stands in the way.</summary>
public sealed class CollectionFacilityItem : Component
{
    const int AreaLockedText = 8478, OwnedText = 620021;
    const string Source = "BuyFacility";

    SuitPiece piece = null!;
    Action<SuitPiece> action = null!;
    Card card = null!;
    PriceTag cost = null!;
    Label areaText = null!;
    Node buyBtn = null!, activityBtn = null!, gain = null!;

    /// <summary>For sale, got elsewhere, waiting for an earlier piece, owned, or without a place in the restaurant.</summary>
    public enum BtnState { Buy, Activity, Front, Gain, Area }

    /// <summary>
    /// Worked out anew at each read, and the first match wins: an owned piece is Gain even without
    /// room, and Front is left for a piece that has room and is sold but still lacks its
    /// predecessor.
    /// </summary>
    public BtnState State =>
        piece.IsOwned ? BtnState.Gain
        : !piece.HasRoom ? BtnState.Area
        : piece.Way != GetWay.可购买 ? BtnState.Activity
        : piece.MissingPredecessor is null ? BtnState.Buy : BtnState.Front;

    public static Node Build() => new CollectionFacilityItem().Assemble();

    public void SetItem(SuitPiece shown, bool isSelected, Action<SuitPiece> onSelected)
    {
        (piece, action) = (shown, onSelected);
        var state = State;
        Node.Name = $"Facility{piece.Facility.id}";
        card.Name.Text = LocalizationManager.GetString(piece.Style.name);
        card.Showcase.Show(piece.Style.icon, quality: state == BtnState.Gain ? 2 : 1, locked: state == BtnState.Area);
        card.Selected = isSelected;
        cost.ShowCost(piece.Price.Item, piece.Price.Amount);
        string areaName = piece.Area is { } area ? LocalizationManager.GetString(area.name) : "";
        areaText.Text = LocalizationManager.GetString(AreaLockedText, areaName);
        (buyBtn.Active, gain.Active, areaText.Node.Active) = (state == BtnState.Buy, state == BtnState.Gain, state == BtnState.Area);
        // Activity and Front share this button; OnLockBtnClick reads the state again to tell them
        // apart.
        activityBtn.Active = state is BtnState.Activity or BtnState.Front;
    }

    public void OnBuyBtnClick()
    {
        // RemoveItems stands last in the test, so nothing is paid unless the piece is for sale,
        // and Unlock runs only after the payment has succeeded.
        if (State != BtnState.Buy || !BagManager.Instance.RemoveItems([piece.Price.Item, piece.Price.Amount], Source)) return;
        piece.Unlock();
        GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(piece.Style.icon, LocalizationManager.GetString(piece.Style.name), 1));
        // Sent after Unlock, because CollectionFacilityPanel answers by counting the owned pieces
        // again and refreshing its list. The card does not redraw itself here.
        Msg.Send(MsgType.RefreshFacilityNum);
        PictorialBookManager.Instance.RefreshRedPoint();
    }

    void OnBtnClick()
    {
        action(piece);
        Msg.PictorialBookChooseFacility.Send(piece.SlotKey);
    }

    void OnLockBtnClick()
    {
        // For Front the panel is about the earlier piece, not this one. It cannot be null here,
        // since State gives Front only when a predecessor is missing.
        if (State == BtnState.Front) Explain(piece.MissingPredecessor!, CollectionFacilityConfirmPanel.Mode.Predecessor);
        else Explain(piece, CollectionFacilityConfirmPanel.Mode.Way);
    }

    void OnInfoBtnClick() => Explain(piece, CollectionFacilityConfirmPanel.Mode.Attributes);

    static void Explain(SuitPiece subject, CollectionFacilityConfirmPanel.Mode mode) =>
        UIManager.Instance.Show<CollectionFacilityConfirmPanel>(param: new CollectionFacilityConfirmPanel.Args(subject, mode));

    Node Assemble()
    {
        var node = Kit.Card(out card, OnBtnClick, detail: null,
            Kit.SmallPriceButton(out cost, OnBuyBtnClick).Height(68).Named("Buy").As(out buyBtn),
            Kit.SmallButton(673042, OnLockBtnClick).Height(68).Named("How").As(out activityBtn),
            Kit.Done(OwnedText).Height(68).As(out gain),
            Kit.Text(out areaText, Lettering.Fine).Grow());
        card.Showcase.Node.Height(150);
        return node.Width(250).With(Kit.IconButton("sign-help", OnInfoBtnClick, 56).At(Anchor.TopRight, -8, -8).Named("Info")).With(this);
    }
}
