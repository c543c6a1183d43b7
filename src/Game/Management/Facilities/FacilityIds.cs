namespace LanternLane.Management;

/// <summary>The facilities that the code knows by id.</summary>
public static class FacilityId
{
    public const int BrokenRegister = 2070101;
    public const int RetaggedOrnament = 2100222;
    public const int DefaultCat = 2240101;
    public const int DragonCat = 2240102;
    public const int XuanwuCat = 2240103;
    public const int BrokenStage = 4280100;
}

/// <summary>The areas that the code knows by id.</summary>
public static class AreaId
{
    public const int Arcade = 107;
    public const int CustomerCar = 108;
    public const int TakeoutShop = 132;
    public const int RatingPrompt = 211;
    public const int EggMachine = 917;
}
