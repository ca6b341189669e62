namespace Varnok;

/// <summary>The data asset "ModelConfig": how each model kind is shown.</summary>
public sealed class ModelInfoConfig : DataAsset
{
    public List<ModelInfo> list = [];
}

/// <summary>The size and the pose of one model kind on the board, in the slot bar and in the new-kinds dialog.</summary>
public sealed class ModelInfo
{
    public static int CreateModelID = 1;

    /// <summary>Category × 1000 + 100 + n; the kind's template is "fbx_" followed by it.</summary>
    public int id;

    /// <summary>The scale on the board.</summary>
    public float startScale = 1;

    /// <summary>The rotation in the slot bar.</summary>
    public Vector3 pointAngle;

    /// <summary>The factor on the mesh's size in the new-kinds dialog.</summary>
    public float unlockScale;

    /// <summary>The scale in the slot bar.</summary>
    public float pointScale;

    /// <summary>The rotation in the new-kinds dialog.</summary>
    public Vector3 unlockAngle;

    /// <summary>The place in the slot's own space.</summary>
    public Vector3 pointPos;
}
