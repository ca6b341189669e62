/*
 * RouteInput hands the frame's events out in order, keys and text to the field being edited and
 * pointer events to the router, while SortCanvases rebuilds the drawing order from Canvases on
 * each call.
 */
using System.Runtime.InteropServices;

namespace Varnok.Engine;

/// <summary>The UI of one run: its canvases, its pointer and its layout.</summary>
sealed class UISystem
{
    readonly List<Canvas> sorted = [];

    public List<Canvas> Canvases { get; } = [];
    public List<LayoutController> LayoutControllers { get; } = [];
    public List<TextMeshLabel> SceneLabels { get; } = [];
    public GuiWidgets GuiWidgets { get; } = new();
    public GuiWidgets LineWidgets { get; } = new();
    public TextEditor Editor { get; } = new();
    public PointerRouter Pointer { get; } = new();

    /// <summary>The canvases that sort on their own, back to front. Of equals, the one enabled last is in front.</summary>
    public ReadOnlySpan<Canvas> SortCanvases()
    {
        sorted.Clear();
        foreach (var canvas in Canvases)
        {
            if (!canvas.SortsAlone)
                continue;

            var place = sorted.Count;
            // Stops at an equal order, so later canvases land behind equals in the list: with 0
            // and 5 placed, another 0 goes to index 1.
            while (place > 0 && sorted[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            sorted.Insert(place, canvas);
        }
        // The span looks into sorted itself, so it holds only until the next call.
        return CollectionsMarshal.AsSpan(sorted);
    }

    public void RouteInput()
    {
        foreach (var input in Runtime.Current.Input.FrameEvents)
        {
            // Comes before routing, so that an edit begun by this same press is not ended by it.
            if (input.Kind == InputKind.PointerDown)
                Editor.End();

            if (input.Kind is InputKind.KeyDown or InputKind.Text)
                Type(input);
            else if (input.Kind is not (InputKind.Touch or InputKind.TouchEnd))
                Log.Guard((Pointer, input), static call => call.Pointer.Route(call.input));
        }
    }

    public void EndGuiPass()
    {
        GuiWidgets.EndFrame();
        LineWidgets.EndFrame();
    }

    public void SettleLayout() => Log.Guard(LayoutControllers, Layout.Settle);

    void Type(InputEvent input)
    {
        if (Editor.Owner is not { } field)
            return;

        // Enter, Escape and Tab clear Owner in here; field was read before, so it still receives
        // the final value.
        Editor.Handle(input);
        field.Accept(Editor.Value);
    }
}
