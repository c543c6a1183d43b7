namespace LanternLane.Ads;

/// <summary>The visitor who runs in with an ad offer, shows it off, and runs out again.</summary>
public sealed class ADNPCPointRole : RoleBase
{
    public const string Tag = "Player";

    public Node isOpenTrans { get; set; } = null!;
    public Node effPoint { get; set; } = null!;
    public Node TapArea { get; set; } = null!;

    /// <summary>On the way out.</summary>
    public bool isEnd { get; private set; }

    /// <summary>The offer's bubble over his head while he shows it.</summary>
    public override SpriteView? Sign => isOpenTrans.ActiveInTree ? isOpenTrans.Get<SpriteView>() : null;

    public override void OnClick() => Node.Get<ADItem>()!.OnBtnClick(true);

    /// <summary>Where his offer's bubble, and the glitter about him, lie from his feet.</summary>
    public static readonly Vector2 OfferAbove = new(0, 1.85f), GlitterAt = new(0, 0.8f);

    /// <summary>Eased apart from a figure he would hide, or that would hide him, as a guest on foot is, his offer and its glitter go
    /// with him.</summary>
    protected override void OnDrawnAside(Vector2 aside) => (isOpenTrans.Position, effPoint.Position) = (OfferAbove + aside, GlitterAt + aside);

    public void NpcComein(Node tragetPoint)
    {
        isEnd = false;
        RoleManager.Instance.KeepClearOfSigns(this);
        Perform("run", offering: false);
        (lookedAgain, showing, untilFaceLook, faceUnderFor) = (false, false, 0, 0);
        SetDestinationNode(new DestinationNode(ClearSpotNear(tragetPoint.WorldPosition)));
    }

    /// <summary>Whether he has looked again, on coming to his spot, whether his offer hides a face there.</summary>
    bool lookedAgain;

    /// <summary>Places about his spot to step to, in world units, nearest first: a little to either side, and a row up or down.</summary>
    static readonly Vector2[] Steps =
        [.. from across in Enumerable.Range(-8, 17) from back in Enumerable.Range(-4, 9) where (across, back) != (0, 0)
            let step = new Vector2(across, back) * 0.3f orderby step.LengthSquared() select step];

    /// <summary>The offer's bubble, in world units, with him standing at these feet, whether or not it shows yet.</summary>
    Rect OfferAt(Vector2 feet)
    {
        if (isOpenTrans.Get<SpriteView>() is not { Sprite: { } picture }) return Rect.Around(feet, Vector2.Zero);
        var area = LanternLane.MiniGames.PersonDropItem.WorldArea(isOpenTrans, picture);
        // As placed over those feet, not as drawn aside where he stands now.
        var from = Node.WorldPosition + SkeletonAnim.Aside;
        return area with { X = area.X + feet.X - from.X, Y = area.Y + feet.Y - from.Y };
    }

    /// <summary>Whether his offer's bubble, with him standing at these feet, would lie over a face: that of a guest on any seat of
    /// the tables, taken or not, since one may sit down while he shows it, or of anybody else who stands or sits still.</summary>
    public bool OfferHidesAFace(Vector2 feet)
    {
        var offer = OfferAt(feet);
        return Faces.AnySeatUnder(offer) || Faces.AnyStillUnder(offer, RoleManager.Instance.Roles, this)
            || Faces.AnyStillUnder(offer, RoleManager.Instance.Signed, this);
    }

    /// <summary>His head with his hair, in world units from his feet: half its width, its chin and its top.</summary>
    const float HeadHalfWidth = 0.45f, Chin = 0.95f, HeadTop = 2.25f;

    /// <summary>Whether his head, with him standing at these feet, would come in front of the face of somebody who stands or sits
    /// still behind him, or the head of one in front of him over his own face: a worker waiting at his post by the door, hemmed in
    /// by the others there, may have no spot to step to.</summary>
    public bool HeadHidesAFace(Vector2 feet)
    {
        var now = Faces.Of(this);
        var face = now with { X = now.X + feet.X - Node.WorldPosition.X, Y = now.Y + feet.Y - Node.WorldPosition.Y };
        return AmongStill(RoleManager.Instance.Roles) || AmongStill(RoleManager.Instance.Signed);

        bool AmongStill(IReadOnlyList<RoleBase> roles)
        {
            for (int i = 0; i < roles.Count; i++)
            {
                if (roles[i] == this || !Faces.Shown(roles[i]) || !Faces.HoldsStill(roles[i])) continue;
                var other = roles[i].Node.WorldPosition;
                bool behind = other.Y > feet.Y;
                if (behind ? HeadAt(feet).Overlaps(Faces.Of(roles[i])) : HeadAt(other).Overlaps(face)) return true;
            }
            return false;
        }
    }

