namespace LanternLane.Shell;

public partial class GameData
{
    /// <summary>The save record. Its field names and their order are the save format: add new fields at the end and rename none.</summary>
    public sealed class SerializationGameData
    {
        public const int fireflyConstBaseAp = 5;

        public int age; // the player's age as the real-name check reports it
        public int authStatus; // the real-name authentication status as the real-name check reports it

        public DictionaryData<int, int> pointData = []; // point-type items (bag handler for points): item id to amount
        // items in the bag: item id to count (an entry is removed when its count falls to 0 or below)
        public DictionaryData<int, int> bagData = [];
        public DictionaryData<int, int> countData = []; // limited counters: CountConfig id to count; ids 2000 to 9999 return to 0 each day
        public int ItemAdditionServceScore; // service score added by items
        public DictionaryData<int, CustomerFavorability> FavorabilityData = []; // customer favourability records by customer id
        public int WeeklyFavorLimit; // favourability gained this week; back to 0 at the week rollover
        public DictionaryData<int, int> DoubleElevenScoreAll = []; // double-eleven event: cumulative score by DoubleElevenType
        public DictionaryData<int, int> DoubleElevenScoreDaily = []; // double-eleven event: today's score by DoubleElevenType
        // double-eleven event: score taken at the last daily reset by DoubleElevenType
        public DictionaryData<int, int> DoubleElevenLastADScore = [];
        // double-eleven event: reward ids already claimed, by DoubleElevenType
        public DictionaryData<int, ListData> DoubleElevenAccepted = [];
        // double-eleven event: Unix time in ms of the last free daily gift, by gift id
        public DictionaryData<int, long> DoubleElevenFreeBuyTs = [];

        public DictionaryData<int, int> rewardAdCount = []; // rewarded-ad counts today by ad type
        public DictionaryData<int, long> rewardAdNextRewardTs = []; // rewarded ads: a Unix time in ms by ad type

        public int playerLevel;
        public int playerExp;
        public int starLevel;
        public int actionPoint;
        public int integral; // integral points (a currency)
        public int staffTrainPoint; // staff training points (a currency)
        public int foodLimitCutPoint; // food limit-cut points (a currency)
        public int gold;
        public int diamond;
        public float facilityScore;
        public float serverScore;
        public float foodScore;

        public DictionaryData<int, int> customerGroupConsumeCount = []; // paid visits by customer group id
        public DictionaryData<int, int> customerGroupStoryCount = []; // story visits by customer group id
        public DictionaryData<int, int> customerDeliveryCount = []; // delivery orders by delivery customer id
        public string restaurantTitle = "好吃不贵";
        public DictionaryData<int, bool> regionInitFlag = []; // regions whose initial facilities were set up, by region id
        public DictionaryData<int, bool> regionUnlock = []; // unlocked regions, by region id
        public DictionaryData<int, bool> areaUnlock = []; // unlocked areas, by area id

        public FacilityData[] facilityDatas = []; // every facility the player has: region, category, tag, id, level, owned, in use
        public bool autoUse = true; // put a newly bought facility into use at once
        public List<string> facilityResIndexUnlockList = []; // unlocked facility looks, each as facility id, "_" and look index
        public DictionaryData<int, int> facilityUsedResIndex = []; // look index in use by facility id
        public FoodData[] foodDatas = []; // every food: unlocked, proficiency, sales, limit-cut and delivery flags
        public StaffData[] staffDatas = []; // every staff member: level, owned, working
        public ProgramSerializationData[] programDatas = []; // the show programme: performer and show time per slot
        public int programMaxLength = 1; // number of programme slots (read back as at most 6)
        public DictionaryData<string, bool> roleSkinIdUnlock = []; // unlocked skins, keyed role id, "_" and skin id
        public DictionaryData<int, int> roleApplySkinId = []; // skin in use by role id (0: none chosen)

        public TaskData[] normalTaskDatas = []; // the normal tasks with their progress
        public int currentNormalTaskIndex; // index of the current normal task
        public FusionItemData[] fusionArchiveItems = []; // fusion game: the items on the board
        public FusionItemData[] fusionStockItems = []; // fusion game: the items in stock
        public DictionaryData<int, bool> fusionItemCreatedRecord = []; // fusion game: item ids ever created
        public FusionItemData[] fusionElementBalls = []; // fusion game: the element balls
        public DictionaryData<int, bool> fusionElementBallUnlock = []; // fusion game: unlocked element balls by id
        public string fusionPocket = ""; // fusion game: the pocket as JSON text, an object from item id (decimal text) to count

