namespace Brovani.Tests;

public sealed class SaveNoticeTests
{
    // Two bars that come down beside its whole form leave room only for the short one: it takes that in the very frame, and
    // its whole form back, with the reason, in the frame after the bars have gone.
    [Fact]
    public void The_notice_keeps_off_what_comes_under_it_and_takes_its_whole_form_back_once_that_has_gone()
    {
        var disk = new StandInDisk();
        using var game = GameDriver.Home(options: new() { CreateStoreFile = disk.Create });
        // A screen with room for the whole notice.
        PanelHub.GetPanel<UIHomePanel>()!.Node.SetActive(false);
        game.Wait(1);
        disk.State = DiskState.Full;
        game.System<IPropSystem>().AddProp(RewardData.CoinId, 1);
        GameManager.Instance.TriggerStorage(true);
        game.Until("The disk is full*", seconds: 1);
        game.Wait(.5f);
        var notice = game.Until<SaveNotice>().Node.Children[0];
        var whole = notice.WorldRect;

        var bars = new Node().Fill();
        float middle = Scene.Current.Root.WorldRect.Center.X;
        foreach (float x in (float[])[whole.X + 15, whole.Right - 15])
        {
            var bar = Slab(Tone.Coral, radius: 0, lip: 0).Size(20, 1800);
            bar.Node.Position = new Vector2(x - middle, 0);
            bars.Add(bar);
        }
        game.Show(bars);
        Assert.Empty(Overlays.Covered(notice));
        Assert.False(game.Sees("The disk is full*"));
        Assert.True(game.Sees("PROGRESS NOT SAVED"));

        bars.Destroy();
        game.Step(2);
        Assert.True(game.Sees("The disk is full*"));
        Assert.Empty(Overlays.Covered(notice));
    }
}
