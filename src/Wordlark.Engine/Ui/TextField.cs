using System.Globalization;

namespace Wordlark.Engine;

/// <summary>A text that takes typing and pasting once it has been tapped. Its frame is whatever it is laid on.</summary>
public class TextField : Node, IPressHandler, ITypingHandler
{
    private const float BlinkSeconds = 0.53f;
    private readonly Text _label;
    private readonly Text? _placeholder;
    private readonly Box _caret;

    /// <param name="label">Shows the value, in its size, colour and alignment.</param>
    /// <param name="placeholder">Shows while the field is empty and nobody types in it.</param>
    public TextField(Text label, Text? placeholder = null)
    {
        (label.Stretch, label.Wrap) = (Stretch.Both, false);
        _label = Add(label);
        _caret = label.Add(new Box(label.Color, 1) { Size = new(2, label.FontSize * 1.1f), Active = false });
        if (placeholder is null)
            return;
        (placeholder.Stretch, placeholder.Wrap) = (Stretch.Both, false);
        _placeholder = Add(placeholder);
    }

    /// <summary>Setting it tells no one.</summary>
    public string Value { get; set; } = "";

    /// <summary>Whether a long text runs on in further lines.</summary>
    public bool Wraps { get => _label.Wrap; init => _label.Wrap = value; }

    public int MaxLength { get; init; } = 40;

    /// <summary>Which characters it takes.</summary>
    public Func<char, bool> Accepts { get; init; } = character => !char.IsControl(character);

    public bool HasFocus => Stage.Current.Input.Focus == this;

    public Signal<string> Changed { get; } = new();

    public void Focus() => Stage.Current.Input.Focus = this;

    public void OnPointerDown(Pointer pointer) => Focus();

    public void OnText(string text)
    {
        var value = Value + string.Concat(text.Where(Accepts));
        Change(FirstLetters(value, MaxLength));
    }

    public void OnKey(Key key)
    {
        if (key == Key.Backspace)
            Change(FirstLetters(Value, new StringInfo(Value).LengthInTextElements - 1));
        else if (key == Key.Enter)
            Stage.Current.Input.Focus = null;
    }

    protected internal override void LateUpdate()
    {
        _label.Value = Value;
        _placeholder?.Active = Value.Length == 0 && !HasFocus;
        _caret.Active = HasFocus && Clock.Time % (2 * BlinkSeconds) < BlinkSeconds;
        _caret.Position = _label.Caret + new Vector2(_caret.Size.X, 0);
    }

    private static string FirstLetters(string text, int count)
    {
        var letters = new StringInfo(text);
        return count <= 0 ? "" : count >= letters.LengthInTextElements ? text : letters.SubstringByTextElements(0, count);
    }

    private void Change(string value)
    {
        if (value != Value)
            Changed.Emit(Value = value);
    }
}
