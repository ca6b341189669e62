namespace Varnok;

/// <summary>Opens and closes panels by name.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    Transform? mUIRoot;
    Transform? mCanvas;
    SceneObject? m_gameObject;

    public Transform? UIRoot => mUIRoot = mUIRoot.OrNull() ?? Scenes.Find("UI Root")?.Transform;
    public Transform? Canvas => mCanvas = mCanvas.OrNull() ?? Scenes.Find("Canvas")?.Transform;

    /// <summary>A long-lived object, to own scheduled calls.</summary>
    public SceneObject? FindGameObject => m_gameObject = m_gameObject.OrNull() ?? Scenes.Find("UIBottom");

    /// <summary>Shows a panel with those arguments: at once if it has been shown before, else in the next frame.</summary>
    public void ShowUIForms(string? uiFormName, Action? callback = null, params object[] args)
    {
        if (!string.IsNullOrEmpty(uiFormName))
            UIHelper.ShowUI(CatalogAddress.OfPanel(uiFormName), callback, args);
    }

    /// <summary>Runs a loaded panel's hiding steps, which leave its object active.</summary>
    public void HideUIForms(string? uiFormName, Action? callback = null, params object[] args)
    {
        if (!string.IsNullOrEmpty(uiFormName))
            UIHelper.HideUI(CatalogAddress.OfPanel(uiFormName), callback, args);
    }
}
