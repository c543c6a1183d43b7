namespace LanternLane.Management;

/// <summary>The categories of facility. The numbers are used by tables and saves.</summary>
public enum FacilityType
{
    桌椅 = 1, // table and chairs
    阳伞 = 2, // parasol
    小吃台 = 3, // snack counter
    电视 = 4, // television
    地砖 = 5, // floor tiles
    门厅 = 6, // porch
    收银台 = 7, // cash register
    小料台 = 8, // sauce bar
    门 = 9, // door
    桌上摆件 = 10, // table ornament
    电脑 = 11, // computer
    酒柜 = 12, // wine cabinet
    灶台 = 13, // cooktop
    冷藏柜 = 14, // refrigerator
    墩子台 = 15, // cutting table
    配菜台 = 16, // prep bench
    洗碗槽 = 17, // wash sink
    空调 = 18, // air conditioner
    地上摆件 = 19, // floor ornament
    楼梯 = 20, // stairs
    地垫 = 21, // mat
    门楼 = 22, // gatehouse
    墙 = 23, // wall
    招财猫 = 24, // lucky cat
    饮料柜 = 25, // drink cabinet
    场景设施 = 26, // scenery
    隔断 = 27, // partition
    舞台 = 28, // stage
    中央围栏 = 29, // central railing
    游戏机 = 30, // arcade machine
    回转台面 = 31, // conveyor counter
    外卖店 = 32, // delivery shop
    专车 = 33, // shuttle car
    CardTable = 34,
    TeaTable = 35,
    YardEggMachine = 36,
}
