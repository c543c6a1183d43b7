namespace LanternLane.Engine;

partial class Node
{
    Vector2 position;

    /// <summary>In the parent's space, y up: units in the world, pixels in the interface.</summary>
    public Vector2 Position
    {
        get => position;
        set
        {
            position = value;
            Placed();
            Moved();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            Placed();
        }
    }

    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            Placed();
        }
    } = Vector2.One;

    /// <summary>The scale that the node grows or shrinks to, while it does: a click finds a button below it where it will stand, as
    /// well as where it is drawn on the way.</summary>
    public Vector2? SettlesAt { get; set; }

    /// <summary>Multiplies the opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws this node and all below it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Sorts this node and all below it as one piece of the world, except those with a depth of their own.</summary>
    public Depth? Depth { get; set; }

    public Matrix3x2 LocalMatrix => MatrixAt(Scale);

    /// <summary>The local matrix that clicks find the node by: at the scale it settles at.</summary>
    internal Matrix3x2 TouchMatrix => MatrixAt(SettlesAt ?? Scale);

    Matrix3x2 MatrixAt(Vector2 scale)
    {
        if (Rotation == 0) return new(scale.X, 0, 0, scale.Y, position.X, position.Y);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    /// <summary>Kept until the node or one above it is placed otherwise, so that the many looks at where things stand between two
    /// moves work each node's matrix out once, and a move of one figure leaves those of all the others standing.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            long now = Volatile.Read(ref placings);
            if (worldMatrixAt == now) return worldMatrix;
            if (Parent is null)
            {
                if (placedAt > worldMatrixAt) (worldMatrix, worldMatrixChangedAt) = (LocalMatrix, now);
            }
            else
            {
                var above = Parent.WorldMatrix;
                if (placedAt > worldMatrixAt || Parent.worldMatrixChangedAt > worldMatrixAt) (worldMatrix, worldMatrixChangedAt) = (LocalMatrix * above, now);
            }
            worldMatrixAt = now;
            return worldMatrix;
        }
    }

    /// <summary>The world matrix, the count of placings it was last checked at, and the count at which it last came out anew.</summary>
    Matrix3x2 worldMatrix;
    long worldMatrixAt = -1, worldMatrixChangedAt;

    /// <summary>Counts the changes of any node's position, rotation, scale or parent.</summary>
    static long placings;

    /// <summary>The count of placings at this node's own last change of position, rotation, scale or parent.</summary>
    long placedAt;

    // Builders may make and place nodes off the main thread, and no count of theirs may be lost.
    void Placed() => placedAt = Interlocked.Increment(ref placings);

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(position) ?? position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0) Scale = value / above;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no space of its own and gives zero.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Moves the node on behalf of the layout.</summary>
    internal void Shift(Vector2 by)
    {
        position += by;
        Placed();
    }

    partial void Moved();
}
