/*
 * Shows a suit's pieces for one region beside a live camera picture and lets the player apply the
 * suit. The camera leads: a region button only moves it, and its change message brings the new
 * region to ShowRegion, which refills the list. The private rooms are the exception, as their tabs
 * call ShowRegion directly. Gained pieces arrive by message and refresh the list, the progress and
 * the apply button. The pictorial book's camera must exist before the panel is shown, because
 * OnShow reads its picture and region.
 */
namespace LanternLane.Progression;

/// <summary>The suit viewer: the pictorial book's picture, and below it the suit's pieces in the region on show.</summary>
public sealed partial class CollectionFacilityPanel : CollectionPanel
{
    const int AppliedText = 8475, NothingOwnedText = 8476, RegionTexts = 200000;
    const float SlideSeconds = 0.3f;

    NewSuitConfig suitConfig = null!;
    RestaurantRegion currentRegion;
    List<SuitPiece> datas = [];
    SuitPiece? selected;
    bool isShowDropMenu = true;

    static PictorialBookManager Book => PictorialBookManager.Instance;
    static PictorialBookCamera View => Book.FacilityCamera!;

    bool IsInPrivateRoom => currentRegion is RestaurantRegion.包间1 or RestaurantRegion.包间2 or RestaurantRegion.包间3;

    protected override void OnAwake()
    {
        this.Listen(MsgType.PictorialBookCameraChange, OnCameraChange);
        this.Listen([MsgType.RefreshCollectionFacilityGift, MsgType.RefreshFacilityNum], OnPieceGained);
        this.Listen([MsgType.GoldChange, MsgType.DiamondChange], listView.Refresh);
    }

    protected override void OnShow(object? arg)
    {
        suitConfig = (NewSuitConfig)arg!;
        bg.Camera = View.Main;
        ShowRegion(View.CurrentRegion);
        RefreshProgress();
        // Each opening offers the apply button again, whatever was applied before.
        RefreshBtn(isApply: false);
    }

    protected override void OnHide()
    {
        selected = null;
        regionGuide.Close();
        // Unfolds through the toggle itself, so that flag, arrow and offset agree at the next
        // opening.
        if (!isShowDropMenu) OnShowHideDropMenu();
    }

    void ShowRegion(RestaurantRegion region)
    {
        currentRegion = region;
        datas = [.. PictorialBookController.Instance.AreaFacilityGroup[region]];
        // A region's text id is its number added to 200000: region 3 gives 200003, the id that the
        // first room chip carries.
        nameText.Text = $"{LocalizationManager.GetString(suitConfig.name)}-{LocalizationManager.GetString(RegionTexts + (int)region)}";
        // The lambda reads the selected field when it runs, not when it is made, so OnSelected
        // only has to store the piece and refresh the list.
        listView.Show(datas, (CollectionFacilityItem item, SuitPiece piece) => item.SetItem(piece, piece == selected, OnSelected));
        emptyTrans.Active = datas.Count == 0;
        numText.Text = Book.GetSuitNum(datas);
        roomTabs.Node.Active = IsInPrivateRoom;
        if (IsInPrivateRoom) roomTabs.SelectedTag($"{region:D}");
        // Compared with the camera's region and not with the parameter: choosing another private
        // room by tab leaves the marker where the camera is.
        foreach (var (marked, marker) in regionMarkers) marker.Active = marked == View.CurrentRegion;
    }

    void RefreshProgress()
    {
        // Counted here too, because a piece gained in the region on show does not pass through
        // ShowRegion.
        numText.Text = Book.GetSuitNum(datas);
        slider.Show(Book.GetOwnFacilityCount(suitConfig, only12L: false), Book.GetAllFacilityCount(suitConfig));
        giftBtn.Node.Active = Book.GetRewards(suitConfig) is not null;
        giftBtn.IsWaiting = Book.GetFacilityRedPointByConfig(suitConfig);
    }

    void RefreshBtn(bool isApply) => (changedBtn.Active, allChangeBtn.Active) = (isApply, !isApply);

    // The new piece is not in use yet, so the suit can be applied again.
    void OnPieceGained()
    {
        listView.Refresh();
        RefreshProgress();
        RefreshBtn(isApply: false);
    }

    void OnCameraChange()
    {
        // Skips camera messages that leave the region as it is, so the list is not filled again
        // for nothing.
        if (View.CurrentRegion != currentRegion) ShowRegion(View.CurrentRegion);
    }

    void OnSelected(SuitPiece piece)
    {
        selected = piece;
        listView.Refresh();
    }

    /// <summary>The private rooms share one view, so their tabs change only the list.</summary>
    void OnFilterBtnClick()
    {
        var room = Enum.Parse<RestaurantRegion>(roomTabs.SelectedItemTag);
        // ShowRegion sets currentRegion before it selects the tab, so a callback raised by that
        // selection would stop here instead of calling ShowRegion again.
        if (IsInPrivateRoom && room != currentRegion) ShowRegion(room);
    }

    void OnSwitchRegion(RestaurantRegion region)
    {
        // Only the camera is told; the list follows through OnCameraChange.
        View.SwitchVcamByRegion(region);
        regionGuide.Close();
    }

    void OnShowHideDropMenu()
    {
        isShowDropMenu = !isShowDropMenu;
        navigationArrow.Rotation = isShowDropMenu ? 0 : 180;
        // The old slide is stopped so that two never write the offset together, and the new one
        // starts from the present offset, so a tap in mid-slide turns back without a jump. With a
        // tray 500 high, folding ends at -500 and unfolding at 0.
        Tweens.Stop(dropMenu);
        Tweens.Value(dropMenu, dropMenu.Box.Offset.Y, isShowDropMenu ? 0 : -tray.Box.Size.Y, SlideSeconds, y =>
            dropMenu.Box.Offset = new(0, y));
    }

    void OnApplyBtnClick()
    {
        if (Book.GetOwnFacilityCount(suitConfig, only12L: false) < 1)
        {
            Toast.Refuse(NothingOwnedText);
            return;
        }
        // The result of ApplySuit decides between the button and the in-use mark. The mark then
        // stays until a piece is gained or the panel is shown again.
        RefreshBtn(Book.ApplySuit());
        Toast.ShowByLangId(AppliedText);
        Msg.FacilityUseChange.Send(false);
    }

    void OnGiftBtnClick() => UIManager.Instance.Show<CollectionFacilityGiftPanel>(param: suitConfig);
}
