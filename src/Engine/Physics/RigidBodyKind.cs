namespace LanternLane.Engine;

/// <summary>A dynamic body falls and is pushed; a static one stays where its node puts it and stops others.</summary>
public enum RigidBodyKind { Dynamic, Static }
