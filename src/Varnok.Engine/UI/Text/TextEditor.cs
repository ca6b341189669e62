using System.Globalization;

namespace Varnok.Engine;

/// <summary>One line of text under the keyboard: its caret and what the keys do to it.</summary>
sealed class TextEditor
{
    const float BlinkSeconds = 1;

    double touchedAt;

    /// <summary>The field that has the keyboard; null when nobody is typing.</summary>
    public TextField? Owner { get; private set; }

    public string Value { get; private set; } = "";

    /// <summary>The index before which the next character goes.</summary>
    public int Caret { get; private set; }

    public bool IsCaretLit => (Clock.UnscaledTime - touchedAt) % BlinkSeconds < BlinkSeconds / 2;

    int Previous => Caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(Value[..Caret])[^1];
    int Next => Caret + StringInfo.GetNextTextElementLength(Value, Caret);

    public void Begin(TextField owner, string value) =>
        (Owner, Value, Caret, touchedAt) = (owner, value, value.Length, Clock.UnscaledTime);

    public void End() => Owner = null;

    public void Handle(InputEvent input)
    {
        touchedAt = Clock.UnscaledTime;
        if (input.Kind == InputKind.Text)
            Replace(Caret, Caret, string.Concat((input.Text ?? "").Where(character => !char.IsControl(character))));
        else if (input.Kind == InputKind.KeyDown)
            Press(input.Key);
    }

    void Press(Key key)
    {
        if (key == Key.Backspace)
            Replace(Previous, Caret, "");
        else if (key == Key.Delete)
            Replace(Caret, Next, "");
        else if (key is Key.Enter or Key.Escape or Key.Tab)
            End();
        else
            Caret = key switch { Key.Left => Previous, Key.Right => Next, Key.Home => 0, Key.End => Value.Length, _ => Caret };
    }

    void Replace(int start, int end, string text)
    {
        Value = Value[..start] + text + Value[end..];
        Caret = start + text.Length;
    }
}
