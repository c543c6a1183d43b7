namespace LanternLane.MiniGames;

/// <summary>
/// An entry of the winter run's shop. Its body tells what it sells; the music box is sold only to a player who owns the five pieces of
/// its set, and unlocks its tune with the purchase.
/// </summary>
public sealed class ChristmasShopItem : WorldCupRedeemShopItem
{
    /// <summary>The four facilities of the music-box set; the fifth piece is the third-floor decoration.</summary>
    public static readonly int[] GateFacilities = [5140118, 1020127, 3180116, 4260218];

    public const int GateDecoration = 2001006;

    public bool m_IsMusicBox;
    Node? m_CheckCondBtn;

    public Node LayoutChristmas()
    {
        var node = Layout();
        if (m_IsMusicBox) node.With(Kit.IconButton("home-help", CheckGetMusicBoxCond, 72).Named("Check").At(Anchor.TopRight, -14, -14).As(out m_CheckCondBtn));
        return node;
    }

    public static bool IsGateMet()
    {
        foreach (var id in GateFacilities)
            if (!FacilityManager.Instance.GetFacility_IsOwn(id)) return false;
        return IsDecorationOwned(GateDecoration);
    }

    public override void OnBuy()
    {
        if (!m_IsMusicBox) base.OnBuy();
        else if (!IsGateMet()) CheckGetMusicBoxCond();
        else
        {
            base.OnBuy();
            // Only a purchase that went through brings the tune.
            if (Bought)
            {
                Toast.ShowByLangId(ParkourText.MusicBoxGot);
                GameWorld.Instance.AddBgmOption(UnlockBgmType.ChristMasMusicBox);
            }
        }
        RefreshUI();
    }

    public override void RefreshUI()
    {
        base.RefreshUI();
        if (m_CheckCondBtn is not null) m_CheckCondBtn.Active = m_IsMusicBox && !IsGateMet();
    }

    public void CheckGetMusicBoxCond() => UIManager.Instance.Show<ChristmasParkourConfirmPanel>(UILayer.Panel, exclusive: false, param: facilityId);

    public void TipItemInfo() => UIManager.Instance.Show<NewTipsPanel>(param: ItemID);
}