        public LuckyCatRewardItem[] luckyCatRewardItems = []; // lucky cat: the rewards on offer
        public LuckyCatRecord[] luckyCatRecords = []; // lucky cat: the history of rewards
        public int offlineReward; // accrued offline reward
        public DictionaryData<int, int> travelMerchantDayCount = []; // travelling merchant: appearances today by event id

        public int deliveryLevel; // delivery service star level
        public int deliverySaleCount; // delivery orders sold
        public int deliveryGoodCount; // good delivery ratings
        public int deliveryIncome;
        public List<int> deliveryUnlockDistrictIds = []; // unlocked delivery districts, in order of unlocking
        public List<DeliveryCenter.CommentData> deliveryComments = [];
        public int deliveryCommentCount; // delivery comments received
        public int deliveryCommentGoodCount; // good delivery comments
        public int deliveryCommentBadCount; // bad delivery comments
        public DeliveryManData.SerializableData[] deliveryMen = []; // delivery men: id, level, owned

        public int newYear2022SignInDayCount; // new-year event: sign-in days
        // new-year event: Unix time in ms of the last sign-in
        public long newYear2022LastSignInTs = GameTime.DateTimeToLongTimeStamp(GameTime.Now.AddDays(-1));
        public int newYear2022TigerCoin; // new-year event: tiger coins
        public int newYear2022TigerDayCount; // new-year event: tiger count today
        public bool newYear2022TigerFoodReward; // new-year event: tiger food reward taken
        public int baitLongXiaRenCost; // crawfish event: bait cost
        public int baitNum; // unused; kept for the format
        public int crawFishCoin; // unused; kept for the format
        public int baitDailyLimitCount; // crawfish event: bait bought today
        public int baitNum2; // crawfish event: bait
        public int crawFishCoin2; // crawfish event: crawfish coins
        public int fireflyBaseAp2024 = fireflyConstBaseAp; // firefly event: base action points (the constant fireflyConstBaseAp)
        public int fireflyExtraAp2024; // firefly event: extra action points
        public int fireflyCoin; // firefly event: coins
        public int fireflyGotRewardModify; // firefly event: reward state of the puzzle
        public int[] fireflyMarkDebrisModifys = []; // firefly event: marked puzzle pieces
        public bool isFirstFirefly = true; // firefly event: first-play flag
        public bool clickFireflyPlay; // firefly event: map opened today
        public bool mooncakeFocusFlag; // mooncake event: focus flag
        public int mooncakeServeCount; // mooncake event: mooncakes served
        public string mooncakeName = ""; // mooncake event: the mooncake's name
        public int[] mooncakeModules = []; // mooncake event: chosen mooncake parts

        public int worldCup22Score; // runner game: score
        public int worldCup22SkinScore; // runner game: skin score
        public int worldCup22freePlayCount; // runner game: free plays today
        public int worldCup22HomeSelected; // runner game: selected home entry
        public int stackTower22Score; // stack-tower game: score
        public int stackTower22RebornCoin; // stack-tower game: revive coins
        public int stackTower22RebornCoinBuyCount; // stack-tower game: revive coins bought today
        public int stackTower22PlayCount; // stack-tower game: plays today
        public DictionaryData<string, int> monopolyGotRewardModifyMap = []; // monopoly game: reward state by map key
        public DictionaryData<string, int[]> monopolyMarkDebrisModifysMap = []; // monopoly game: marked puzzle pieces by map key
        public DictionaryData<string, int> monopolyCoinMap = []; // monopoly game: coins by map key
        public DictionaryData<int, int> monopolyPlayCount = []; // monopoly game: plays today by map configuration id
        public DictionaryData<int, int> monopolyPlayTs = []; // monopoly game: Unix time in s of the last play by map configuration id
        public List<string> monopolyMiniMapMarkList = []; // monopoly game: the older, flat form of the next field
        // monopoly game: marked mini-map keys by region
        public DictionaryData<string, MonopolyMiniMap.MarkData> monopolyMiniMapMarkDict = [];

