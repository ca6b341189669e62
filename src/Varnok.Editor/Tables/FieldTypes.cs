using System.Reflection;
using System.Text.RegularExpressions;

namespace Varnok.Editor;

/// <summary>
/// Finds the type that a keyword names where the generated source stands, in the game's namespace with the source's
/// imports, and tells whether a field can have it.
/// </summary>
static partial class FieldTypes
{
    const string OwnNamespace = "Varnok";

    static readonly string[] Imports = ["System", "System.Collections.Generic", "System.Numerics", "Varnok.Engine"];

    static readonly Dictionary<string, Type> Aliases = new()
    {
        ["bool"] = typeof(bool),
        ["byte"] = typeof(byte),
        ["sbyte"] = typeof(sbyte),
        ["char"] = typeof(char),
        ["decimal"] = typeof(decimal),
        ["double"] = typeof(double),
        ["float"] = typeof(float),
        ["int"] = typeof(int),
        ["uint"] = typeof(uint),
        ["nint"] = typeof(nint),
        ["nuint"] = typeof(nuint),
        ["long"] = typeof(long),
        ["ulong"] = typeof(ulong),
        ["short"] = typeof(short),
        ["ushort"] = typeof(ushort),
        ["object"] = typeof(object),
        ["string"] = typeof(string),
    };

    /// <summary>The public types that the game's source can name, by their full names.</summary>
    static readonly Lazy<(Dictionary<string, Type> Types, HashSet<string> Namespaces)> Visible = new(Index);

    [GeneratedRegex(@"\G\s*(?:([\p{L}_][\p{L}\p{Nd}_]*)|([.,<>?\[\]]))")]
    private static partial Regex Token { get; }

    /// <returns>Why a field cannot have the type that the keyword names, as "is no type"; null when it can.</returns>
    public static string? Fault(string keyword)
    {
        try
        {
            var parser = new Parser(keyword);
            parser.Type();
            return parser.AtEnd ? null : "is no type";
        }
        catch (FormatException fault)
        {
            return fault.Message;
        }
    }

    /// <summary>Reads a keyword such as "List<Vector2>[]" token by token, and binds each name as it goes.</summary>
    sealed class Parser(string keyword)
    {
        // Deeper than any table needs, and shallow enough for the stack.
        const int MostNesting = 32;

        readonly List<string> tokens = Tokens(keyword);
        int next, nesting;

        public bool AtEnd => next == tokens.Count;

        public Type Type()
        {
            if (++nesting > MostNesting)
                throw new FormatException($"is no type that a field can have: it nests deeper than {MostNesting}");

            List<string> names = [Name()];
            while (Take("."))
                names.Add(Name());

            List<Type> arguments = [];
            if (Take("<"))
            {
                do
                    arguments.Add(Type());
                while (Take(","));
                Expect(">");
            }

            var type = Bind(names, arguments);
            while (true)
            {
                if (Take("?"))
                    type = type.IsValueType && Nullable.GetUnderlyingType(type) == null
                        ? typeof(Nullable<>).MakeGenericType(type)
                        : throw new FormatException("is no type that a field can have: only a value type takes a '?' here");
                else if (Take("["))
                {
                    var rank = 1;
                    while (Take(","))
                        rank++;
                    Expect("]");
                    type = rank == 1 ? Usable(type).MakeArrayType() : Usable(type).MakeArrayType(rank);
                }
                else
                {
                    nesting--;
                    return Usable(type);
                }
            }
        }

        string Name() => tokens.ElementAtOrDefault(next) is [var first, ..] && (char.IsLetter(first) || first == '_')
            ? tokens[next++]
            : throw new FormatException("is no type");

        bool Take(string token)
        {
            if (tokens.ElementAtOrDefault(next) != token)
                return false;
            next++;
            return true;
        }

        void Expect(string token)
        {
            if (!Take(token))
                throw new FormatException("is no type");
        }

        static List<string> Tokens(string keyword)
        {
            List<string> tokens = [];
            var at = 0;
            for (var found = Token.Match(keyword); found.Success; found = found.NextMatch())
            {
                tokens.Add(found.Groups[1].Success ? found.Groups[1].Value : found.Groups[2].Value);
                at = found.Index + found.Length;
            }
            return keyword[at..].Trim() == "" ? tokens : throw new FormatException("is no type");
        }
    }

