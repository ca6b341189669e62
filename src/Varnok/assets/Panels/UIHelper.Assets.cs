using System.Diagnostics.CodeAnalysis;

namespace Varnok;

// Single assets by address, and a few aids for panels.
public static partial class UIHelper
{
    /// <summary>Loads an asset. The handle comes back after a failure too, without a result.</summary>
    public static Task<LoadHandle<T>> loadT<T>(string findName) where T : Asset =>
        Load<T>(findName, $"{typeof(T).FullName}载入错误!错误文件的路径{findName}");

    /// <inheritdoc cref="loadT{T}(string)"/>
    public static Task<LoadHandle<T>> loadT<T>(AssetReference findName) where T : Asset =>
        Load<T>(findName.Key, $"{typeof(T).FullName}载入错误!");

    public static void ReleaseInstance<T>(LoadHandle<T> asyncOperationHandle) where T : class => asyncOperationHandle.Release();

    public static async void SetSprite(Image img, string picPath, bool isNativeSize = false)
    {
        img.Sprite = (await loadT<Sprite>(picPath)).Result;
        if (isNativeSize)
            img.SetNativeSize();
    }

    public static async void SetSprite(Image img, string picPath, Vector2 size)
    {
        var handle = await loadT<Sprite>(picPath);
        img.Sprite = handle.Result;
        img.RectTransform.SizeDelta = size;
        ReleaseInstance(handle);
    }

    public static void AddEventTrigger(SceneObject go, PointerEventType eventType, Action<PointerEvent> callback) =>
        go.GetOrAddComponent<EventTrigger>().Add(eventType, callback);

    /// <summary>The first of that name among the parent and all below it, active or not.</summary>
    public static Transform? FindChildByName(Transform parent, string name) => FindComponentByName<Transform>(parent, name);

    public static bool FindChildByName(Transform parent, string name, [NotNullWhen(true)] out Transform? target) =>
        FindComponentByName(parent, name, out target);

    /// <summary>The first such component on an object of that name, among the parent and all below it, active or not.</summary>
    public static T? FindComponentByName<T>(Transform parent, string name) where T : Component =>
        parent.SceneObject.GetComponentsInChildren<T>(includeInactive: true).Find(component => component.Name == name);

    public static bool FindComponentByName<T>(Transform parent, string name, [NotNullWhen(true)] out T? target)
        where T : Component =>
        (target = FindComponentByName<T>(parent, name)) != null;

    static async Task<LoadHandle<T>> Load<T>(string address, string failure) where T : Asset
    {
        var handle = Catalog.LoadAsync<T>(address);
        if (await handle == null)
            Log.Error(failure);
        return handle;
    }
}
