using System.Runtime.InteropServices;

namespace Varnok.Engine;

/// <summary>The UI of one run: its canvases, its pointer and its layout.</summary>
public sealed class UISystem
{
    readonly List<Canvas> sorted = [];

    /// <summary>Whether a text field has the keyboard, so that the window should send what is typed.</summary>
    public bool IsTyping => Editor.Owner != null;

    internal List<Canvas> Canvases { get; } = [];
    internal List<LayoutController> LayoutControllers { get; } = [];
    internal List<TextMeshLabel> SceneLabels { get; } = [];
    internal TextEditor Editor { get; } = new();
    internal PointerRouter Pointer { get; } = new();

    /// <summary>The canvases that sort on their own, back to front. Among equal orders, the one enabled last is in front.</summary>
    internal ReadOnlySpan<Canvas> SortCanvases()
    {
        sorted.Clear();
        foreach (var canvas in Canvases)
        {
            if (!canvas.SortsAlone)
                continue;

            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            sorted.Insert(place, canvas);
        }
        return CollectionsMarshal.AsSpan(sorted);
    }

    internal void RouteInput()
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.PointerDown)
                Editor.End();

            if (input.Kind is InputKind.KeyDown or InputKind.KeyUp or InputKind.Text)
                Type(input);
            else
                Pointer.Route(input);
        }
    }

    internal void SettleLayout() => Layout.Settle(LayoutControllers);

    void Type(InputEvent input)
    {
        if (Editor.Owner is not { } owner)
            return;

        Editor.Handle(input);
        (owner as TextField)?.Value = Editor.Value;
    }
}
