using System.Globalization;

namespace Brovani.Engine;

/// <summary>One line of typed text, shown as plain text in a label, with a blinking caret at its end.</summary>
public class TextField(Label label) : Control, IClickHandler, ITextReceiver
{
    private const float BlinkSeconds = .5f;

    private readonly Image _caret = new Image().Size(5, label.FontSize).Inactive();
    private double _editedAt;

    public event Action<string>? TextChanged;

    /// <summary>Enter, Escape or a click elsewhere ended the typing.</summary>
    public event Action<string>? EditEnded;

    public Label Label { get; } = label.Plain().OneLine();

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; set; } = 200;

    public string Text
    {
        get => Label.Text;
        set
        {
            var typed = new StringInfo(string.Concat(value.Where(character => !char.IsControl(character))));
            string kept = typed.LengthInTextElements > MaxLength ? typed.SubstringByTextElements(0, MaxLength) : typed.String;
            if (kept == Text) return;
            (Label.Text, _editedAt) = (kept, Time.Real);
            TextChanged?.Invoke(kept);
        }
    }

    public bool IsFocused => Input.TextFocus == this;

    public void Focus() => (Input.TextFocus, _editedAt) = (this, Time.Real);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable) Focus();
    }

    void ITextReceiver.OnText(string text) => Text += text;

    void ITextReceiver.OnKey(EditKey key)
    {
        if (key == EditKey.Enter) Input.TextFocus = null;
        else if (Text.Length > 0) Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    void ITextReceiver.OnFocusLost() => EditEnded?.Invoke(Text);

    protected override Node Layout() => new Node().Add(Label.Fill());

    protected internal override void OnCreate() => Label.Add(_caret.Tinted(Label.Color));

    protected internal override void OnUpdate()
    {
        _caret.Node.SetActive(IsFocused && (Time.Real - _editedAt) % (2 * BlinkSeconds) < BlinkSeconds);
        if (IsFocused) _caret.Node.LocalPosition = new Vector2(Label.TextRect.Right + 8, Label.TextRect.Center.Y);
    }

    protected internal override void OnDisable()
    {
        if (IsFocused) Input.TextFocus = null;
    }
}
