namespace LanternLane.Progression;

public partial class RedPointMgr
{
    // The leaves of the tree; the nodes above them follow from their paths. Saves hold these paths, so their spelling stays.
    static readonly string[] redDotTreeList =
    [
        "Home/Menu/SevenInDay", "Home/Menu/ThreeDay", "Home/Menu/CrawFish", "Home/Menu/GrowthFund", "Home/Menu/SignInMidAutumn",
        "Home/Menu/MoonDice", "Home/Menu/GetXW", "Home/Menu/Halloween/Pack1", "Home/Menu/Halloween/Pack2", "Home/Menu/Halloween/Pack3",
        "Home/Menu/DoubleEleven/FreeGift1", "Home/Menu/DoubleEleven/FreeGift2", "Home/Menu/DoubleEleven/ADAwards",
        "Home/Menu/DoubleEleven/PurchaseAwards", "Home/Menu/Funtion/Bag", "Home/Menu/Funtion/Mail", "Home/Menu/Funtion/Notice",
        "Home/Menu/SignInMasParkour", "Home/Menu/SignInMasParkour2", "Home/Menu/GatePass/Task", "Home/Menu/GatePass/Rewards",
        "Home/Menu/GatePass/Challenge", "Home/Menu/GatePass/Medal", "Home/Menu/GatePass/Hole", "Home/Menu/SnakeHome/DropTick",
        "Home/Menu/SnakeHome/FoodTick", "Home/Menu/SnakeHome/SnakeTick", "Home/Menu/SnakeHome/Pack1", "Home/Menu/SnakeHome/Pack2",
        "Home/Menu/WaterActivity/WaterActivityTicket/Button", "Home/Menu/CutMelonActivity/CutMelonActivityTicket/Button",
        "Home/Menu/AmusementPack", "Home/Menu/SevenDayAD", "Home/Menu/Halloween2025", "Home/Menu/Halloween2025AD", "Home/Menu/NewYear",
        "Home/ShopPanel/Diamond", "Home/ShopPanel/Pack/Shop/DailyGift", "Home/ShopPanel/Score/Button", "Home/ShopPanel/Month/Free",
        "Home/Collection/Facility", "Home/Collection/Dish", "Home/Collection/Person/Staff", "Home/Collection/Person/Customer",
        "Home/Collection/CustomerFavor/Favor2",
        "Home/Setting/Login",
        "Home/PotCardsTickectGetWeek/Btn",
        "Home/Switch/Courtyard",
        "Home/Facility/OutSide/Gatehouse", "Home/Facility/OutSide/Courtyard", "Home/Facility/Hall", "Home/Facility/Kitchen",
        "Home/Facility/Room/Room1", "Home/Facility/Room/Room2", "Home/Facility/Room/Room3", "Home/Facility/Theater",
        "Home/Facility/Buffet",
        "Home/Monopoly",
        "Home/Menu/Christmas",
        "Home/Menu/DragonYear",
    ];
}
