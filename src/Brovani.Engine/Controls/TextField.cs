using System.Globalization;

namespace Brovani.Engine;

/// <summary>
/// One line of typed text, shown as plain text in a label, with a blinking caret at its end. Select all marks the whole text, which
/// what is typed next replaces and a backspace clears.
/// </summary>
public class TextField(Label label) : Control, IClickHandler, ITextReceiver
{
    private const float BlinkSeconds = .5f;
    private static readonly Color SelectionColor = new(.35f, .6f, 1, .45f);

    private readonly Image _caret = new Image().Size(5, label.FontSize).Inactive();
    private readonly Image _selection = new Image { Color = SelectionColor }.Inactive();
    private double _editedAt;

    public event Action<string>? TextChanged;

    /// <summary>Typed text was cut short at <see cref="MaxLength"/>.</summary>
    public event Action? Overflowed;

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
            IsAllSelected = false;
            if (kept == Text) return;
            (Label.Text, _editedAt) = (kept, Time.Real);
            TextChanged?.Invoke(kept);
        }
    }

    public bool IsFocused => Input.TextFocus == this;

    public bool IsAllSelected { get; private set; }

    public void Focus() => (Input.TextFocus, _editedAt) = (this, Time.Real);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable) Focus();
    }

    void ITextReceiver.OnText(string text)
    {
        string typed = (IsAllSelected ? "" : Text) + text;
        Text = typed;
        if (new StringInfo(typed).LengthInTextElements > MaxLength) Overflowed?.Invoke();
    }

    void ITextReceiver.OnKey(EditKey key)
    {
        if (key == EditKey.Enter) Input.TextFocus = null;
        else if (key == EditKey.SelectAll) IsAllSelected = Text.Length > 0;
        else if (IsAllSelected) Text = "";
        else if (Text.Length > 0) Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    void ITextReceiver.OnFocusLost()
    {
        IsAllSelected = false;
        EditEnded?.Invoke(Text);
    }

    protected override Node Layout() => new Node().Add(Label.Fill());

    protected internal override void OnCreate()
    {
        Label.Add(_caret.Tinted(Label.Color));
        Node.Add(_selection);
        _selection.Node.MoveToBack();
    }

    protected internal override void OnUpdate()
    {
        bool selected = IsFocused && IsAllSelected;
        _caret.Node.SetActive(IsFocused && !selected && (Time.Real - _editedAt) % (2 * BlinkSeconds) < BlinkSeconds);
        if (IsFocused) _caret.Node.LocalPosition = new Vector2(Label.TextRect.Right + 8, Label.TextRect.Center.Y);
        _selection.Node.SetActive(selected);
        if (!selected) return;
        // Behind the label, which fills this node, so that the label's rectangles are this node's too.
        var text = Label.TextRect;
        (_selection.Node.LocalPosition, _selection.Node.Size) = (text.Center, text.Inflate(6).Size);
    }

    protected internal override void OnDisable()
    {
        if (IsFocused) Input.TextFocus = null;
    }
}
