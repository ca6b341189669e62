/*
 * Builds a data asset by walking the parser's events once, forwards, so each method must consume
 * exactly the events of its own part. Read starts the walk; ReadAsset settles the class from the
 * heading or a generated header, and ReadMembers fills the object key by key. ReadValue picks a
 * reading by the member's type and comes back to ReadMembers or ReadList for nested values. The
 * shared line field follows the walk so that a failure can be located.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Varnok.Engine;

/// <summary>Reads a data asset from YAML.</summary>
/// <remarks>
/// The one top-level key names the class (<c>StageInfo:</c>), unless the header of a generated table follows it. Keys are public
/// fields or properties in any letter case. A vector is <c>{x: 1, y: 2}</c> or <c>[1, 2]</c>, a colour may be <c>"#rrggbb"</c>,
/// an enumeration is a name or a number, and another asset is its id.
/// </remarks>
public sealed partial class DataAssetReader
{
    const string ClassKey = "m_Script";

    /// <summary>
    /// These can follow the class key, where ReadGeneratedHeader has already stopped, so
    /// ReadMembers has to pass over them.
    /// </summary>
    static readonly string[] HeaderKeysAfterClass = ["m_Name", "m_EditorClassIdentifier"];
    /// <summary>
    /// Concurrent because assets may be read on several threads; Preloader reads one on a thread of
    /// its own.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Dictionary<string, Member>> MembersByType = [];

    readonly Parser parser;
    readonly AssetResolver? resolve;
    long line = 1;

    DataAssetReader(string text, AssetResolver? resolve) =>
        (parser, this.resolve) = (new Parser(new StringReader(text)), resolve);

    /// <exception cref="InvalidDataException">The text is malformed; the message names the file and the line.</exception>
    public static DataAsset Read(string file, string text, AssetResolver? resolve = null)
    {
        var reader = new DataAssetReader(text, resolve);
        try
        {
            return reader.ReadAsset();
        }
        catch (Exception fault) when (fault is YamlException or FormatException or OverflowException or InvalidOperationException)
        {
            // A YAML fault carries its own position. For the others, the line last noted by
            // ReadText or ReadValue is the nearest known.
            var line = fault is YamlException syntax ? syntax.Start.Line : reader.line;
            throw new InvalidDataException($"{file}, line {line}: {fault.Message}", fault);
        }
    }

    DataAsset ReadAsset()
    {
        parser.Consume<StreamStart>();
        parser.Consume<DocumentStart>();
        parser.Consume<MappingStart>();
        var heading = ReadText();
        var headingLine = line;
        // A heading with nothing below it has an empty scalar as its value; the asset then keeps
        // the defaults of its class.
        var hasFields = !SkipEmpty();
        if (hasFields)
            parser.Consume<MappingStart>();

        // The header is searched only when the heading names no class. The search uses up the keys
        // through the class key, and ReadMembers goes on from there.
        var type = CodeAssets.DataClassNamed(heading) ?? (hasFields ? ReadGeneratedHeader() : null);
        if (type == null)
        {
            // The search through the header may have moved the line on, but the message is about
            // the heading.
            line = headingLine;
            throw new FormatException($"Neither '{heading}' nor a header below it names a class of data assets.");
        }

        var asset = (DataAsset)Activator.CreateInstance(type)!;
        if (hasFields)
            ReadMembers(asset);
        // Closes the top-level mapping, so a second top-level key fails here.
        parser.Consume<MappingEnd>();
        return asset;
    }

    Type? ReadGeneratedHeader()
    {
        // Each turn consumes a key and its whole value, however deep; the loop ends at the
        // mapping's end when there is no class key.
        while (parser.Current is Scalar)
        {
            if (ReadText() == ClassKey)
                return CodeAssets.DataClassWithIdentity(((ClassReference)ReadValue(typeof(ClassReference))!).guid);
            parser.SkipThisAndNestedEvents();
        }
        return null;
    }

    /// <summary>
    /// A struct arrives boxed and is changed inside its box, so callers must use the returned
    /// object. Members that the text does not mention keep their values.
    /// </summary>
    object ReadMembers(object target)
    {
        var members = MembersByType.GetOrAdd(target.GetType(), Member.AllOf);
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadText();
            if (members.TryGetValue(key, out var member))
                member.Set(target, ReadValue(member.Type));
            else if (target is DataAsset && HeaderKeysAfterClass.Contains(key))
                parser.SkipThisAndNestedEvents();
            else
                throw new FormatException($"{target.GetType().Name} has no field '{key}'.");
        }
        return target;
    }

    object? ReadValue(Type type)
    {
        // A nullable is read as its underlying type, so empty text for an int? gives 0, not null.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Lists are tested before scalars because a list may itself be written as one scalar.
        if (ItemType(type) is { } itemType)
            return ReadList(type, itemType);
        if (parser.Current is Scalar)
            return FromText(ReadText(), type);

        // No scalar is read on this path, so the line is noted here for the messages below.
        line = parser.Current!.Start.Line;
        if (parser.Current is SequenceStart && VectorOrNull(type) is { } vector)
            return vector;
        // Only a type that can be made without arguments may be read from a mapping. The type is
        // tested first, so the mapping is not opened for one that cannot.
        if (type.IsPrimitive || type.IsEnum || type.IsAbstract || (type.IsClass && type.GetConstructor([]) == null)
            || !parser.TryConsume<MappingStart>(out _))
            throw new FormatException($"This is no {type.Name}.");
        // A colour starts as black, so components left out of the mapping keep black's values.
        return ReadMembers(type == typeof(Color) ? Color.Black : Activator.CreateInstance(type)!);
    }

    IList ReadList(Type type, Type itemType)
    {
        // Items are gathered in a List even for an array, whose length is known only at the end.
        // An empty scalar gives an empty list, not null.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        if (parser.TryConsume<SequenceStart>(out _))
        {
            while (!parser.TryConsume<SequenceEnd>(out _))
                list.Add(ReadValue(itemType));
        }
        else
        {
            Unpack(ReadText(), itemType, list);
        }

        if (!type.IsArray)
            return list;

        var array = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    /// <summary>
    /// Consumes the whole sequence as floats before checking the fit: [1, 2] suits a Vector2, but
    /// gives null for a Vector3.
    /// </summary>
    object? VectorOrNull(Type type) => ReadValue(typeof(float[])) switch
    {
        float[] { Length: 2 } parts when type == typeof(Vector2) => new Vector2(parts),
        float[] { Length: 3 } parts when type == typeof(Vector3) => new Vector3(parts),
        float[] { Length: 4 } parts when type == typeof(Vector4) => new Vector4(parts),
        _ => null,
    };

    string ReadText()
    {
        var scalar = parser.Consume<Scalar>();
        line = scalar.Start.Line;
        return scalar.Value;
    }

    /// <summary>
    /// Consumes the scalar only when it is empty; anything else is left for the caller.
    /// </summary>
    bool SkipEmpty() => parser.Current is Scalar { Value: "" } && parser.MoveNext();

    static Type? ItemType(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
        ? type.GenericTypeArguments[0]
        : type.GetElementType();

    /// <summary>
    /// Property names must match the keys of the reference. Only guid is used, but without the
    /// other two ReadMembers would reject their keys.
    /// </summary>
    sealed record ClassReference
    {
        public long fileID { get; set; }
        public string guid { get; set; } = "";
        public int type { get; set; }
    }

    readonly record struct Member(Type Type, Action<object, object?> Set)
    {
        public static Dictionary<string, Member> AllOf(Type type)
        {
            const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
            var members = new Dictionary<string, Member>(StringComparer.OrdinalIgnoreCase);
            foreach (var property in type.GetProperties(Public).Where(property => property.SetMethod is { IsPublic: true }))
                members[property.Name] = new(property.PropertyType, property.SetValue);
            // Fields come after properties, so a field replaces a property whose name differs only
            // in letter case.
            foreach (var field in type.GetFields(Public))
                members[field.Name] = new(field.FieldType, field.SetValue);
            return members;
        }
    }
}
