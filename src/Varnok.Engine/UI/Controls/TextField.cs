namespace Varnok.Engine;

/// <summary>A line of text that the player types after pressing it. A press elsewhere, or Enter, ends the typing.</summary>
public sealed class TextField : Control
{
    public TextField() => (PressedScale, PressedShade) = (1, 1);

    /// <summary>The label that shows the value and the caret.</summary>
    public Text Label
    {
        get;
        set
        {
            field = value;
            field.IsRich = false;
            field.Value = Value;
        }
    } = null!;

    public string Value
    {
        get;
        set
        {
            field = value;
            Label?.Value = value;
            if (IsEditing && Editor.Value != value)
                Editor.Begin(this, value);
        }
    } = "";

    public bool IsEditing => Editor.Owner == this;

    static TextEditor Editor => Runtime.Current.UI.Editor;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
            Editor.Begin(this, Value);
    }

    protected override void LateUpdate() => Label.Caret = IsEditing && Editor.IsCaretLit ? Editor.Caret : null;

    protected override void OnDisable()
    {
        if (IsEditing)
            Editor.End();
    }
}
