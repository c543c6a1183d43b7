/*
 * Recomputes the facility score from the delivery centre's district score plus a subtotal per
 * slot, then stores it and reports it to the tasks. Buying, upgrading and unlocking a style each
 * call UpdateScore after their change.
 */
namespace LanternLane.Management;

// The facility score: everything owned counts, whether or not it is on show.
public partial class FacilityManager
{
    const int ScorePerStyle = 100;

    public float Score { get; private set; }

    /// <summary>Sets the score without recomputing or saving it.</summary>
    public void ChangeScore(int tmp) => Score = tmp;

    public void UpdateScore()
    {
        float total = DeliveryCenter.DistrictFacilityScore, globalGain = 0;
        var styleBonus = new GameAttribute();
        foreach (var slot in areaFacilityGroup.Values)
        {
            float slotScore = 0, localGain = 0;
            foreach (var facility in slot.Where(facility => facility.IsOwn))
            {
                slotScore += facility.EnvironmentGain;
                AddGains(facility.GameAttribute);
                // Starts at 1, so style 0 adds no points of its own.
                for (int style = 1; style < facility.Config.resId.Length; style++)
                {
                    if (!GameData.Instance.GetFacilityResIndexIsUnlock(facility.ID, style)) continue;
                    slotScore += ScorePerStyle;
                    if (facility.Config.thirdAttributeIDbyRes.Length < 2) continue;
                    styleBonus.Clear();
                    // A style beyond the end of the array gets the element type's default instead
                    // of throwing.
                    styleBonus.SetData(facility.Config.thirdAttributeIDbyRes.ElementAtOrDefault(style));
                    AddGains(styleBonus);
                }
            }
            // Gains add up before multiplying, within their slot only: 200 points with gains 0.1
            // and 0.2 give 260.
            total += slotScore * (1 + localGain);

            void AddGains(GameAttribute bonus)
            {
                // A negative gain counts as zero.
                localGain += MathF.Max(bonus.LocalEnvironmentGain, 0);
                globalGain += MathF.Max(bonus.GlobalEnvironmentGain, 0);
            }
        }
        // The global gain also raises the district score; a half rounds to the even neighbour,
        // 260.5 to 260.
        Score = MathF.Round(total * (1 + globalGain), MidpointRounding.ToEven);
        GameData.Instance.SetRestaurantScore(GameData.ScoreType.Facility, Score);
        Msg.TaskEvent.Send(new(TaskType.FacilityScore, ((int)Score).ToString()));
    }
}