        public int scoreXmas23; // Christmas event: score
        public int playCountXmas23; // Christmas event: plays today
        public List<int> treeItemsXmas23 = []; // Christmas event: unlocked tree items
        public float[] captureAreaXmas23 = []; // Christmas event: capture area of the tree picture
        public List<ChristmasRender.RenderData> renderDataXmas23new = []; // Christmas event: placed decorations
        public List<ChristmasRender.RenderDataOld> renderDataXmas23 = []; // Christmas event: placed decorations in the older form
        public bool unlockDragon; // dragon event: unlocked
        public int dragonTaskResetCount; // dragon event: task resets today
        public TaskData[] dragonTaskDatas = []; // dragon event: tasks
        public int dragonEggPoint; // dragon event: egg points
        public int dragonScore; // dragon event: score
        public int dragonDropCount; // dragon event: drops

        public int billNumber; // running bill number
        public bool openFusionPanelFlag; // fusion panel opened once
        public DictionaryData<int, int> exchangeItemCount = []; // redeems today by item id
        public int currentBgmIndex; // selected background music
        public int socialMediaNumber; // share panel: share state
        public List<string> cdkUsedList = []; // redeem codes already used
        public FacilitySuitData[] facilitySuitDatas = []; // saved facility suits: title and facility ids
        public int facilitySuitApplyIndex = -1; // suit in use (-1: none)
        public int facilitySuitMaxLength = 1; // suit slots
        public int cashRegisterCacheGold; // gold waiting in the cash register
        public DictionaryData<string, int> festivalShopItemBuyCount = []; // festival shop purchases today by item key
        public int dailyServerCount; // serves counted today
        public int zividuCondimentDevelopmentTimes; // hot-pot condiment developments today
        public int foodDevelopmentTimes; // food developments today

        public bool shopIsFirstPurchase; // first purchase made
        public long shopItemsNextRefreshDateTs; // shop: Unix time in ms of the next refresh
        public DictionaryData<int, long> shopLimitedNextRewardTimeTs = []; // unused; kept for the format
        public DictionaryData<int, int> shopManualRefreshCount = []; // unused; kept for the format
        public int[] shopTurntableRewardIds = []; // lucky turntable: rewards on the wheel
        public int shopSkinCoin; // lucky turntable: skin coins
        public int shopFoodCoin; // lucky turntable: food coins
        public int shopTurntablePlayCount; // lucky turntable: plays today
        public bool shopTurntableRefreshFlag; // lucky turntable: refreshed today
        public int upStar1TimeTs; // Unix time in s when the star level was first set
        public int vipPoint;
        public long shopMonthSubLastRewardTs; // monthly subscription: Unix time in ms of the last reward
        public List<string> shopPurchaseBonusKeys = []; // purchase bonuses already given, by key
        public DictionaryData<string, long> shopItemBuyTimeTs = []; // shop: Unix time in ms of the last purchase by item tag
        public DictionaryData<string, int> shopItemBuyCount = []; // shop: purchases today by item tag
        public DictionaryData<string, bool> shopPurchaseBuyFlag = []; // shop: purchase flags by key
        public DictionaryData<string, bool> stageVipOnceReward = []; // stage VIP: one-time rewards taken
        public DictionaryData<string, bool> stageVipDailyReward = []; // stage VIP: daily rewards taken today
        public DictionaryData<string, bool> droppingItemBuyFlag = []; // gift pool: purchase flags by key
        public int shopFruitSlotsDailyPlayCount; // fruit slots: plays today
        public int shopFruitSlotsPlayCount; // fruit slots: plays
        public int shopFruitSlotsScore; // fruit slots: score
        public int ltsM_RefreshCount; // limited-time store: refreshes today
        public int ltsRefreshTimeTs; // limited-time store: Unix time in s of the last refresh
        public LimitedTimeStoreManager.LimitedTimeStoreItemData[] ltsItemDatas = []; // limited-time store: the items on offer
        public int arcadeCoins;
        public int arcadeGameCount; // arcade plays today
        public int arcadeIntegral; // arcade points
        public DictionaryData<string, int> arcadeIntegralRedeemCount = []; // arcade redeems today by key

