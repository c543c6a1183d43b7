namespace Tavik;

/// <summary>
/// Everything the game announces on the event bus. A message that carries an argument also has a typed key in Msg.Arguments.cs,
/// which fixes the argument's type; a key must be declared before such a message is first sent or heard. The comments note some
/// arguments, including those of messages nothing sends yet.
/// </summary>
public enum MsgType
{
    RefreshShopItems,
    HudPanelShow,
    HideNativeAd,
    RestoreNetData,
    WXLoginSuccess,
    AppleLoginSuccess,
    GoogleLoginSuccess,
    TokenInvalid,
    CameraChange,
    GoldChange, // CoinFlight: where a gain flies to the counter from, if anywhere
    DiamondChange, // as for GoldChange
    PlayerLevelChange, // int level
    PlayerExpChange,
    StarLevelChange,
    ActionPointChange,
    IntegralChange,
    StaffTrainPointChange,
    FoodLimitCutPointChange,
    RestaurantTitleChange,
    ServeTable,
    TaskEvent, // TaskProgress: the TaskType, a parameter and a count
    TaskChange,
    RegionUnlock, // int regionId
    AreaUnlock, // bool isAuto
    FacilityUnlock, // FacilityData, bool isAuto
    FacilityChange,
    FacilityLevelUp, // FacilityData
    FacilityUseChange, // bool isAuto
    FoodStockChange,
    FoodStockCountChange,
    FoodLimitCut,
    FoodDelivery,
    StaffChange,
    EmployStaff, // RuntimeStaffData
    DismissalStaff, // RuntimeStaffData
    UpgradeStaff, // RuntimeStaffData
    FacilityInstanceChange, // FacilityInstance
    KichenPotChange,
    RefreshLTSItems,
    FruitSlotsScoreChange,
    FusionItemsChanged,
    FusionSwap,
    FusionNewItem, // CellCoordinate
    FusionOutPutItem, // CellCoordinate, bool fromElementBall
    FusionUseItem,
    FusionGridSelelcted, // FusionGrid, FusionRuntimeItemData or CellCoordinate; null clears the selection
    FusionStorageChange,
    FusionStorageLengthChange,
    FusionStockChange,
    FusionTapOutputObj, // FusionOutputObj
    FusionFly2Pocket, // int itemId, CellCoordinate from
    DispelBrick,
    SpecialBrick,
    BrickToTop,
    BrickGameDie,
    BrickRowChange,
    BrickCreate,
    BrickMove,
    ArcadeCoinsChange,
    ArcadeIntegralChange,
    MiningGameOver,
    MiningGameItem,
    UnlockStaffSkin,
    StaffSkinChange,
    ProgramListChange,
    TigerCoinChange,
    UserSuitDataChange,
    UserSuitLengthChange,
    GameAttributeUpdated,
    BaitNumChange,
    CrawFishCoinChange,
    HideHiddenPanel,
    EventPanelHide,
    FireflyCatch,
    FireflyApChange,
    FireflyCoinChange,
    FireflyPuzzleMarkDebris,
    FireflyPuzzleSelectGroup,
    MooncakeModuleSelected, // int mooncake part id
    CustomerGroupConsume, // int groupId
    CustomerGroupStory, // int groupId
    CustomerDeliveryCount, // int id
    DeliveryStarLevelChange,
    DeliveryScoreChange,
    DeliverySaleCountChange,
    DeliveryGoodCountChange,
    DeliveryIncomeChange,
    DeliveryDistrictScoreChange,
    DeliveryUnlockDistrict, // District
    DeliveryCommentChange,
    DeliveryManEmploy,
    DeliveryManUpgrade,
    DeliveryNewOrder,
    DeliveryOrderStateChange,
    DeliveryOrderListChange,
    PayHelpBuyEvent, // PurchaseConfig
    IAPPanelHide,
    VipPointChange,
    ShopSpecialItemBuyEvent,
    ShopAdItemBuyEvent,
    EverydayEvent,
    ParkourGameStart,
    ParkourGameEnd,
    ParkourGetRewardItem,
    CallParkourGamePause,
    CallParkourGameExit,
    ParkourAttackPlayer,
    ParkourCallPlayerMove,
    WorldCupScoreChange,
    WorldCupSkinScoreChange,
    StackTowerGameOver,
    StackTowerScoreChange,
    StackTowerRebornCoinChange,
    StackTowerRebornCoinBuyCountChange,
    MonopolyActiveMap,
    MonopolyGetItemShowEnd,
    MonopolyEvent,
    MonopolyEventEnd,
    MonopolyOpenShop,
    MonopolyShoppingEnd,
    MonopolyChest,
    MonopolyChestEnd,
    MonopolySwitchMap,
    MonopolySwitchMapTips,
    MonopolyGameOver,
    MonopolyDice,
    MonopolyFork,
    MonopolyAddStep,
    MonopolyAddKeyNum,
    MonopolyAddDiceNum,
    MonopolyPuzzleMarkDebris,
    MonopolyCoinChange,
    MonopolyGameCount,
    MonopolyForkWaitSelect,
    OvercookedPointChange,
    OvercookedOrderChange,
    OvercookedFoodChange,
    OvercookedFoodScoreChange,
    OvercookedOperationTypeChange,
    OvercookedGameOver,
    ThanksGivingIntegralChange,
    ScoreXmas23Change,
    DragonUnlockDragon,
    DragonScoreChange,
    DragonGameOver,
    DragonPlayerLevelUp,
    DragonTaskChange,
    OnBuyMonthCard, // int cardId
    OnBuyShop, // int shopId
    OnConditionChange,
    OnCountChange, // int counterId
    CountdownEnd,
    MenuRefresh,
    MenuRefreshEnd,
    BillGoldChange, // int gold
    UnLockGrowthFund, // int fundType
    MoonDiceStartThrowDice,
    MoonDiceShowRewardNode,
    MoonDiceGameOver,
    MoonDiceGetReward,
    MoonDiceShowNPCReward,
    OpenNextWindow,
    GatePassScoreChange,
    GatePassRwardsRefresh,
    GatePassTaskChange,
    GatePassFoodChange,
    GatePassTableDataInit,
    GatePassTableRefresh,
    GatePassMenuRefresh,
    GatePassRoleRefresh,
    UpgradeFood,
    GatePassFoodChoose,
    StartPaySDK, // string productId, int payConfigId, string orderId, int price, then optionally goods name and channel
    OnCN_IOS_PaySuccess,
    GetMidasPaySig,
    OnGetMidasPaySig,
    WxLoginSuccess,
    OnPaySuccess, // string productId, string orderId, int configId
    StartPlayAd, // AdRequest: the position and the callback
    OnGetIOSPaySig,
    StartSDKLogin,
    ShowLoginpButtonPanel,
    ClickLoginButton,
    SDKLoginSuccess,
    SDKLoginOut,
    SDKVersionUpdate,
    SDKInitTapLogin,
    SDKOpenTapLoginWindow,
    TapSetLoginParam,
    RefreshCloudSavePanel,
    OnRequestPay,
    OnSdkToast, // string text
    Af_AdRevenue,
    AnalyticLog, // string name, Dictionary<string, object> properties
    OnPlayerRetentionLogin,
    OnSDKLoginFailed,
    OnLoadingCircleShow, // bool show
    UpdateNativeAdStat,
    HideCurrentNativeAd,
    RecoverNativeAd,
    OnRpcMessage, // ProtoBase
    PlayerDataSaveTimeChg,
    OnShowBindAccount,
    OnCloseBindAccount,
    QueryMailBack,
    DeleteAllMail,
    OnDeleteMail, // int mailSerial
    OnAcceptMail, // int mailSerial
    OnAutoAcceptMail,
    OnSyncPlayerData, // string key, string subKey
    OnGmMail, // int result
    DoubleElevenRefreshUI,
    RefreshBagPanel,
    ContinueDevelop, // bool tenTimes
    InitSdk,
    InitSdkAfterPrivacy,
    ShowAntiadditionTip,
    ExcuteQuitGame,
    OnPlayerEnterGame,
    OnPlayerLogin,
    OnPlayerRegist,
    OnPlayerPay,
    OnPlayerPlayAdEnd,
    AnalyticsAdAndStar,
    OnPurchaseAd,
    OnInappPurchage, // Purchase, PurchaseConfig
    LoginSuccess,
    PictorialBookCameraChange,
    PictorialBookChooseFacility,
    RefreshCollectionFacilityGift,
    DevelopmentFood,
    RefreshCollectionRedPoint, // int tag
    RefreshFacilityNum,
    GameInitFinish,
    OnMainPlayerDie,
    OnMainPlayerReborn,
    OnSnakeGameEnd,
    OnUpdatePlayTime,
    OnGameItemChanged,
    OnUpdatePlayerCoin,
    OnSnakeRefreshUI,
    OnUpdatePlayerRank,
    OnInitedPlayerList,
    OnSnakeYearGameStart,
    SnakeCardTip, // (bool isAI, int round): the first snack card on a plate
    RefreshDiscardPanel,
    PotCardChangePlayer,
    RefreshChoosePanel,
    PotCardDiscardCard,
    RefreshRoundText,
    PotCardChipChange,
    CapsuleToysCoinChange,
    RefreshFavorPanel,
    AddCustomerFavor, // bool redDotDue, int customerId
    RefreshFavorRedPoint, // int customerId
    MoveFavorToIndex,
    RefreshFacilityCell, // int cellIndex
    NewGuideComplete, // (int step, Action? then): a milestone of the courtyard guide, and what to run once its step is done
    ChooseCard,
    CheckTTScene,
    TTAddShortcutCheck,
    ComeinTTSide,
    TTIMService,
    TTAddShortcut,
    TTOpenSidebar,
    TTLoginSuccess,
    TTPaySuccess,
    TTSideBarSuccess,
    YQCreateOrder,
    ADNpcTipPoint, // bool show
    RefreshADSpot, // none, or int spotType
    RefreshLimit,
    DevelopmentItemRefresh,
    SevenDayRewardRefresh, // bool allClaimed
    GetFreeCard,
    ShopDimondRefresh,
    MenuRedPointRefresh, // string path, int count
}
