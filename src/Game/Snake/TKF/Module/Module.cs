namespace TKF.Module.Framework;

/// <summary>The root of every module of the framework: business modules and service singletons.</summary>
public abstract class Module
{
    public virtual void Release() { }
}
