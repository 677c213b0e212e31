namespace Brovani.Tests;

public sealed class VersusLayoutTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void No_edge_of_the_screen_cuts_a_portrait_of_the_face_off(int width, int height)
    {
        using var game = GameDriver.Home();
        game.Resize(width, height);
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        PanelHub.OpenPanel<UISearchPanel>(UILevel.PopUI);
        var versus = game.Until<UIMatchPanel>();

        var screen = Scene.Current.Root.WorldRect;
        int shown = 0;
        for (int frame = 0; frame < 150 && versus.Node.IsAlive && versus.Node.ActiveInHierarchy; frame++, game.Step(seconds: .02f))
        {
            foreach (var portrait in versus.GetComponentsInChildren<PortraitFrame>().Select(frame => frame.Node.WorldRect).Where(rect => rect.Width > 1))
            {
                shown++;
                Assert.True(portrait.X >= screen.X && portrait.Right <= screen.Right, $"{portrait} on {screen}");
            }
        }
        Assert.True(shown > 20);
    }
}
