namespace Coiler.Game.Player.Component;

/// <summary>Something a snake carries that runs in its step before it moves.</summary>
public abstract class PlayerComponent
{
    protected PlayerComponent(SnakePlayer player) { }

    public virtual void Release() { }

    public virtual void EnterFrame(int frameIndex) { }
}
