namespace Varnok.Engine;

/// <summary>A line of text that the player types after pressing it. A press elsewhere, or Enter, ends the typing.</summary>
public sealed class TextField : Control
{
    int typedInFrame = -1;

    public TextField() => (PressedScale, PressedShade) = (1, 1);

    /// <summary>The label that shows the value and the caret.</summary>
    public Text Label
    {
        get;
        set
        {
            field = value;
            field?.IsRich = false;
            field?.Value = Value;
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

    /// <summary>Whether the player has typed here in this frame.</summary>
    internal bool WasTypedIn => typedInFrame == Clock.FrameCount;

    static TextEditor Editor => Runtime.Current.UI.Editor;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
            Editor.Begin(this, Value);
    }

    internal void Accept(string typed) => (Value, typedInFrame) = (typed, Clock.FrameCount);

    protected override void LateUpdate() => Label.Caret = IsEditing && Editor.IsCaretLit ? Editor.Caret : null;

    protected override void OnDisable()
    {
        if (IsEditing)
            Editor.End();
    }
}
