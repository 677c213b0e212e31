namespace Brovani.SideGames;

/// <summary>The rules need no data.</summary>
public sealed class UIJigsawEventPanelData : UIPanelData;

/// <summary>Explains the jigsaw event.</summary>
public sealed class UIJigsawEventPanel : UIPanel<UIJigsawEventPanelData>
{
    public override void Back() => HideSelf();

    protected override Node Layout() => Dialog("HOW TO PLAY", onDismiss: Back,
        Rule(Icons.DiceCup, "Reach the target score in a solo game to win a piece."),
        Rule(Icons.Star, "Starred pieces multiply three boxes, and ask for a higher score."),
        Rule(Sprite.Art("jigsaw/pieces"), "Win every piece of a part to open its chest."),
        Rule(Sprite.Art("jigsaw/postcards"),
            "Finish the picture to keep it as a postcard. If time runs out, your pieces wait for its return."),
        Button("GOT IT", Tone.Green, Back)).Toned(Tone.Coral).Wide(960, gap: 26);

    private static Node Rule(Sprite picture, string text) =>
        Row(28, Picture(picture, 160), Body(text, 40, 580).Width(580)).Padded(new Insets(30, 22)).Backed(Surfaces.PaperWell());
}
