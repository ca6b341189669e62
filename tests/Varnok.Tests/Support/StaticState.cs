using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

// The game is full of process-wide state, so one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Varnok.Tests;

/// <summary>
/// Gives each run the statics of a process that has just started. Before the first test it records every static field of the
/// game and all that those fields reach; <see cref="Reset"/> writes that back in place. No class needs a reset method.
/// </summary>
static class StaticState
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly GameAssembly = typeof(GameSettings).Assembly;
    static readonly List<Action> Restorers = [];
    static readonly HashSet<object> Recorded = new(ReferenceEqualityComparer.Instance);

    /// <summary>The game's static fields. Those of a generic base exist once for each class that derives from it.</summary>
    public static IEnumerable<FieldInfo> Fields => GameAssembly.GetTypes().Concat(Assembly.GetExecutingAssembly().GetTypes())
        .SelectMany(SelfAndBases).Distinct().Where(HoldsRunState)
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(member => !member.IsLiteral);

    public static void Reset() => Restorers.ForEach(restore => restore());

    [ModuleInitializer]
    internal static void Record()
    {
        foreach (var field in Fields)
            RecordField(field, null);
    }

    static bool HoldsRunState(Type type) =>
        type.Assembly == GameAssembly && !type.ContainsGenericParameters && !type.FullName!.Contains('<')
        && !type.IsDefined(typeof(ProcessCacheAttribute));

    static void RecordField(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(owner, value));
        RecordContents(value);
    }

    static void RecordContents(object? value)
    {
        if (value == null || !IsPlainData(value) || !Recorded.Add(value))
            return;

        if (value is Array array)
        {
            var saved = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(saved, array, saved.Length));
            if (!array.GetType().GetElementType()!.IsPrimitive)
            {
                foreach (var item in saved)
                    RecordContents(item);
            }
            return;
        }

        foreach (var field in SelfAndBases(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
            RecordField(field, value);
    }

    static bool IsPlainData(object value) =>
        value is not (Delegate or Enum) && (value is Array or StringBuilder or Asset || value.GetType().Assembly == GameAssembly
            || value.GetType().Namespace == typeof(List<>).Namespace);

    static IEnumerable<Type> SelfAndBases(Type? type)
    {
        for (; type != null; type = type.BaseType)
            yield return type;
    }
}
