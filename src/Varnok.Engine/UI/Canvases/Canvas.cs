namespace Varnok.Engine;

/// <summary>Spreads a tree of UI objects over the screen or, nested in another, may sort its part on its own.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders are drawn later and touched first. Negative ones lie behind the 3D scene.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a nested canvas is drawn by its own order instead of in its place in the tree.</summary>
    public bool OverrideSorting { get; set; }

    public bool IsRoot => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() == null;

    /// <summary>The screen points in one canvas unit.</summary>
    public float ScaleFactor => IsRoot
        ? GetComponent<CanvasScaler>()?.ScaleFactor ?? 1
        : Transform.Parent!.SceneObject.GetComponentInParent<Canvas>()!.ScaleFactor;

    internal bool SortsAlone => OverrideSorting || IsRoot;

    /// <summary>Makes a canvas that covers the screen, with a scaler, and takes pointer events.</summary>
    public static Canvas Create(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var root = RectTransform.Create(name, parent).Stretch().SceneObject;
        root.AddComponent<CanvasScaler>();
        root.AddComponent<PointerReceiver>();
        var canvas = root.AddComponent<Canvas>(canvas => canvas.SortingOrder = sortingOrder);
        canvas.FitToScreen();
        return canvas;
    }

    /// <summary>Spreads a root canvas over the screen. A nested one keeps its rectangle.</summary>
    public void FitToScreen()
    {
        if (!IsRoot || Transform is not RectTransform rect)
            return;

        rect.LocalScale = new Vector3(ScaleFactor);
        rect.Size = Screen.Size / ScaleFactor;
        rect.Position = (Screen.Size * rect.Pivot).WithZ(0);
    }

    /// <summary>Whether a child is active and no canvas of its own hides it or sorts it elsewhere.</summary>
    internal static bool IsDrawnWithParent(Transform child) =>
        child.SceneObject.ActiveSelf && child.GetComponent<Canvas>() is null or { Enabled: true, OverrideSorting: false };

    protected override void Awake() => FitToScreen();
    protected override void OnEnable() => Runtime.Current.UI.Canvases.Add(this);
    protected override void OnDisable() => Runtime.Current.UI.Canvases.Remove(this);
}

/// <summary>Scales the root canvas on its object so that all of a design resolution fits the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            GetComponent<Canvas>()?.FitToScreen();
        }
    } = new(1080, 1920);

    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);
}

/// <summary>Lets pointer events into a root canvas, or into a nested one that sorts on its own.</summary>
public sealed class PointerReceiver : Component;
