/*
 * Adds lookups to a customer row: res_id leads to the person, that person's first skin to the
 * outfit, and a consume count above 0 means met.
 */
namespace LanternLane.Progression;

/// <summary>What a customer's row means for this player.</summary>
public static class CustomerRows
{
    extension(CustomerConfig row)
    {
        public PersonConfig Person => ConfigMgr.Instance.GetConfig<PersonConfig>(row.res_id)!;
        public SkinConfig Skin => ConfigMgr.Instance.GetConfig<SkinConfig>(row.Person.skin[0])!;
        public int Visits => RoleManager.Instance.GetCustomerConsumeCount(row.id);
        public bool IsMet => row.Visits > 0;
    }
}
