/*
 * Gives typed access by id to lists of assets that are filled in as data, with one sealed table
 * for each kind. A getter passes its id and its list to Lookup in the base, which maps ids to
 * positions on the first call and then reads the list at the position found. The ids and the asset
 * list must therefore run in step, and an id added after that mapping is not found. Ids match by
 * exact case, and one that is not listed throws.
 */
namespace Varnok;

// One index table for each kind of asset. The engine has one type of picture, so a texture is a sprite too.

public sealed class ResourceAnimationClip : AddressableBase
{
    public List<AnimationClip?> animationClip = [];

    /// <summary>
    /// With ids "run" and "jump", "jump" maps to position 1 and the result is animationClip[1]. If
    /// an id is listed twice, the later position wins.
    /// </summary>
    public AnimationClip? GetAnimationClip(string id) => Lookup(id, animationClip);
}

public sealed class ResourceAudioClip : AddressableBase
{
    public List<AudioClip?> audioClip = [];

    public AudioClip? GetAudioClip(string id) => Lookup(id, audioClip);
}

public sealed class ResourceColor : AddressableBase
{
    public List<Color> color = [];

    /// <summary>
    /// Entries are not nullable here, so a caller gets a colour or, for an unlisted id, a
    /// KeyNotFoundException.
    /// </summary>
    public Color GetColor(string id) => Lookup(id, color);
}

public sealed class ResourceCuvre : AddressableBase
{
    public List<KeyframeCurve?> curve = [];

    public KeyframeCurve? GetCurve(string id) => Lookup(id, curve);
}

public sealed class ResourceFBX : AddressableBase
{
    public List<ObjectTemplate?> fbx = [];

    public ObjectTemplate? GetFBX(string id) => Lookup(id, fbx);
}

public sealed class ResourceFont : AddressableBase
{
    public List<Font?> font = [];

    public Font? GetFont(string id) => Lookup(id, font);
}

public sealed class ResourceMaterials : AddressableBase
{
    public List<Material?> material = [];

    public Material? GetMaterial(string id) => Lookup(id, material);
}

public sealed class ResourceMeshFilter : AddressableBase
{
    public List<Mesh?> meshFilters = [];

    public Mesh? GetMeshFilter(string id) => Lookup(id, meshFilters);
}

public sealed class ResourcePrefabs : AddressableBase
{
    public List<ObjectTemplate?> prefabs = [];

    /// <summary>
    /// Hands out the stored template itself; making an instance of it is left to the caller.
    /// </summary>
    public ObjectTemplate? GetPrefabs(string id) => Lookup(id, prefabs);
}

public sealed class ResourceScriptableObject : AddressableBase
{
    public List<DataAsset?> scriptableObject = [];

    public DataAsset? GetScriptableObject(string id) => Lookup(id, scriptableObject);
}

public sealed class ResourceSprite : AddressableBase
{
    public List<Sprite?> images = [];

    public Sprite? GetSprite(string id) => Lookup(id, images);
}

public sealed class ResourceSpriteAtlas : AddressableBase
{
    public List<SpriteAtlas?> spriteAtlas = [];

    public SpriteAtlas? GetSpriteAtlas(string id) => Lookup(id, spriteAtlas);
}

public sealed class ResourceTextAsset : AddressableBase
{
    public List<TextAsset?> textAsset = [];

    public TextAsset? GetTextAsset(string id) => Lookup(id, textAsset);
}

public sealed class ResourceTexture : AddressableBase
{
    public List<Sprite?> textures = [];

    public Sprite? GetTexture(string id) => Lookup(id, textures);
}

public sealed class ResourceTextureSprite : AddressableBase
{
    public List<Sprite?> textures = [];
    public List<Sprite?> sprites = [];

    public Sprite? GetTexture(string id) => Lookup(id, textures);
    /// <summary>
    /// One id map serves both lists, since positions come from ids alone. Passing textures means
    /// that the mapping checks that list for empty slots; an empty slot in sprites comes back as
    /// null without a log line.
    /// </summary>
    public Sprite? GetSprite(string id) => sprites[PositionOf(id, textures)];
}

/// <summary>
/// Inherits ids but adds no asset list and no getter, so it offers no lookup of its own.
/// </summary>
public sealed class ResourceExternalBehaviorTree : AddressableBase;

public sealed class ResourceSkeletonDataAsset : AddressableBase;