        public int lastOnlineTime; // last online time in seconds since 2000-01-01 UTC, written by the one-second tick
        public long lastLoginTimeTs; // Unix time in ms of the last daily reset; 0 until the first one
        public long installTimeTs; // Unix time in ms of the first start on this save
        public float actionPointReplyCountdown; // seconds left until the next regenerated action point
        public int guideIndex = -1; // last recorded step of the opening guide (-1: none yet)
        public string appVersion = ""; // app version of the archive; no current writer, read from a downloaded archive
        public int appIapClickCount; // purchase button taps
        public int appPurchaseCount; // purchases made
        public int loginTimeTs; // Unix time in s of the start of the current run of the app
        public CompensationFlag oldUserCompensationFlag;
        public DictionaryData<int, bool> festivalGiftPackFlag = []; // festival gift packs taken by id

        public int signDayCount; // sign-in calendar: days signed
        public int isSignDaily; // sign-in calendar: signed today
        public int inviteUseScore; // invitation score spent
        public int inviteTotaleScore; // invitation score earned
        public int inviteDayCount; // unused; kept for the format
        public int shopshare; // shop share state, set at each day rollover
        public DictionaryData<string, bool> signInmidAutumnReward = []; // mid-autumn sign-in: rewards taken by key
        public long signInmidAutumnOpenTime; // mid-autumn sign-in: opening time, set once
        public bool midAutumnAutoOpen = true; // mid-autumn sign-in: open the panel by itself
        public int TikectPlayTimes; // runner tickets: plays today
        public int ADrewardTikTimes; // runner tickets: taken for ads today
        public int DiamGetTikTimes; // runner tickets: bought for diamonds today
        public List<int> UnlockedBgmID = []; // unlocked background music ids
        public DictionaryData<string, bool> signInMasParkourReward = []; // festival sign-in: rewards taken
        public long signInMasParkourOpenTime; // Christmas runner sign-in: opening time, set once
        public bool MasParkourAutoOpen = true; // Christmas runner sign-in: open the panel by itself
        public int SignInChristmasDayCount; // festival sign-in: days signed (first calendar)
        public int CommonSign2Count; // festival sign-in: days signed (second calendar)
        public DictionaryData<string, bool> CommonSign2Reward = []; // festival sign-in: rewards taken

        public DictionaryData<string, long> activityTime = []; // events: Unix time in ms by event name
        public DictionaryData<string, bool> activityEnd = []; // events: ended events by name
        public DictionaryData<string, bool> activityAutoOpenFlag = []; // events: panels opened by themselves today, by name
        public int newCrawFishFirstIn = 1; // crawfish event: first entry (1: not yet entered)
        public int newMoonDiceFirstIn = 1; // moon dice: first entry (1: not yet entered)
        public DictionaryData<string, int> redPointDic = []; // stored red-dot counts by red-dot path
        public bool isShowDropMenu = true; // home menu dropped open
        public bool isNewFlag = true; // the player still counts as new

        public int moonDiceDailyBuyTimes; // moon dice: purchases today
        public int moonDiceDailyADTimes; // moon dice: ads today
        public int moonDiceGameRound; // moon dice: current game round
        public DictionaryData<int, MoonDiceRewards> moonDiceRewardsData = []; // moon dice: rewards by id
        public DictionaryData<int, int> moonDiceRewardFlag = []; // moon dice: reward flags by id

        public bool thanksGivingDaily; // thanksgiving event: daily flag
        public DictionaryData<int, int> thanksGivingRedeemCount = []; // thanksgiving event: redeem counts by id
        public int thanksGivingIntegral; // thanksgiving event: points
        public DictionaryData<string, bool> thanksGivingIntegralOnceReward = []; // thanksgiving event: one-time rewards taken
        public DictionaryData<string, bool> thanksGivingTimingReward = []; // thanksgiving event: timed rewards taken

        public DictionaryData<string, int> dailyPackBuyFlag = []; // daily packs bought today by key
        public long freeBuyTs; // daily pack box: Unix time in ms of the last free pack
        public DictionaryData<string, bool> threeDayReward = []; // beginner three-day pack: rewards taken
        public bool threeDayAutoOpen = true; // beginner three-day pack: open the panel by itself
        public DictionaryData<string, int> threeDayCumulativeDays = []; // beginner three-day pack: days counted by key
        public DictionaryData<string, int> itemFlag = []; // beginner three-day pack: item flags by key
        public int lastIAPTimeTs; // Unix time in s of the last purchase
        public double recordIAPcredit; // purchase amount recorded
        public bool shopAntiTipFlag; // shop notice shown
        public DictionaryData<string, bool> signInSevenReward = []; // seven-day sign-in: rewards taken
        public long signInSevenOpenTime; // seven-day sign-in: opening time, set once
        public bool sevenDayAutoOpen = true; // seven-day sign-in: open the panel by itself
        public int sevenDayCumulativeDays; // seven-day sign-in: days counted
        public DictionaryData<string, bool> canSelect = []; // self-selection shop items: choice flags by key