    /// <summary>The type of a dotted name as C# binds it here: a type in scope, or a namespace and the types within.</summary>
    static Type Bind(List<string> names, List<Type> arguments)
    {
        var (types, namespaces) = Visible.Value;
        string ClrName(int i) => i == names.Count - 1 && arguments.Count > 0 ? $"{names[i]}`{arguments.Count}" : names[i];

        Type? type = null;
        string? space = null;
        if (names is [var alias] && arguments is [] && Aliases.TryGetValue(alias, out var known))
            type = known;
        else
        {
            var inScope = new[] { OwnNamespace, "" }.Concat(Imports)
                .Select(scope => types.GetValueOrDefault(scope == "" ? ClrName(0) : $"{scope}.{ClrName(0)}"))
                .OfType<Type>().Distinct().ToList();

            // The game's own namespace hides the imports; among the imports, a name found twice is ambiguous.
            type = inScope.FirstOrDefault(found => found.Namespace == OwnNamespace)
                ?? inScope.FirstOrDefault(found => found.Namespace == null);
            type ??= inScope.Count > 1
                ? throw new FormatException($"is ambiguous: it is {string.Join(" or ", inScope.Select(found => found.FullName))}")
                : inScope.FirstOrDefault();
            space = type != null ? null
                : namespaces.Contains($"{OwnNamespace}.{names[0]}") ? $"{OwnNamespace}.{names[0]}"
                : namespaces.Contains(names[0]) ? names[0]
                : throw new FormatException("is no type");
        }

        for (var i = 1; i < names.Count; i++)
        {
            var name = ClrName(i);
            type = type != null ? types.GetValueOrDefault($"{type.FullName}+{name}")
                : types.GetValueOrDefault($"{space}.{name}");
            if (type == null && space != null && namespaces.Contains($"{space}.{name}"))
                space = $"{space}.{name}";
            else if (type == null)
                throw new FormatException("is no type");
        }

        if (type == null)
            throw new FormatException("is a namespace, not a type");
        if (!type.IsGenericTypeDefinition)
            return type;
        try
        {
            return type.MakeGenericType([.. arguments.Select(Usable)]);
        }
        catch (ArgumentException)
        {
            throw new FormatException($"is no type: its type arguments do not fit {type.Name[..type.Name.IndexOf('`')]}");
        }
    }

    /// <summary>The type, when a field or a type argument can have it.</summary>
    static Type Usable(Type type)
    {
        var why = type == typeof(void) ? "void is nothing"
            : type is { IsAbstract: true, IsSealed: true } ? $"{type.Name} is a static class"
            : type.IsByRefLike ? $"{type.Name} lives only on the stack"
            : type.IsDefined(typeof(ObsoleteAttribute)) ? $"{type.Name} is obsolete"
            : null;
        return why == null ? type : throw new FormatException($"is no type that a field can have: {why}");
    }

    static (Dictionary<string, Type>, HashSet<string>) Index()
    {
        Assembly[] game = [typeof(LocalData).Assembly, typeof(SceneObject).Assembly];
        var referenced = game.SelectMany(assembly => assembly.GetReferencedAssemblies()).Select(Load).OfType<Assembly>();

        Dictionary<string, Type> types = [];
        foreach (var type in game.Concat(referenced).Distinct().SelectMany(PublicTypes))
            types.TryAdd(type.FullName!, type);

        HashSet<string> namespaces = [];
        foreach (var space in types.Values.Select(type => type.Namespace).OfType<string>().Distinct())
        {
            for (var end = space.Length; end > 0; end = space.LastIndexOf('.', end - 1))
                namespaces.Add(space[..end]);
        }
        return (types, namespaces);
    }

    static Assembly? Load(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception missing) when (missing is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>The assembly's public types, those that it only passes on to another included.</summary>
    static IEnumerable<Type> PublicTypes(Assembly assembly)
    {
        Type[] forwarded;
        try
        {
            forwarded = assembly.GetForwardedTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            forwarded = [.. partly.Types.OfType<Type>()];
        }
        return assembly.GetExportedTypes().Concat(forwarded).Where(type => type.IsVisible && type.FullName != null);
    }
}
