/*
 * Drives the profile page through a simulated game to test its photo, its name field and its
 * first-visit guide. xUnit builds a new instance for every test case, so each case starts with its
 * own GameDriver and Dispose ends it. The photo tests write a picture to Chosen and then call
 * Pick, which hands that path to the simulated device and taps the avatar button. The driver
 * starts with the guide switched off so that it cannot get in the way, and the guide test turns it
 * back on before opening the page.
 */
using SkiaSharp;

namespace Brovani.Tests;

public sealed class PersonalPageTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Home(user => user.specialNovice.personalCenterData.noviceGuide = false);

    private string Chosen => Path.Combine(_game.DataFolder, "chosen.png");

    public void Dispose() => _game.Dispose();

    /// <summary>A picture whose middle square is green, and whose margins are red.</summary>
    internal static void WritePicture(string path, int width, int height)
    {
        // The green square is as wide as the shorter edge and centred along the longer one. For
        // 800 by 600 it runs from x 100 to 700 over the full height, which leaves 100 red pixels
        // on either side.
        int side = Math.Min(width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var green = new SKPaint { Color = SKColors.Lime };
        surface.Canvas.Clear(SKColors.Red);
        surface.Canvas.DrawRect(SKRect.Create((width - side) / 2f, (height - side) / 2f, side, side), green);
        using var picture = surface.Snapshot();
        File.WriteAllBytes(path, Pictures.EncodePng(picture));
    }

    /// <summary>
    /// The expected sides fit a picture shrunk until its longer edge is 512 and then cropped: 800
    /// by 600 gives 600 * 512 / 800 = 384. A 100 by 300 picture is already small enough, so it is
    /// not enlarged and its side stays 100.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 384)]
    [InlineData(100, 300, 100)]
    [InlineData(1000, 1000, 512, true)]
    public void The_photo_is_the_middle_square_of_the_shrunk_picture(int width, int height, int side, bool throughALink = false)
    {
        WritePicture(Chosen, width, height);
        if (throughALink) File.CreateSymbolicLink(Chosen + ".link", Chosen);
        _game.Tap("Profile");

        Pick(throughALink ? Chosen + ".link" : Chosen);

        using var photo = SKBitmap.Decode(AssetManager.PhotoPath);
        Assert.Equal((side, side), (photo.Width, photo.Height));
        // The two pixels lie near opposite corners, each two in from the edge, so a crop that is
        // off centre would show red in one of them. The small inset keeps clear of colours blended
        // at the border.
        Assert.Equal([SKColors.Lime, SKColors.Lime], [photo.GetPixel(2, 2), photo.GetPixel(side - 3, side - 3)]);
    }

    /// <summary>
    /// Each fault is set up after a first pick has succeeded, so there is an old photo to keep. A
    /// null message means that the player hears nothing, as a cancelled dialog is no error.
    /// </summary>
    [Theory]
    [InlineData("cancelled", null)]
    [InlineData("missing", "That file is not a picture*")]
    [InlineData("text", "That file is not a picture*")]
    [InlineData("enormous", "That file is not a picture*")]
    [InlineData("a link to a device", "That file is not a picture*")]
    [InlineData("unwritable", "The picture could not be saved.")]
    [InlineData("no dialog", "No file dialog opened*")]
    public void A_pick_that_fails_keeps_the_old_photo(string fault, string? message)
    {
        WritePicture(Chosen, 60, 60);
        _game.Tap("Profile");
        Pick(Chosen);
        // Both the saved bytes and the sprite on show are remembered, because a failed pick could
        // spoil one and leave the other alone.
        var (file, shown) = (File.ReadAllBytes(AssetManager.PhotoPath), _game.Until<UIStatisticsPanel>().Avatar.Sprite);

        // The second picture differs in size from the first, so saving it by mistake would change
        // the photo file.
        WritePicture(Chosen, 90, 90);
        if (fault == "missing") File.Delete(Chosen);
        if (fault == "text") File.WriteAllText(Chosen, "Dear diary");
        if (fault == "a link to a device")
        {
            // The link needs a free path, so the picture goes first. Reading /dev/zero never
            // reaches an end, and code that tried to load it whole would not return.
            File.Delete(Chosen);
            File.CreateSymbolicLink(Chosen, "/dev/zero");
        }

        // Another program holds the draft open, shared with nothing: a folder in its place would only be set aside.
        using var held = fault == "unwritable" ? new FileStream(AssetManager.PhotoPath + ".tmp", FileMode.Create, FileAccess.Write, FileShare.None) : null;
        held?.WriteByte(0);
        held?.Flush();
        // Set only now, since the first pick above needed a working dialog.
        if (fault == "no dialog") _game.Device.ImageDialogMissing = "No file dialog opened: choosing a picture needs a desktop portal.";
        if (fault == "enormous")
        {
            using var stream = File.OpenWrite(Chosen);
            // OpenWrite does not truncate, so the file still begins with a valid picture and is
            // only stretched to 100 * 1,048,576 bytes. The refusal must therefore come from its
            // length. The stream closes with this block, before the pick reads the file.
            stream.SetLength(100 << 20);
        }

        Pick(fault == "cancelled" ? null : Chosen);

        Assert.Equal(file, File.ReadAllBytes(AssetManager.PhotoPath));
        // The very same sprite object must still be shown, not an equal one loaded again.
        Assert.Same(shown, _game.Until<UIStatisticsPanel>().Avatar.Sprite);
        if (message is null) Assert.False(_game.Sees<NativeToast>());
        else _game.Until(message, seconds: 1);
    }

    [Fact]
    public void A_photo_whose_file_has_gone_gives_way_to_the_default_avatar()
    {
        // No photo is picked in this test, so the saved avatar names a file that does not exist.
        _game.User.playerInfo.avatar = LocalImageRes.FileScheme + AssetManager.PhotoPath;

        _game.Tap("Profile");

        Assert.Same(AssetManager.Instance.DefaultAvatar, _game.Until<UIStatisticsPanel>().Avatar.Sprite);
    }

    /// <summary>
    /// The spaces around a name survive, a name of spaces alone falls back to the old one, and tags
    /// appear as plain text instead of styling the name.
    /// </summary>
    [Theory]
    [InlineData(" Ann ", " Ann ")]
    [InlineData("   ", "Bo")]
    [InlineData("<b>Ann</b>", "<b>Ann</b>")]
    public void A_name_is_kept_and_drawn_as_typed_unless_blank(string typed, string kept)
    {
        _game.User.playerInfo.name = "Bo";
        _game.Tap("Profile");

        _game.Tap("EditName");
        // Two presses empty the field, as the old name "Bo" has two letters.
        _game.Press(EditKey.Backspace);
        _game.Press(EditKey.Backspace);
        _game.Type(typed);
        _game.Press(EditKey.Enter);

        Assert.Equal(kept, _game.User.playerInfo.name);
        Assert.Contains(kept, _game.Texts);
    }

    [Fact]
    public void Select_all_marks_the_whole_name_which_typing_replaces_and_a_backspace_clears()
    {
        _game.User.playerInfo.name = "Bo Wolf";
        _game.Tap("Profile");
        var field = _game.Until<UIStatisticsPanel>().PlayerNameInput;

        _game.Tap("EditName");
        _game.Press(EditKey.SelectAll);
        Assert.True(field.IsAllSelected);
        _game.Type("Ann");
        Assert.Equal(("Ann", false), (field.Text, field.IsAllSelected));

        _game.Press(EditKey.SelectAll);
        // With everything selected, one Backspace must empty the field. Had it removed a single
        // letter, the name would end up as "AnCy".
        _game.Press(EditKey.Backspace);
        _game.Type("Cy");
        _game.Press(EditKey.Enter);
        Assert.Equal("Cy", _game.User.playerInfo.name);
    }

    [Fact]
    public void While_the_name_is_typed_a_count_shows_its_room_and_turns_coral_when_a_key_is_refused()
    {
        _game.User.playerInfo.name = "Bo Wolf";
        _game.Tap("Profile");
        var page = _game.Until<UIStatisticsPanel>();
        Assert.False(_game.Sees("7/16"));

        _game.Tap("EditName");
        Assert.True(_game.Sees("7/16"));
        // These 16 characters would bring the 7 already there to 23. Only the first nine fit, so
        // the text stops after the space behind "Amadeus", at 16.
        _game.Type(" Amadeus Maxwell");

        Assert.Equal(("Bo Wolf Amadeus ", "16/16", Tone.Coral.Bottom), (page.PlayerNameInput.Text, page.NameCount.Text, page.NameCount.Color));
        // A refused key also alters the count's scale, which is read straight after typing, before
        // any further wait.
        Assert.NotEqual(Vector2.One, page.NameCount.Node.Scale);
        _game.Press(EditKey.Enter);
        Assert.False(page.NameCount.Node.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_guide_shows_once_and_a_tap_or_the_back_key_ends_it(bool byKey)
    {
        _game.User.specialNovice.personalCenterData.noviceGuide = true;
        _game.Tap("Profile");
        _game.Wait(2);
        Assert.Equal(2, _game.All<UIGuideFinger>().Count);

        if (byKey) _game.Back();
        else _game.Tap<UIPersonalGuideMask>();
        // The guide has to be gone before the page can be closed and opened again. The second
        // visit then shows whether it stays away.
        _game.UntilGone<UIGuidePanel>();
        _game.Tap("Close");
        _game.Tap("Profile");
        _game.Wait(2);

        Assert.False(_game.Sees<UIGuideFinger>() || _game.Sees<UIGuidePanel>());
        Assert.True(_game.CanTap("EditAvatar"));
    }

    /// <summary>
    /// The path must be set before the tap, since the tap is what asks the device for a picture.
    /// Null plays a cancelled dialog. The half second gives the page time to take the result.
    /// </summary>
    private void Pick(string? path)
    {
        _game.Device.ImageToPick = path;
        _game.Tap("EditAvatar");
        _game.Wait(.5f);
    }
}
