/*
 * Shows the xuanwu cat with the star level it needs, and gives its item to the player on a click.
 * The click and the drawing rest on the same two tests, ownership and stars, which are read afresh
 * from the managers each time, so RefreshUI has to run again for a change to show. A claim hands
 * the item to BagManager together with LeadToCat, the step that leads on to the cat's window.
 */
namespace LanternLane.Progression;

/// <summary>Hands out the xuanwu cat, once, when the star level allows it.</summary>
public sealed class GetXWPanel : BaseUI
{
    public const string RedPointPath = "Home/Menu/GetXW";

    const int DescriptionText = 8226, AlreadyClaimedText = 6621, TooFewStarsText = 7746, ClaimText = 631106, ClaimedText = 631120;

    Image picture = null!;
    Label desc = null!, buttonText = null!;
    Node button = null!;

    static FacilityConfig Cat => GameDataHelp.Instance.GetFacilityConfigById(FacilityId.XuanwuCat)!;
    static bool IsOwn => FacilityManager.Instance.GetFacility_IsOwn(Cat.id);
    static bool HasStars => LevelManager.Instance.StarLevel >= Cat.star[0];

    public void OnRewardBtnClick()
    {
        if (IsOwn || !HasStars)
        {
            // Ownership decides the message first: an owner reads that the cat is already claimed,
            // even with too few stars.
            Toast.ShowByLangId(IsOwn ? AlreadyClaimedText : TooFewStarsText);
            return;
        }
        GameData.Instance.SetActivityEnd(nameof(GetXWPanel));
        Msg.Send(MsgType.MenuRefresh);
        BagManager.Instance.AddItems([Cat.resId[0], 1], "xuanwu", action: LeadToCat);
        RefreshUI();
    }

    protected override Node Build() =>
        Kit.Window(title: 631101, onClose: Hide,
            Kit.Stack(Kit.Sunburst(700), Kit.Icon(out picture, 480)),
            Kit.Inset(Kit.Text(out desc)),
            Kit.Row(Kit.Button("", OnRewardBtnClick).Named("Claim").As(out button).As(out buttonText)));

    protected override void OnShow(object? arg) => RefreshUI();

    void RefreshUI()
    {
        var tables = GameDataHelp.Instance;
        picture.Show(tables.GetFusionItemConfigById(Cat.resId[0])!.res);
        desc.Text = LocalizationManager.GetString(DescriptionText, LocalizationManager.GetString(tables.GetStarConfig(Cat.star[0])!.name));
        buttonText.Text = LocalizationManager.GetString(IsOwn ? ClaimedText : ClaimText);
        button.Grey = IsOwn || !HasStars;
    }

    /// <summary>
    /// Closes this window before opening the cat's own at the choice of cats, then zeroes the red
    /// point in both GameData and RedPointMgr.
    /// </summary>
    void LeadToCat()
    {
        Hide();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        LuckyCatManager.Instance.ShowCat(true);
        GameData.Instance.SetRedPointNum(RedPointPath, 0);
        RedPointMgr.Instance.Set(RedPointPath, 0);
    }
}
