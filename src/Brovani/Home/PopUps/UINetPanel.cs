namespace Brovani.Home;

/// <summary>The network pop-up opens without arguments.</summary>
public sealed class UINetPanelData : UIPanelData;

/// <summary>Says that what the player asked for needs the network.</summary>
public sealed class UINetPanel : UIPanel<UINetPanelData>
{
    public override void Back() => CloseSelf();

    /// <summary>Unlike the back key, a click also moves the home screen's guides on.</summary>
    public void OnClickBack()
    {
        SimpleEvent.OnBackNetPanel.Trigger();
        CloseSelf();
    }

    protected override Node Layout() => Dialog("NO NETWORK", OnClickBack,
        Showpiece(Sprite.Art("home/offline")),
        Body("Please check your connection\nand try again."),
        Caption("Solo games work without one."),
        Button("OK", Tone.Green, OnClickBack));
}