    static Rect HeadAt(Vector2 feet) => new(feet.X - HeadHalfWidth, feet.Y + Chin, 2 * HeadHalfWidth, HeadTop - Chin);

    bool HidesAFace(Vector2 feet) => OfferHidesAFace(feet) || HeadHidesAFace(feet);

    /// <summary>His spot, or where his offer there would hide a face, or his head one behind him, the nearest place about it he can
    /// stand at where neither does; where none is, the spot.</summary>
    public Vector2 ClearSpotNear(Vector2 spot)
    {
        if (!HidesAFace(spot)) return spot;
        foreach (var step in Steps)
        {
            var place = spot + step;
            if (Navigation.GraphAt(place) is { } floor && floor.IsWalkable(place) && !HidesAFace(place)) return place;
        }
        return spot;
    }

    public void SetNpcLeave()
    {
        isEnd = true;
        Perform("run", offering: false);
        Msg.ADNpcTipPoint.Send(false);
    }

    /// <summary>His offer's bubble stands clear of the faces about his spot as he comes (<see cref="ClearSpotNear"/>), but somebody may
    /// walk by behind him or come to stand there after: while it lies over a face it is drawn faint, reward and all, as the
    /// merchant's bag is.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Sign is { } offer)
            isOpenTrans.Alpha = Faces.SeenThrough(isOpenTrans.Alpha, Faces.SignOverAFace(this, offer, RoleManager.Instance.Roles,
                RoleManager.Instance.Signed), Time.Delta);
        if (showing && !isEnd && StepsOffAStillFace()) return;
        if (!ReachedEndOfPath) return;
        // Somebody may have come to stand or sit where his offer would lie while he walked: he looks once more as he comes.
        if (!isEnd && !lookedAgain)
        {
            lookedAgain = true;
            var here = Node.WorldPosition;
            if (ClearSpotNear(here) is var clear && clear != here)
            {
                SetDestinationNode(new DestinationNode(clear));
                return;
            }
        }
        SetAiPathEnable(false);
        Perform(isEnd ? "idle" : "show", offering: !isEnd);
        if (isEnd)
        {
            Node.Active = false;
            return;
        }
        SetRoleDir(DestinationDir.Right);
        Msg.ADNpcTipPoint.Send(true);
        showing = true;
    }

    /// <summary>How often the visitor showing his offer looks whether it lies over the face of one who stands or sits still, and
    /// how long it must have before he steps aside, in seconds: one walking by passes in a moment.</summary>
    const float FaceLookEvery = 0.5f, FaceHeld = 1;

    float untilFaceLook, faceUnderFor;

    /// <summary>Whether he stands showing his offer, come to his place.</summary>
    bool showing;

    /// <summary>Somebody may come to stand or sit where his offer lies after he has shown it, as the cashier back at her post: faint
    /// over her face, it hid her for as long as he stayed. Once a still face has lain under it a moment, he steps to the nearest place
    /// where his offer and his head hide no face, his offer still up over him, if there is such a place.</summary>
    bool StepsOffAStillFace()
    {
        if ((untilFaceLook -= Time.Delta) > 0) return false;
        untilFaceLook = FaceLookEvery;
        var here = Node.WorldPosition;
        faceUnderFor = HidesAFace(here) ? faceUnderFor + FaceLookEvery : 0;
        if (faceUnderFor < FaceHeld) return false;
        faceUnderFor = 0;
        if (ClearSpotNear(here) is var clear && clear == here) return false;
        showing = false;
        SetAiPathEnable(true);
        SetDestinationNode(new DestinationNode(clear));
        SetPlayAnimation("run");
        return true;
    }

    void Perform(string clip, bool offering)
    {
        SetPlayAnimation(clip);
        isOpenTrans.Active = effPoint.Active = TapArea.Active = offering;
        isOpenTrans.Alpha = 1;
    }
}
