/*
 * Shows a title and a text from its data, which OnOpen writes into labels that Layout has left
 * empty.
 */
namespace Brovani.Home;

/// <summary>What a notice says.</summary>
public sealed class UINotifyPanelData : UIPanelData
{
    public string Title { get; init; } = "";

    public string Content { get; init; } = "";
}

/// <summary>A message with nothing to decide.</summary>
public sealed class UINotifyPanel : UIPanel<UINotifyPanelData>
{
    private DialogFrame _dialog = null!;

    /// <summary>
    /// Reads the frame that Layout assigns, so it can only be used after Layout, unlike
    /// ContentText, which exists from construction.
    /// </summary>
    public Label TitleText => _dialog.Title.Label;

    public Label ContentText { get; } = Body("");

    public override void Back() => CloseSelf();

    protected override Node Layout() => _dialog = Dialog("", Back, Showpiece(Icons.Mascot), ContentText, Button("OK", Tone.Green, Back));

    protected override void OnOpen() => (TitleText.Text, ContentText.Text) = (Data.Title, Data.Content);
}
