/*
 * Runs one ride's window on the pool id passed by the park. OnShow stores that id, and each redraw
 * and draw selects its pool again in the shared GiftPoolManager, which other windows point at
 * their own pools. Both buttons check their counter first, draw through ExecuteGetFood, count the
 * use and redraw, so a prize just won is marked at once.
 */
namespace LanternLane.Events;

/// <summary>One ride of the amusement park: its prizes, those already won marked, and a draw for an ad or for diamonds.</summary>
public sealed partial class AmusementParkDetailPanel : BaseUI
{
    public const string adPos = "AmusementParkAD";
    const int LeftText = 7441, LimitText = 8118;
    const string Reason = "DiamGetCutMelonBackFood";

    int droppingID;

    static DoubleElevenSettings Park => DoubleElevenSettings.Current;
    static GameData Save => GameData.Instance;

    protected override void OnShow(object? arg)
    {
        // An argument that is not an int, null included, falls back to the first ride; only then
        // must the list of pools hold an entry.
        droppingID = arg as int? ?? Park.ParkPools[0];
        GiftPoolManager.Instance.InitConfigsByID(droppingID, true);
        RefreshUI();
    }

    /// <summary>The park beneath shows what this ride has given by now.</summary>
    protected override void OnHide() => UIManager.Instance.FindUI<AmusementParkPanel>()?.ShowRides();

    void RefreshUI()
    {
        GiftPoolManager.Instance.InitConfigsByID(droppingID, true);
        // The cells are rebuilt on each redraw, since a draw can change which ones carry the mark.
        prizes.DestroyChildren();
        foreach (var data in GiftPoolManager.Instance.GetAllDroppingDatas())
        {
            var cell = Kit.Slot(out var slot, 150);
            data.ShowIn(slot);
            // An entry with id 0 is not looked up and so never shows as won.
            bool drawn = data.id != 0 && GiftPoolManager.Instance.GiftIsDrewn(data.id);
            prizes.AddChild(Kit.Stack(cell, drawn ? Kit.Icon("sign-check", 64).On(Anchor.BottomRight, -8, 8).Named("Drawn") : null));
        }
        ADGetText.Text = LocalizationManager.GetString(LeftText, Save.GetRemainCount(Park.ParkAdCounter));
        DiamGetText.Text = LocalizationManager.GetString(LeftText, Save.GetRemainCount(Park.ParkDiamondCounter));
        diamondPrice.ShowCost(ItemId.Diamond, Park.ParkDiamondCost);
    }

    void ADGetReward()
    {
        if (Save.GetRemainCount(Park.ParkAdCounter) < 1)
        {
            Toast.Refuse(LimitText);
            RefreshUI();
            return;
        }
        if (!AD.Instance.NewCanVideoAd(adPos)) return;
        // Only an ad watched to its reward draws and counts; the callback redraws because the ad
        // may finish after this method has returned.
        AD.Instance.ShowVideo(adPos, earned =>
        {
            if (!earned) return;
            ExecuteGetFood();
            Save.CheckCount(Park.ParkAdCounter, 1, false);
            Analytics.CommonMiniGameReport("MelonActivity_ReturnFoods_ad");
            RefreshUI();
        });
    }

    void DiamGetTick()
    {
        if (Save.GetRemainCount(Park.ParkDiamondCounter) < 1) Toast.Refuse(LimitText);
        else if (Save.GetDiamond() >= Park.ParkDiamondCost)
        {
            ExecuteGetFood();
            Analytics.CommonMiniGameReport("MelonActivity_ReturnFoods_diamond");
            BagManager.Instance.RemoveItem(ItemId.Diamond, Park.ParkDiamondCost, Reason);
            Save.CheckCount(Park.ParkDiamondCounter, 1, false);
        }
        else Toast.Refuse(DiamondOffers.ShortText);
        // Runs after refusals too, so the counts and price shown are current either way.
        RefreshUI();
    }

    void ExecuteGetFood()
    {
        GiftPoolManager.Instance.InitConfigsByID(droppingID, true);
        GiftPoolManager.Instance.GetMultipleDraws(1, true);
    }
}
