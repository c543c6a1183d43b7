namespace LanternLane.MiniGames;

/// <summary>What each kind of pick-up credits to the save, at the moment it is touched.</summary>
public static class ParkourRewards
{
    public const string SmallEffect = "Effect/EffectPrefabs/P_Effect_Paoku_get01.prefab";
    public const string ScoreEffect = "Effect/EffectPrefabs/P_Effect_Paoku_get02.prefab";

    public static void Credit(ItemRewardType type, int n)
    {
        var save = GameData.Instance;
        switch (type)
        {
            case ItemRewardType.培训书: save.AddStaffTrainPoint(n); break;
            case ItemRewardType.四叶草: save.AddIntegral(n); break;
            case ItemRewardType.小鱼干: save.AddLimitCutPoint(n); break;
            case ItemRewardType.钻石: save.AddDiamond(n, source: "Parkour"); break;
            case ItemRewardType.金币: save.AddGold(n, source: "Parkour"); break;
            // As the game has always paid them: "积分" raises the jersey score, "球服积分" the cup score.
            case ItemRewardType.积分: save.AddWorldCup22SkinScore(n); break;
            case ItemRewardType.球服积分: save.AddWorldCup22Score(n); break;
        }
    }

    public static string EffectOf(ItemRewardType type) => type is ItemRewardType.积分 or ItemRewardType.球服积分 ? ScoreEffect : SmallEffect;

    /// <summary>The picture of what a reward type credits, for the end panel.</summary>
    public static string IconOf(ItemRewardType type) => type switch
    {
        ItemRewardType.培训书 => "Ui/Icon/Item/TrainingBook.png",
        ItemRewardType.四叶草 => "Ui/Icon/Item/Clover.png",
        ItemRewardType.小鱼干 => "Ui/Icon/Item/DriedFish.png",
        ItemRewardType.钻石 => "Ui/Icon/Item/Diamond.png",
        ItemRewardType.金币 => "Ui/Icon/Item/Gold.png",
        ItemRewardType.积分 => "runner-jersey-score",
        ItemRewardType.球服积分 => "runner-cup-score",
        _ => "runner-cup-score",
    };
}
