/*
 * Takes a snapshot of how many objects of several kinds are still reachable, so that a caller can
 * compare two moments of a run. Reachable walks the object graph from the current Runtime and the
 * static fields, asking HeldBy for what each object refers to, and CountReachable sorts the result
 * into named counts. Take then adds the textures and the managed memory.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Varnok.Tests;

/// <summary>Counts what the run holds on to, by following every reference from the engine and from the game's statics.</summary>
public static class Census
{
    public const string Pictures = "pictures";
    public const string Textures = "textures";
    public const string ManagedKilobytes = "managed KB";

    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Dictionary<string, long> Take()
    {
        var counts = CountReachable();
        counts[Textures] = Screenshots.CountTextures();
        // Memory is measured last, when the walk's own set of objects can be collected and does
        // not count as growth.
        counts[ManagedKilobytes] = GC.GetTotalMemory(forceFullCollection: true) / 1024;
        return counts;
    }

    /// <summary>
    /// Inlining could keep the large set alive in Take's frame during the forced collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Dictionary<string, long> CountReachable()
    {
        var all = Reachable([Runtime.Current, .. StaticState.Fields.Select(field => field.GetValue(null))]);
        return new()
        {
            ["live objects"] = all.OfType<SceneObject>().Count(node => !node.IsDestroyed),
            ["destroyed objects still held"] = all.OfType<EngineObject>().Count(node => node.IsDestroyed),
            ["subscriptions and callbacks"] = all.OfType<Delegate>().Count(IsHandler),
            ["tweens"] = all.OfType<Tween>().Count(),
            ["routines"] = all.OfType<Routine>().Count(),
            [Pictures] = all.OfType<SKImage>().Count(),
        };
    }

    /// <summary>
    /// A combined delegate is left out because HeldBy splits it into its handlers, which are then
    /// counted one by one.
    /// </summary>
    static bool IsHandler(Delegate call) => call.HasSingleTarget && call.Method.ReturnType == typeof(void);

    static HashSet<object> Reachable(IEnumerable<object?> roots)
    {
        // Comparing by reference keeps equal but separate objects apart and ends the walk on
        // cycles.
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Stack<object?>(roots);
        while (open.TryPop(out var next))
        {
            // Reading a struct field boxes it anew each time, so a struct has no identity to
            // record. It is passed through, and a cycle still ends at the reference objects in it.
            if (next == null || next.GetType().IsPrimitive || !(next is ValueType || found.Add(next)))
                continue;
            foreach (var held in HeldBy(next))
                open.Push(held);
        }
        return found;
    }

    static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Delegate handler => handler.HasSingleTarget ? [handler.Target] : handler.GetInvocationList(),
        Array array => HoldsReferences(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ when IsFollowed(holder.GetType()) => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
        _ => [],
    };

    /// <summary>The game's and the engine's own types, and the containers that they use.</summary>
    static bool IsFollowed(Type type) =>
        type.Assembly == typeof(Runtime).Assembly || type.Assembly == typeof(GameSettings).Assembly
        || (type.IsGenericType && type.Namespace is "System" or "System.Collections.Generic");

    /// <summary>
    /// Reflection does not return a base class's private fields for a derived type, so each level
    /// is asked for its own.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type == null
        ? []
        : type.GetFields(Declared | BindingFlags.Instance).Where(field => HoldsReferences(field.FieldType))
            .Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// A struct counts if a field at any depth holds a reference: KeyValuePair&lt;int, string&gt;
    /// does, a struct of floats does not. Primitives must be ruled out first, because their own
    /// field has their own type and the recursion would not end.
    /// </summary>
    static bool HoldsReferences(Type type) =>
        !type.IsPointer && !type.IsPrimitive && (!type.IsValueType || FieldsOf(type).Any());
}
