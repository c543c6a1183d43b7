/*
 * Keeps the delivery service's share of the save: level, sales, goods, income, districts, comments
 * and men. Reads come straight from data, while changes go through Edit, or through Add and Set
 * with a message type for the counters. The comment list and the comment counts are stored apart,
 * so replacing the list leaves the counts as they were.
 */
namespace LanternLane.Shell;

// The delivery service.
public partial class GameData
{
    public int GetDeliveryLevel() => data.deliveryLevel;
    public void UpDeliveryLevel() => Add(ref data.deliveryLevel, 1, MsgType.DeliveryStarLevelChange);

    public int GetDeliverySaleCount() => data.deliverySaleCount;
    public void AddDeliverySaleCount() => Add(ref data.deliverySaleCount, 1, MsgType.DeliverySaleCountChange);

    public int GetDeliveryGoodCount() => data.deliveryGoodCount;
    public void AddDeliveryGoodCount(int i) => Add(ref data.deliveryGoodCount, i, MsgType.DeliveryGoodCountChange);

    public int GetDeliveryIncome() => data.deliveryIncome;

    /// <summary>
    /// The sum is taken as a long and then clamped to the int range, so a huge income stays at the
    /// top instead of wrapping to a negative: 2147483000 + 1000 is stored as 2147483647.
    /// </summary>
    public void AddDeliveryIncome(int income) =>
        Set(ref data.deliveryIncome, int.CreateSaturating((long)data.deliveryIncome + income), MsgType.DeliveryIncomeChange);

    public List<int> GetUnlockDeliveryDistrictIds() => data.deliveryUnlockDistrictIds;
    /// <summary>
    /// Does not look for the id first, so unlocking a district twice lists it twice.
    /// </summary>
    public void UnlockDeliveryDistrict(int id) => Edit.deliveryUnlockDistrictIds.Add(id);

    public List<DeliveryCenter.CommentData> GetDeliveryComments() => data.deliveryComments;
    public void SetDeliveryComments(List<DeliveryCenter.CommentData> comments) => Edit.deliveryComments = comments;

    /// <summary>The number of good comments (type 1), of bad ones (type 2) or of all.</summary>
    public int GetDeliveryCommentCount(int type) => type switch
    {
        1 => data.deliveryCommentGoodCount,
        2 => data.deliveryCommentBadCount,
        _ => data.deliveryCommentCount,
    };

    /// <summary>
    /// Raises the total and exactly one of its two parts, so three good comments and one bad one
    /// add 3, 1 and 4.
    /// </summary>
    public void AddDeliveryCommentCount(bool isGood)
    {
        Edit.deliveryCommentCount++;
        if (isGood) data.deliveryCommentGoodCount++;
        else data.deliveryCommentBadCount++;
    }

    public DeliveryManData.SerializableData[] GetDeliveryMen() => data.deliveryMen;
    public void SetDeliveryMen(DeliveryManData.SerializableData[] men) => Edit.deliveryMen = men;
}
