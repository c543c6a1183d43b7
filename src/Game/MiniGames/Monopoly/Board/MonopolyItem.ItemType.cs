namespace LanternLane.MiniGames;

public partial class MonopolyItem
{
    /// <summary>The kinds of reward on the monopoly board. Coins are saved under these names.</summary>
    public enum ItemType
    {
        攻击力, 血量, 金币, 四叶草, 小鱼干, 培训书, 食谱, 蓝图, 门票, 建筑, 菜品, 护盾, 自定义点数, 自助厅设施皮肤, 投掷次数,
        辣椒粉, 岩盐, 咖喱粉, 原木, 红杉木, 竹节, 食册, 卷轴, 食典, 羊皮卷,
    }

    public static bool IsCoinType(ItemType type) => type is ItemType.食谱 or ItemType.蓝图 or (>= ItemType.辣椒粉 and <= ItemType.羊皮卷);
}
