namespace Varnok;

/// <summary>One model of a stage: its kind, its highlight, and whether the physics or the board moves it.</summary>
public sealed class ModelItem : Component
{
    public const string HighLightMat = "_HighLight";

    const float selectScale = 1.1f;
    const float normalScale = 1;
    const float scaleAnimTime = 0.25f;
    const float MaxDepenetrationVelocity = 1;
    const float Drag = 0.5f;

    public ModelInfo info = null!;
    public eModelAnimState animState;

    Material? normalMat;
    Material? selectMat;
    MeshRenderer? modelRender;
    int replaceMatIndex;

    public eModelAnimState ModelAnimState { get => animState; set => animState = value; }

    /// <summary>The pivot that carries the model from its pick until it is merged or put back.</summary>
    public Transform? Wrapper { get; internal set; }

    public Bounds MeshBounds => m_collider.Mesh.Bounds;

    /// <summary>How far the model reaches from its origin while it lies on the board, whichever way it is turned.</summary>
    public float Reach
    {
        get
        {
            var reach = 0f;
            foreach (var point in m_collider.HullPoints)
                reach = MathF.Max(reach, point.Length());
            return reach * info.startScale;
        }
    }

    MeshCollider m_collider => field ??= GetComponent<MeshCollider>()!;
    RigidBody m_rigidbody => GetComponent<RigidBody>()!;

    /// <summary>The name of the material that a copy was made from.</summary>
    public static string GetMaterialName(string sourceName) => sourceName.Split(' ')[0];

    public int GetModelId() => info.id;
    public float GetStartScale() => info.startScale;
    public Vector3 getStartScaleVector() => new(info.startScale);
    public Vector3 GetSelectPos() => info.pointPos;
    public Vector3 GetSelectScale() => new(info.pointScale);
    public Vector3 GetSelectAngle() => info.pointAngle;
    public Vector3 GetModelRealPos() => Transform.LocalPosition + MeshBounds.Center / MeshBounds.Size;
    public void SetNormalScale() => Transform.LocalScale = getStartScaleVector();

    public void UpdateItem(ModelInfo info)
    {
        this.info = info;
        InitMat();
    }

    /// <summary>Finds, once, the material slot that has a highlight twin.</summary>
    public void InitMat()
    {
        if (modelRender != null)
            return;

        modelRender = GetComponent<MeshRenderer>();
        if (modelRender == null)
        {
            Log.Error("GameObject Child Not Find MeshRenderer Component !!!");
            return;
        }

        foreach (var (slot, material) in modelRender.Materials.Index())
        {
            var name = GetMaterialName(material.Name);
            if (LoadManager.LoadMaterial(name + HighLightMat) is { } twin)
                (replaceMatIndex, selectMat, normalMat) = (slot, twin, LoadManager.LoadMaterial(name));
            else if (selectMat == null)
                normalMat ??= LoadManager.LoadMaterial(name);
        }

        if (normalMat == null)
            Log.Error("默认材质没找到 : " + Name);
        if (selectMat == null)
            Log.Error("高光材质没找到 : " + Name);
    }

    /// <summary>Lights the model up and swells it, or dims it again and, if asked to, lets it shrink back.</summary>
    public void SetSelect(bool isSelect, bool isScale)
    {
        InitMat();
        if (isSelect || isScale)
            Transform.ScaleTo((isSelect ? selectScale : normalScale) * info.startScale, scaleAnimTime);
        if (modelRender == null || (isSelect ? selectMat : normalMat) is not { } material)
            return;

        Material[] materials = [.. modelRender.Materials];
        materials[replaceMatIndex] = material;
        modelRender.Materials = materials;
    }

    /// <summary>Lets the model fall, collide and be tapped, or leaves it hanging for the board to carry.</summary>
    public void isEnableCollider(bool isEnable)
    {
        // A model that comes back from the slot bar is still growing to the size at which it will lie.
        m_collider.SimulatedScale = getStartScaleVector();
        m_collider.Enabled = isEnable;

        var body = m_rigidbody;
        body.MaxDepenetrationVelocity = MaxDepenetrationVelocity;
        body.Drag = Drag;
        body.UseGravity = isEnable;
        if (isEnable)
            body.WakeUp();
        else
            body.Sleep();
    }

    /// <summary>Lets the model be tapped and knocked, but leaves it lying as it was laid until something knocks it.</summary>
    public void RestAsLaid()
    {
        isEnableCollider(true);
        m_rigidbody.Sleep();
    }

    /// <summary>A model that is carried high over the tray would throw its shadow far from itself.</summary>
    public void SetCastsShadow(bool castsShadow) => modelRender?.CastsShadow = castsShadow;
}
