using System.Diagnostics.CodeAnalysis;

namespace Varnok.Engine;

/// <summary>Something that the engine can destroy while references to it remain: a scene object or a component.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    /// <summary>True from the end of the frame in which the object was destroyed.</summary>
    public bool IsDestroyed { get; private protected set; }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal abstract void DestroyNow();
}

public static class Presence
{
    /// <summary>Whether the object is neither null nor destroyed.</summary>
    public static bool IsPresent([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null when it has been destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.IsPresent() ? target : null;
}
