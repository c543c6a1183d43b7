/*
 * Turns a panel type into an open panel. Types with their own case mostly go to a manager or to
 * the panel's static method, and the rest are opened by name through UIManager. InitFesMan is a
 * separate step that prepares the managers of a few festivals from their menu rows.
 */
namespace LanternLane.Home;

/// <summary>Opens what a menu row or a pop-up names: the panel of that name, unless its feature chooses or prepares the panel.</summary>
public static class ShowPanelByType
{
    public static void Show(PanelType type, object? param = null)
    {
        switch (type)
        {
            case PanelType.HiddenPanel:
                HiddenPanel.ShowPanel();
                break;
            case PanelType.GuidePanel:
                UIManager.Instance.Show<GuidePanel>(useMask: false);
                break;
            case PanelType.SuperPackPanel:
                // A null param becomes 0 here, and a numeric string such as "3" becomes 3; text
                // that is not a number throws.
                SuperPackManager.Instance.ShowPack(Convert.ToInt32(param));
                break;
            case PanelType.BeginnerThreeDayPackPanel:
                BeginnerThreeDayPackManager.Instance.ShowPanel(Convert.ToInt32(param));
                break;
            case PanelType.MooncakeDicePanel:
                MooncakeGamblingManager.Instance.ShowPanel();
                break;
            case PanelType.SignInMidAutumnPanel:
                SignInMidAutumnManager.Instance.ShowPanel();
                break;
            // Both names lead to the same call, so the manager is not told which one was asked
            // for.
            case PanelType.ActivityCommonSignInPanel or PanelType.ChristmasSignInSevenPanel:
                NormalSignInFesManager.Instance.ShowPanel();
                break;
            case PanelType.ActivityCommonSignInPanel2:
                NormalSignInFesManager2.Instance.ShowPanel();
                break;
            case PanelType.CrawfishPanel or PanelType.NewCrawfishPanel:
                CrawFishManager.Instance.ShowCrawFishPanel(param);
                break;
            case PanelType.NewyearPanel:
                // Unlike Convert.ToInt32, this turns anything but a boxed int into null, even the
                // string "3".
                NewyearPanel.ShowPanel(param as int?);
                break;
            case PanelType.PassHomePanel or PanelType.PassHomeT2Panel:
                // Here param is the period of the pass, and null asks for period 0.
                GatePassManager.Instance.ShowPanel(Convert.ToInt32(param));
                break;
            case PanelType.WaterSplashingMainPanel:
                WaterFestivalManager.Instance.ShowPanel();
                break;
            case PanelType.CutMelonHomePanel:
                CutMallonFesManager.Instance.ShowPanel();
                break;
            case PanelType.WorldCupPanel:
                ParkourManager.Instance.ShowWorldCupPanel();
                break;
            // An empty case keeps this type from reaching the default branch, so asking for it
            // opens nothing.
            case PanelType.DragonYearHomePanel:
                break;
            case PanelType.SnakeYearMutipleGamePanel:
                SnakeYearFesManager.Instance.ShowPanel();
                break;
            case PanelType.NewDragonYearHomePanel:
                DragonManager.Instance.ShowHomePanel();
                break;
            case PanelType.SevenDayAD:
                SevenDayADManager.Instance.ShowPnel();
                break;
            default:
                // The enum member's name doubles as the panel's name, so renaming one without the
                // other breaks this lookup.
                UIManager.Instance.Show(type.ToString(), param: param);
                break;
        }
    }

    /// <summary>Hands a festival's manager the row that the home menu lays out for it.</summary>
    public static void InitFesMan(PanelType type, MenuItemConfig row)
    {
        // Types without a case are ignored.
        switch (type)
        {
            case PanelType.Halloween01PackPanel:
                HalloweenManager.Instance.Init(row);
                break;
            case PanelType.DoubleElevenVIPPanel:
                DoubleElevenManager.Instance.Init(row);
                break;
            case PanelType.SevenDayAD:
                // This manager takes the row's type, not the row, and is switched to it before
                // Init runs.
                SevenDayADManager.Instance.SwitchToActivity(row.type);
                SevenDayADManager.Instance.Init();
                break;
        }
    }
}
