/*
 * Finds by reflection what each loaded assembly offers as content and keeps the result for the
 * life of that assembly. Enumerating All walks the process's current assemblies and scans those
 * not met before, so an assembly loaded later is picked up by the next enumeration. A scan
 * collects data classes by type and turns marked methods into sources, which run nothing until
 * they are asked for an asset.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Varnok.Engine;

/// <summary>What one assembly adds to the content: its marked methods and its classes of data assets.</summary>
sealed class CodeAssets
{
    const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly EngineAssembly = typeof(CodeAssets).Assembly;
    /// <summary>
    /// Keys are held weakly, so a cached scan does not itself keep an assembly loaded, although it
    /// refers to that assembly's types.
    /// </summary>
    static readonly ConditionalWeakTable<Assembly, CodeAssets> Scanned = [];

    CodeAssets(Assembly assembly)
    {
        var engineName = EngineAssembly.GetName().Name;
        // An assembly without a reference to the engine can hold neither its attributes nor its
        // subclasses, so it gets an empty entry without its types being loaded.
        if (assembly != EngineAssembly && assembly.GetReferencedAssemblies().All(used => used.Name != engineName))
            return;

        // The ordinal order fixes which of two classes with the same short name is found first.
        foreach (var type in assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal))
        {
            if (type.IsSubclassOf(typeof(DataAsset)) && !type.IsAbstract)
                DataClasses.Add(type);
            foreach (var method in type.GetMethods(StaticMethods))
                Register(method);
        }
    }

    /// <summary>One for each assembly of the process, the one loaded last first.</summary>
    public static IEnumerable<CodeAssets> All => Enumerable.Reverse(AppDomain.CurrentDomain.GetAssemblies())
        .Select(assembly => Scanned.GetValue(assembly, key => new(key)));

    public List<AssetSource> Sources { get; } = [];
    public List<(string Prefix, Func<string, Asset?> Make)> Families { get; } = [];
    List<Type> DataClasses { get; } = [];

    public static Type? DataClassNamed(string name) => FindDataClass(type => type.Name == name);

    /// <summary>A class's identity in a generated file is the MD5 of its name.</summary>
    public static Type? DataClassWithIdentity(string guid) =>
        FindDataClass(type => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(type.Name))) == guid);

    /// <summary>
    /// The first match wins, so a class in an assembly loaded later hides one of the same name
    /// loaded earlier.
    /// </summary>
    static Type? FindDataClass(Func<Type, bool> matches) => All.SelectMany(code => code.DataClasses).FirstOrDefault(matches);

    void Register(MethodInfo method)
    {
        foreach (var mark in method.GetCustomAttributes<ProvidesAttribute>(inherit: false))
            Sources.Add(new(mark.Address, () => Make(method, mark.AssetName), mark.Label));
        // The delegate is bound during the scan, so a family method of the wrong signature fails
        // here, while a method marked as a single asset fails only when made.
        if (method.GetCustomAttribute<ProvidesFamilyAttribute>(inherit: false) is { } family)
            Families.Add((family.Prefix, method.CreateDelegate<Func<string, Asset?>>()));
    }

    static Asset? Make(MethodInfo method, string name)
    {
        // The return type decides: void and SceneObject methods are wrapped to run later, others
        // run now and return the asset itself.
        if (method.ReturnType == typeof(void))
            return new SceneTemplate(name, method.CreateDelegate<Action>());
        if (method.ReturnType == typeof(SceneObject))
            return new ObjectTemplate(name, method.CreateDelegate<Func<SceneObject>>());
        return method.CreateDelegate<Func<Asset?>>()();
    }
}
