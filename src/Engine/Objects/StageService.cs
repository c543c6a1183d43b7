namespace LanternLane.Engine;

/// <summary>State that belongs to one running <see cref="Stage"/>, made on first use by <see cref="Stage.Service{T}"/>.</summary>
public abstract class StageService
{
    /// <summary>In every fixed step of <see cref="Time.FixedDelta"/>, after the components' fixed updates.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Before any component's update.</summary>
    protected internal virtual void BeforeUpdate() { }

    /// <summary>After the components' updates.</summary>
    protected internal virtual void Update() { }

    /// <summary>After the components' late updates.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void EndOfFrame() { }

    /// <summary>When the stage is disposed.</summary>
    protected internal virtual void Close() { }
}
