namespace LanternLane.Simulation;

/// <summary>Where one staff member works, takes breaks and arrives.</summary>
public readonly record struct StaffPoints(Spot Stand, Spot Rest, Spot Birth);

/// <summary>Deals the layout's posts and rest points out to staff members, so that no two stand on one spot.</summary>
public sealed class StaffPosts(HouseLayout layout)
{
    const int ActorJob = 12;
    const float OverflowStep = 0.3f;

    readonly Dictionary<Spot[], int> dealt = [];

    /// <summary>The points of the next member with this job and area code. Call it once per staff row, in table order.</summary>
    public StaffPoints Next(int job, int area)
    {
        if (job == ActorJob)
            return new(layout.Posts.First(post => post.Jobs.Contains(job)).Stands[0], layout.Wings.Rest, layout.Wings.Birth);

        var post = layout.Posts.FirstOrDefault(post => post.Area == area && post.Jobs.Contains(job))
            ?? layout.Posts.First(post => post.Area == area && post.Jobs.Length == 0);
        var lounge = layout.Lounges.First(lounge => lounge.Area == area);
        return new(Deal(post.Stands), Deal(lounge.Rests), lounge.Birth);
    }

    Spot Deal(Spot[] spots)
    {
        int turn = dealt.GetValueOrDefault(spots);
        dealt[spots] = turn + 1;
        var (round, index) = Math.DivRem(turn, spots.Length);
        return spots[index] with { X = spots[index].X + round * OverflowStep };
    }
}
