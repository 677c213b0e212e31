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

    /// <summary>Takes another width, with the same room at its sides, and words of <paramref name="size"/>, and wraps again.</summary>
    public void Reflow(float width, float size)
    {
        if (Node.Width == width && ChatText.FontSize == size) return;
        float sides = Node.Width - ChatText.Node.Width;
        this.Width(width);
        ChatText.Width(width - sides);
        ChatText.FontSize = size;
        SetChat(ChatText.Text);
        Node.Scene.FlushLayout();
    }
}
