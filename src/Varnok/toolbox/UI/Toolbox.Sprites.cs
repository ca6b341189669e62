/*
 * Loads sprites and materials by id through LoadManager and puts them on images. Sprites go
 * through ShowSprite, which can also resize the image, and materials through UseMaterial. The
 * setters of the two sealed toolboxes only pick the id, the size flag or the images before handing
 * over to these, and no state is kept between calls.
 */
namespace Varnok;

// Setters that give images their sprites and materials by id. An absent image is skipped.
public abstract partial class ToolboxBase
{
    public static void SetSprite(Image? image, string id) => ShowSprite(image, id, atNativeSize: false);

    protected static void ShowSprite(Image? image, string id, bool atNativeSize)
    {
        if (!image.IsPresent())
            return;

        // The sprite has to be in place before SetNativeSize, which takes the size from it.
        image.Sprite = LoadManager.LoadSprite(id);
        if (atNativeSize)
            image.SetNativeSize();
    }

    /// <summary>
    /// A null id clears the material. For an absent image nothing is loaded, because the right side
    /// of a null-conditional assignment is then not evaluated.
    /// </summary>
    protected static void UseMaterial(Image? image, string? id) =>
        image.OrNull()?.Material = id == null ? null : LoadManager.LoadMaterial(id);
}

public sealed partial class CommonFunction
{
    public static void SetSprite(Image? image, string id, bool isPerfect) => ShowSprite(image, id, isPerfect);
    public static void SetImageGray(Image? image, bool isGray) => UseMaterial(image, isGray ? ResourceId.UI_Gray : null);
    public static void SetChildsImageGray(Transform parent) => SetImagesGray(parent, true);
    public static void ClearChildsImageMaterial(Transform parent) => SetImagesGray(parent, false);

    /// <summary>
    /// Passing false takes off whatever material an image has, not just the gray one.
    /// </summary>
    static void SetImagesGray(Transform parent, bool isGray) =>
        parent.SceneObject.GetComponentsInChildren<Image>().ForEach(image => SetImageGray(image, isGray));
}

public sealed partial class Commonfun
{
    public static void SetSprite(Image? image, bool b, string id1, string id2, bool isNativeSize) =>
        ShowSprite(image, b ? id1 : id2, isNativeSize);

    public static void SetImageMat(Image? image, bool isGray, string mat1, string? mat2) =>
        UseMaterial(image, isGray ? mat1 : mat2);

    /// <summary>Shows the second sprite at the index and the first everywhere else.</summary>
    public static void SetSpriteIndex(IReadOnlyList<Image?>? list, string sprite1, string sprite2, int index)
    {
        // A null list makes the comparison false, so the loop does not run. An index outside the
        // list leaves the first sprite everywhere.
        for (var i = 0; i < list?.Count; i++)
            SetSprite(list[i], i != index, sprite1, sprite2, isNativeSize: true);
    }

    /// <summary>Shows the first sprite before the index and the second from it on.</summary>
    public static void SetSpriteProgressIndex(IReadOnlyList<Image?>? list, string sprite1, string sprite2, int index)
    {
        // With index 2 and four images, images 0 and 1 get sprite1, and 2 and 3 get sprite2.
        for (var i = 0; i < list?.Count; i++)
            SetSprite(list[i], i < index, sprite1, sprite2, isNativeSize: true);
    }

    /// <summary>Does nothing.</summary>
    public static void SetImageGray(Image? image, bool isGray) { }

    /// <summary>Does nothing.</summary>
    public static void SetSpriteProgressIndexGray(IReadOnlyList<Image?>? list, int index) { }
}
