namespace LanternLane.Simulation;

/// <summary>The rooms and floors of the restaurant. The numbers are region ids and are saved.</summary>
public enum RestaurantRegion
{
    None,
    门厅, // entrance hall
    大堂, // main hall
    包间1, // first private room
    演艺厅, // theatre, on the second floor
    厨房, // kitchen
    包间2, // second private room
    包间3, // third private room
    自助厅, // self-service hall, on the third floor
    Courtyard,
}