        public int appDailyAdCount; // ads watched today
        public long PlayerRegistTime; // Unix time in ms of the first successful account login, set once
        public int RemindWXlauchUser; // cloud-save panel: launch reminder state

        public DictionaryData<int, GatePass> gatePassData = []; // battle pass state by pass id
        public int holeCoins;
        public DictionaryData<int, GatePass.MedalData> medalData = []; // medal wall: placed medals by medal id
        public DictionaryData<int, bool> GrowthFundData = []; // growth fund unlocked by id
        // Halloween packs: Unix time in s when each can be taken again, by pack red-dot path
        public DictionaryData<string, int> halloweenGiftTs = [];
        public bool selectedProp; // Halloween pack: selected
        public DictionaryData<int, MonthCardData> monthCardData = []; // month cards by card id

        public int newGuideIndex = -1; // pot-card guide: last completed step (-1: none yet)
        public bool isNewGuideComplete; // pot-card guide finished
        public bool newGuideRoleFlag; // pot-card guide: role step done
        public bool newGuideGameFlag; // pot-card guide: game step done
        public int dailyAdvertisingViews; // pot-card game: ads watched today
        public int potCardsChips; // pot-card game: chips
        public int diamondExchangeLimit; // pot-card game: diamond exchanges today
        public int capsuleToysCoin;
        public bool weeklyPotCardChipFlag; // pot-card game: weekly chips taken

        public bool SideBarNormalReward; // side bar: daily reward taken
        public bool SideBarFirstReward; // side bar: first reward taken
        public bool CanISideBarFirstReward; // side bar: first reward available
        public bool CanISideBarNormalReward; // side bar: daily reward available
        public bool TTAddShortcutReward; // shortcut reward taken
        public bool CanITTAddShortcutReward; // shortcut reward available
        public int TTSideBarCumulativeDays; // side bar: days counted
        public List<DropEggHistoryInfo> DropEggHistoryInfos = []; // drop-egg machine: history

        public int rewardAdTotalShowCount; // rewarded ads completed with a reward, over the save's life
        public int rewardAdTotalClickCount; // rewarded-ad clicks, over the save's life
        public double adDailyRevenue; // summed ad revenue
        public int adsFirstDayShowCount; // rewarded ads shown on the install date
        public int adShowCountCache; // ad shows counted towards the next analytics milestone
        public double taichiTroasCache; // ad revenue accumulated towards the next revenue event
        public double newtaichiTroasCache; // a second ad revenue accumulator, replaced by its caller
        public double adsFirstLTVCache; // ad revenue summed for the lifetime-value event
        public int adsFirstLTVCount; // ad revenue callbacks counted for the lifetime-value event
        public DictionaryData<string, double> adRevenueCacheDic = []; // ad revenue by analytics key
        public List<string> adRevenueSendName = []; // one-time ad revenue events already sent, by name
        public DictionaryData<string, int> adDailyCountCache = []; // ad show counts by analytics key
        public int adDailyShowCount; // rewarded ads shown (reset by the ad feature)
        public List<int> AdEcpmRecords = []; // eCPM samples of rewarded ads (at most 20)
        public List<int> AdEcpmRecords15 = []; // eCPM samples of rewarded ads (at most 15)
        public DictionaryData<int, int> packStamps = []; // packs: Unix time in s of the last reward by pack index
        public List<int> dropEggPending = []; // drop-egg machine: prizes paid for and drawn, item and count, until handed out
        public DictionaryData<int, int> taskTargets = []; // score tasks: the score each asks for by task id, fixed as it came up
        public DictionaryData<int, int> taskCountsBefore = []; // counted tasks: the count each had already as it came up, by task id
        public bool challengeGuestTold; // challenge guest: the message on what the guest is has been given
        public bool bellTold; // the bell: the message on what it is for has been given
        public int ratingAskArea; // rating: the area whose purchase asks for a rating, until the window has been shown
        public int starToCelebrate; // stars: the star reached whose window has not been shown yet, 0 for none
    }
}
