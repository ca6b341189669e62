/*
 * Duplicates an object tree by reflection, in two passes. The first builds the nodes with blank
 * components and pairs each source object and component with its copy; the second fills in the
 * settings, looking references up among those pairs. The passes cannot be merged, since a setting
 * may point to a component anywhere in the tree, even one that comes later in the walk.
 */
using System.Collections;
using System.Reflection;

namespace Varnok.Engine;

public sealed partial class SceneObject
{
    /// <summary>Copies this object tree with its components' settings: their public fields and writable properties.</summary>
    /// <remarks>References within the tree lead to the copies. Private state and handlers are not copied.</remarks>
    public SceneObject Copy(Transform? parent = null) =>
        Runtime.Current.Lifecycle.Assemble(() => new ObjectCopier().Copy(this, parent));
}

/// <summary>Marks a public member that is derived from others or is running state, so that a copy leaves it alone.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

sealed class ObjectCopier
{
    const BindingFlags Settings = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// Source to copy, for nodes and components alike. It must be complete before Translate first
    /// runs, and it is not cleared, so each copy needs a new copier.
    /// </summary>
    readonly Dictionary<EngineObject, EngineObject> twins = [];

    public SceneObject Copy(SceneObject source, Transform? parent)
    {
        var root = CopyShape(source, null);
        root.Name += ObjectTemplate.CopySuffix;
        foreach (var (from, to) in twins)
        {
            if (from is Component component)
                CopySettings(component, (Component)to);
        }

        // Joined last: if the parent lay inside the source tree, the walk over its children would
        // otherwise meet the copy and copy that too, without end.
        root.Transform.SetParent(parent, keepWorldPlacement: false);
        return root;
    }

    SceneObject CopyShape(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(source.Name, Blank(source.Transform), parent) { Tag = source.Tag, Layer = source.Layer };
        // Comes before the components, so that Attach refreshes them in the object's final active
        // state.
        copy.SetActive(source.ActiveSelf);
        twins[source] = copy;
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        // The constructor has already attached the transform, so it is only paired here; attaching
        // it would list it twice.
        foreach (var component in source.Components)
            twins[component] = component is Transform ? copy.Transform : copy.Attach(Blank(component));
        foreach (var child in source.Transform.Children)
            CopyShape(child.SceneObject, copy.Transform);
        return copy;
    }

    void CopySettings(Component from, Component to)
    {
        // Copied by hand because IsSetting rejects what Component declares.
        to.Enabled = from.Enabled;
        foreach (var field in from.GetType().GetFields(Settings).Where(IsSetting))
        {
            // Null passes this test and overwrites whatever default the blank component was
            // constructed with.
            if (field.GetValue(from) is var value and not Delegate)
                field.SetValue(to, Translate(value));
        }

        foreach (var property in from.GetType().GetProperties(Settings).Where(IsSetting))
        {
            if (property.SetMethod is { IsPublic: true } && property.GetValue(from) is var value and not Delegate)
                property.SetValue(to, Translate(value));
        }
    }

    object? Translate(object? value)
    {
        switch (value)
        {
            case EngineObject target:
                // A target outside the tree has no twin and stays shared.
                return twins.GetValueOrDefault(target, target);
            case IDictionary map:
                var mapCopy = Blank(map);
                foreach (DictionaryEntry entry in map)
                    mapCopy[Translate(entry.Key)!] = Translate(entry.Value);
                return mapCopy;
            case Array { Rank: 1 } array:
                var arrayCopy = (IList)array.Clone();
                for (var i = 0; i < array.Length; i++)
                    arrayCopy[i] = Translate(arrayCopy[i]);
                return arrayCopy;
            case IList { IsFixedSize: false } list:
                var listCopy = Blank(list);
                foreach (var item in list)
                    listCopy.Add(Translate(item));
                return listCopy;
            default:
                // Also reached by null and by arrays of higher rank, which the source and the copy
                // then share.
                return value;
        }
    }

    // The members of the base classes are the object's name and placement, which the shape has already.
    static bool IsSetting(MemberInfo member) =>
        !member.DeclaringType!.IsAssignableFrom(typeof(Transform)) && !Attribute.IsDefined(member, typeof(NotCopiedAttribute));

    /// <summary>
    /// Goes by the runtime type, not T, and throws if that type has no parameterless constructor.
    /// </summary>
    static T Blank<T>(T like) where T : class => (T)Activator.CreateInstance(like.GetType(), nonPublic: true)!;
}
