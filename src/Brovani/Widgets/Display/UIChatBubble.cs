namespace Brovani.Widgets;

/// <summary>A bubble that keeps its width and is as tall as its wrapped text.</summary>
public sealed class UIChatBubble(Label chatText) : Component
{
    public Label ChatText { get; } = chatText;

    /// <summary>The room above and below the text.</summary>
    public float VerticalGap { get; init; } = 36;

    public void SetChat(string content)
    {
        (ChatText.Text, ChatText.Node.FitsHeight) = (content, true);
        this.Height(ChatText.PreferredSize.Y + 2 * VerticalGap);
    }
}
