using LanternLane.Simulation;

namespace LanternLane.Content;

/// <summary>Every skin has the clips that its wearer will be told to play.</summary>
sealed class LookRules(ContentSource content) : Rules(content)
{
    const int Actor = (int)StaffType.演员;

    static readonly string[] Walking = ["idle", "move"];
    static readonly string[] Working = ["rest", "towork", "work", "diancai", "move02", "move_duancai", "shoushi"];

    static readonly string[] Dining =
    [
        "sitDown_LR_outSide", "Play_cards", "Play_cards_F",
        .. new[] { "F", "B", "LR", "F45", "B45" }.SelectMany(side => new[] { $"sitDown_{side}", $"eat_{side}_01", $"eat_{side}_02" }),
    ];

    public void Run()
    {
        Each<PersonConfig>("skin", "a look must stand and walk", row => Has(row.id, Walking));
        Each<CustomerConfig>("res_id", "a guest's look must sit, eat and play cards", row => Has(row.res_id, Dining));
        Each<StaffConfig>("res_id", "a worker's look needs the clips of the jobs", row => row.type == Actor || Has(row.res_id, Working));
        Each<StaffConfig>("res_id", "an actor's look needs rest01, and work or work_1",
            row => row.type != Actor || Has(row.res_id, "rest01", "work") || Has(row.res_id, "rest01", "work_1"));
    }

    /// <summary>Rows and looks that are missing altogether are reported by the column checks.</summary>
    static bool Has(int person, params string[] clips) => (Row<PersonConfig>(person)?.skin ?? [])
        .Select(skin => Art.Puppets.FindLook(Row<SkinConfig>(skin)?.res ?? ""))
        .All(look => look == null || !clips.Except(look.ClipNames).Any());
}
