namespace Varnok.Engine;

/// <summary>
/// Marks a class whose static fields hold only what is the same in every run (built meshes, synthesised sounds), so that
/// whoever starts a second run in one process need not reset them.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ProcessCacheAttribute : Attribute;
