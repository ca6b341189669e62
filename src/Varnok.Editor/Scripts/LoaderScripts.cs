using static Varnok.Editor.SourceText;

namespace Varnok.Editor;

/// <summary>
/// The source of a class that loads assets from the catalog and counts their arrival, and the labels of asset files.
/// </summary>
public static class LoaderScripts
{
    const string AtlasFolder = "SpriteAtlas";
    const string Now = $"{nameof(Clock)}.{nameof(Clock.UnscaledTime)}";

    // A label stands before the shorter ones that it begins with.
    static readonly string[] Labels =
    [
        "Font", "Prefabs", "SpriteAtlas", "Sprite", "ScriptableObject", "ExternalBehaviorTree", "TextAsset", "Materials",
        "AnimationClip", "AudioClip", "SkeletonDataAsset", "Curve", "Color", "MeshFilter", "TextureSprite", "Texture", "Resource",
    ];

    extension(Commonfun)
    {
        /// <summary>The head of the loader class. The caller adds the load methods and the closing brace.</summary>
        public static List<string> WirthLoadTovemarks1() => Lines($$"""
            using System;
            using System.Threading.Tasks;
            {{Imports}}

            public partial class LoadTovemarks : Component
            {
                    static Action fun;
                    static int count = 0;
                    static int Finishcount = 0;
            """);

        /// <summary>The method that loads the asset at a path in the content folder. Its call is added to the list.</summary>
        public static List<string> WirthLoadTovemarks2(string resourceClass, string path, List<string> calls)
        {
            var (type, key) = (Identifier(resourceClass), KeyOf(path));

            // The key keeps the file's extension, whose dot cannot stand in a name.
            var method = Identifier(key.Replace('.', '_'));
            calls.Add(method + "();");
            return Lines($$"""
                       public static async Task<{{type}}> {{method}}()
                        {
                            MyDebug.LogCyan("LoadTovemarks  Time = " + {{Now}});
                            count++;
                           var handle = Catalog.LoadAsync<{{type}}>("{{key}}");
                           handle.Completed += OnLoadDone{{method}};
                           var loadAssetTask = await handle.Task;
                           return loadAssetTask;
                        }
                       private static void OnLoadDone{{method}}(LoadHandle<{{type}}> async)
                        {
                           {{type}} rep = async.Result;
                           LoadManager.i.m_abIndex["{{key}}"] = rep;
                           Finishcount++;
                           MyDebug.LogCyan("LoadTovemarks Finishcount = " + Finishcount + "   time = " + {{Now}} + " ");
                           if (count == Finishcount) fun?.Invoke();
                        }
                """);
        }

        /// <summary>The kind of asset that a file's name begins with; empty when it begins with none.</summary>
        public static string GetLabel(string path) =>
            Array.Find(Labels, label => Path.GetFileNameWithoutExtension(path).StartsWith(label, StringComparison.Ordinal)) ?? "";

        /// <summary>Writes nothing.</summary>
        public static List<string> AddressablePacked(string path) => [];
    }

    /// <summary>The names along the path below the first folder of the content, joined.</summary>
    static string KeyOf(string path) => Commonfun.GetDirectoryList(Path.GetRelativePath(Folders.Content, path)) switch
    {
        [_, AtlasFolder, var atlas, ..] => AtlasFolder + atlas.Replace(".spriteatlas", ""),
        var names => string.Concat(names.Skip(1)),
    };
}
