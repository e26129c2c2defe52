/*
 * Edits a single line of text held in _value, with a caret index kept between 0 and the text's
 * length. A press asks PointerDispatch for the focus; keys and text then arrive through OnType,
 * which ignores them while the field is unfocused. Edits go through the Value setter, which
 * applies the limit, redraws through Show and raises OnValueChanged, while OnUpdate only blinks
 * the caret.
 */
using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// A one-line field to type into: it takes the focus when pressed, shows a blinking caret, and
/// types, deletes, moves and pastes. Empty, it shows its placeholder.
/// </summary>
public sealed class TextField : Behaviour, ITextReceiver, IPressHandler
{
    string _value = "";
    double _blinkFrom;

    public Text? Label { get; set; }
    public Text? Placeholder { get; set; }
    /// <summary>A thin graphic that the field moves to the caret and blinks.</summary>
    public Graphic? Caret { get; set; }
    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public bool Interactable { get; set; } = true;
    public int CaretIndex { get; private set; }
    public bool IsFocused { get; private set; }

    public event Action<string>? OnValueChanged;
    /// <summary>Enter was pressed.</summary>
    public event Action<string>? OnSubmit;

    public string Value
    {
        get => _value;
        set
        {
            var v = Limit(value ?? "");
            // The caret is clamped before the equality test and before Show, because Show slices
            // the text up to CaretIndex and would throw on an index past its end.
            CaretIndex = Math.Min(CaretIndex, v.Length);
            if (v == _value) return;
            _value = v;
            Show();
            OnValueChanged?.Invoke(v);
        }
    }

    string Limit(string s) => CharacterLimit > 0 && s.Length > CharacterLimit ? s[..CharacterLimit] : s;

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (Interactable) PointerDispatch.Focus(this);
    }

    void ITextReceiver.OnFocus(bool focused)
    {
        // A field that is not interactable stays unfocused even when it is handed the focus, so
        // OnType drops its input.
        IsFocused = focused && Interactable;
        if (IsFocused) CaretIndex = _value.Length;
        _blinkFrom = Time.Realtime;
        Show();
    }

    void ITextReceiver.OnType(string text, IReadOnlyList<Key> keys)
    {
        if (!IsFocused) return;
        foreach (var k in keys)
            switch (k)
            {
                case Key.Backspace when CaretIndex > 0:
                    CaretIndex--;
                    Value = _value.Remove(CaretIndex, 1);
                    break;
                case Key.Delete when CaretIndex < _value.Length:
                    Value = _value.Remove(CaretIndex, 1);
                    break;
                case Key.Left: CaretIndex = Math.Max(0, CaretIndex - 1); break;
                case Key.Right: CaretIndex = Math.Min(_value.Length, CaretIndex + 1); break;
                case Key.Home: CaretIndex = 0; break;
                case Key.End: CaretIndex = _value.Length; break;
                // Line breaks become spaces here because Insert drops control characters: a break
                // between "a" and "b" pastes as "a b", not "ab".
                case Key.Paste: Insert(Input.Clipboard.Replace("\n", " ").Replace("\r", "")); break;
                case Key.Enter:
                    OnSubmit?.Invoke(_value);
                    PointerDispatch.Focus(null);
                    break;
            }
        Insert(text);
        _blinkFrom = Time.Realtime;
        Show();
    }

    void Insert(string text)
    {
        var clean = new string(text.Where(c => !char.IsControl(c)).ToArray());
        if (clean.Length == 0) return;
        // Only the room left is filled: with a limit of 10 and 8 characters present, pasting 5
        // inserts the first 2. Trimming here, before the setter does, keeps the text after the
        // caret from being cut off.
        if (CharacterLimit > 0) clean = clean[..Math.Min(clean.Length, Math.Max(0, CharacterLimit - _value.Length))];
        var at = CaretIndex;
        CaretIndex += clean.Length;
        Value = _value.Insert(at, clean);
    }

    protected internal override void OnWake() => Show();

    protected internal override void OnUpdate()
    {
        // Half a second on, half off, restarting whenever the player types.
        if (Caret is not null) Caret.Enabled = IsFocused && (Time.Realtime - _blinkFrom) % 1.0 < 0.5;
    }

    void Show()
    {
        if (Label is not null) Label.Value = _value;
        Placeholder?.Object.SetActive(_value.Length == 0 && !IsFocused);
        if (Caret is null || Label is null) return;
        Caret.Enabled = IsFocused;
        // The caret sits after the measured width of the text before it, counted from the label's
        // left edge; its own height is kept.
        var x = Label.Rect.LocalRect.Min.X + Label.MeasureWidth(_value[..CaretIndex]);
        var p = Caret.Rect.AnchoredPosition;
        Caret.Rect.AnchoredPosition = new Vector2(Label.Rect.AnchoredPosition.X + x, p.Y);
    }
}
