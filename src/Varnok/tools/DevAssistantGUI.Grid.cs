namespace Varnok;

// The grid, and the controls that fill its cells one after another. They are called during a GUI pass.
public sealed partial class DevAssistantGUI
{
    const int Gap = 4;
    const int DesignWidth = 1080;
    const int CaptionSize = 28;
    const int RowTextSize = 32;
    const float SwitchWidthDivisor = 2.5f;
    const float SwitchHeightDivisor = 1.5f;

    /// <summary>Where the first switch has its middle, in units of the canvas from its centre: between the pause button's
    /// edge, at −414, and the clock's, at −227 with the red-bag bar and further right without.</summary>
    const float SwitchX = -320;

    static readonly Color Yellow = new(1, 1, 0);
    static readonly Color Cyan = new(0, 1, 1);
    static readonly Color BackingColor = Color.Hex(0x0C0D1A);

    public int HorizontalCount = 4;

    /// <summary>The rows that fit the screen's height.</summary>
    public int VerticalCount = 42;

    readonly Color[] colors = [Color.White, Yellow, Cyan, new(0, 1, 0), new(1, 0.7f, 0)];
    readonly Dictionary<int, string> dicString = [];

    // The size of a cell, and of the button in it.
    int x, y;
    int w, h;

    /// <summary>The next cell of this pass.</summary>
    int index;

    GuiStyle? fontStyle;
    GuiStyle? fontStyle2;

    static float Notch => Screen.Height - Screen.SafeArea.Max.Y;

    Color CellColor => colors[index % colors.Length];

    public Rect getPos(int cell) => new(x * (cell % HorizontalCount), y * (cell / HorizontalCount) + Notch, w, h);

    public void Button(Action? action, string label, string? log = null) =>
        Cell(getPos(index), Color.White, CellColor, action, label, log);

    /// <summary>A small button in the top row, which opens a group. It stands between the pause button and the clock.</summary>
    public void ButtonSwitch(Action? action, string label, string? log = null)
    {
        var size = new Vector2(w / SwitchWidthDivisor, h / SwitchHeightDivisor);
        Cell(new Rect(SwitchMiddle - size.X / 2 + index * x / 2, Notch, size.X, size.Y), Yellow, Yellow, action, label, log);
    }

    /// <summary>How far across the screen, in pixels, the first switch has its middle: where the top bar has no button.</summary>
    static float SwitchMiddle => DevTools.Layer?.RectTransform is { Size.X: > 0 } layer
        ? (layer.Size.X / 2 + SwitchX) * Screen.Width / layer.Size.X
        : Screen.Width / 5f;

    /// <summary>A button that is there only while the transform is.</summary>
    public void ButtonGo(Transform? transform, Action? action, string label, string? log = null)
    {
        if (transform.IsPresent())
            Button(action, label, log);
    }

    /// <summary>A field whose text outlives the run, and a button that hands the text to the action.</summary>
    public void MyInput(Action<string> action, string label)
    {
        var key = nameof(DevAssistantGUI) + index;
        var before = dicString.GetValueOrDefault(index) ?? Stores.Preferences.Get(key, "");
        var text = dicString[index] = Gui.TextField(getPos(index), before, Cyan);
        Stores.Preferences.Set(key, text);
        index++;
        Cell(getPos(index), Cyan, CellColor, () => action(text), label, null);
    }

    /// <summary>A line of text across the screen. Here the running number counts rows, not cells.</summary>
    public void MyLabel(string text)
    {
        var row = new Rect(0, index * y + Notch, Screen.Width - Gap, h);
        Gui.Button(row, CellColor);
        Gui.Label(row, "   " + text, CellColor, fontStyle2);
        index++;
    }

    void SizeGrid()
    {
        (x, y) = (Screen.Width / HorizontalCount, Screen.Height / VerticalCount);
        (w, h, index) = (x - Gap, y - Gap, 0);
        fontStyle = new GuiStyle(Screen.Width * CaptionSize / DesignWidth, Alignment.Center, IsBold: true);
        fontStyle2 = new GuiStyle(Screen.Width * RowTextSize / DesignWidth, Alignment.Left, IsBold: true);
    }

    /// <summary>Lies under the next cells, so that a press between two buttons does not reach the board.</summary>
    void Backing(int cells)
    {
        var top = getPos(index).Y - Gap;
        var bottom = getPos(index + cells - 1).Y + y;
        Gui.Box(new Rect(0, top, Screen.Width, bottom - top), BackingColor);
    }

    void Cell(Rect rect, Color tint, Color labelColor, Action? action, string label, string? log)
    {
        if (Gui.Button(rect, tint))
        {
            Log.Guard(action);
            if (!string.IsNullOrEmpty(log))
                Log.Info(log);
        }

        Gui.Label(rect, label, labelColor, fontStyle);
        index++;
    }
}
