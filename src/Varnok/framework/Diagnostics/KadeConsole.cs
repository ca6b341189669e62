namespace Varnok;

/// <summary>Shows the last lines printed through it in a label, for testers.</summary>
public sealed class KadeConsole : Component
{
    const int LinesShown = 50;

    public Text? m_UIlabel;
    public List<string> StringList = [];
    public bool enable = true;

    public static KadeConsole? Instance { get => field.OrNull(); private set; }

    /// <summary>Writes the text to the log and, when there is a console, to the screen.</summary>
    public static void Print(string _content)
    {
        Log.Info(_content);
        if (Instance is not { enable: true } console || !console.m_UIlabel.IsPresent())
            return;

        console.StringList.Add(_content);
        var shown = console.StringList.Index().TakeLast(LinesShown);
        console.m_UIlabel.Value = string.Concat(shown.Select(line => $"\n{line.Index} : {line.Item}"));
    }

    public static void Clear()
    {
        if (Instance is { } console && console.m_UIlabel.IsPresent())
            console.Empty();
    }

    /// <summary>Switches the console off, emptying it, or on again.</summary>
    public static void ChangeState()
    {
        if (Instance is not { } console)
            return;

        console.enable = !console.enable;
        if (!console.enable)
            console.Empty();
    }

    protected override void Awake() => Instance = this;

    void Empty()
    {
        StringList.Clear();
        CommonFunction.SetLabel(m_UIlabel, "");
    }
}
