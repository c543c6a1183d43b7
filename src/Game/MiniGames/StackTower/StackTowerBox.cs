namespace LanternLane.MiniGames;

/// <summary>
/// One box of the tower, pooled by its kind. It is held on the hook with its body asleep and out of the simulation, falls once
/// dropped, and settles the manager's count once: it lands on the ground or a good box (a level), or it misses and falls through.
/// </summary>
public sealed class StackTowerBox : Component, IContactHandler
{
    public const string Tag = "StackTowerBox";

    /// <summary>What a box pays. Every kind counts for the payout; points also show as the game's score.</summary>
    public enum RewardType { None, 培训书, 四叶草, 小鱼干, 钻石, 金币, 积分 }

    static int boxCounter;

    public StackTowerBoxTemplate Template { get; private set; } = null!;
    public RigidBody Body { get; private set; } = null!;
    public BoxCollider Collider { get; private set; } = null!;

    /// <summary>The picture, which squashes on landing while the body keeps its shape.</summary>
    public Node Face { get; private set; } = null!;

    public int BoxIndex { get; private set; }
    public float GravityScale => Template.GravityScale;
    public float Height => Template.Height;
    public bool IsLanded { get; private set; }

    /// <summary>Missed: it is a trigger now and falls through everything.</summary>
    public bool IsAttack { get; private set; }

    public bool IsFreeze => Body.Kind == RigidBodyKind.Static;
    public bool IsShouldFreeze => Body.IsAtRest;

    public static void ResetCounter() => boxCounter = 0;

    public static StackTowerBox Build(StackTowerBoxTemplate template)
    {
        var size = new Vector2(template.Width, template.Height);
        var face = Kit.Picture(template.Art).Size(template.Width + 12, template.Height + 12).On(Anchor.Center).Named("Face");
        // No box of its own: the layout never moves it, only its body does.
        var node = new Node("Box") { Tag = Tag }.With(face);
        var box = new StackTowerBox { Template = template, Face = face };
        box.Collider = node.Add(new BoxCollider(Rect.Around(Vector2.Zero, size)));
        box.Body = node.Add(new RigidBody { Mass = 1, Friction = 0.9f, AngularDrag = 0.8f, LinearDrag = 0.05f });
        node.Add(box);
        return box;
    }

    /// <summary>Fresh from the pool: not landed, not failed, held still.</summary>
    public void Init()
    {
        IsLanded = IsAttack = false;
        BoxIndex = boxCounter++;
        Node.Name = "Box_" + BoxIndex;
        Node.Rotation = 0;
        Face.StopTweens();
        Face.Scale = Vector2.One;
        Face.Active = true;
        Face.Alpha = 1;
        Body.Kind = RigidBodyKind.Dynamic;
        Body.GravityScale = 0;
        Body.Simulated = false;
        Body.Velocity = Vector2.Zero;
        Body.AngularVelocity = 0;
        Collider.IsTrigger = false;
    }

    public void DropBox()
    {
        Body.GravityScale = GravityScale;
        Body.Simulated = true;
        Body.SetAwake(true);
    }

    public void Freeze() => Body.Kind = RigidBodyKind.Static;

    public void UnFreeze() => Body.Kind = RigidBodyKind.Dynamic;

    public void OnCollisionEnter(RigidBody other)
    {
        var manager = StackTowerGameManager.Instance;
        if (manager is null) return;
        if (other.Tag == StackTowerGround.Tag)
        {
            // The ground has not heard of this box yet: anything it lists was there before.
            if (manager.Ground.CollisionObjs.Count == 0) Landed(true);
            else
            {
                Attack();
                Landed(false);
            }
        }
        else if (other.Tag == Tag && other.Node.Get<StackTowerBox>() is { } box)
        {
            if (!box.IsAttack) Landed(true);
            else
            {
                Attack();
                Landed(false);
            }
        }
    }

    public void OnTriggerEnter(RigidBody other)
    {
        if (other.Tag == StackTowerGameManager.GameOverTag)
        {
            Attack();
            Landed(false);
        }
        else if (other.Tag == StackTowerGameManager.FreezeRangeTag)
        {
            Freeze();
            Landed(false);
        }
    }

    /// <summary>Once per box: the manager takes it into the tower's list and holds out the next one.</summary>
    public void Landed(bool isAddLevel)
    {
        if (IsLanded) return;
        IsLanded = true;
        StackTowerGameManager.Instance?.OnBoxLanded(this, isAddLevel);
    }

    /// <summary>Once per box: a hit on the player, and the box falls through.</summary>
    public void Attack()
    {
        if (IsAttack) return;
        StackTowerGameManager.Instance?.Attack();
        IsAttack = true;
        Collider.IsTrigger = true;
    }
}
