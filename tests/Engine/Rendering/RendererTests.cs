/*
 * Draws game scenes into an in-memory Skia surface and checks two things: how often the renderer
 * redraws, and which pixels it leaves. A test builds its scene with Scene.Add, advances it through
 * Frame or Picture, and judges the count that Frame returns, the PNG bytes or the draw counter of
 * a Tile. Frames of one test land on the same surface, so what an earlier frame painted stays
 * where a later one does not cover it. Comparing that surface with Renderer.Current.Snapshot
 * therefore shows whether partial redraws missed anything.
 */
using SkiaSharp;

namespace Brovani.Tests;

/// <summary>
/// xUnit constructs the class anew for each test case, so no case sees the scene or the pixels of
/// another, and Dispose ends both.
/// </summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The same 9 by 16 shape as the 1080 by 1920 units in which nodes are placed, at a quarter of
    /// the length.
    /// </summary>
    private const int Width = 270, Height = 480;
    private readonly GameDriver _game = GameDriver.Bare();
    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(Width, Height));

    public void Dispose()
    {
        _window.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_scene_at_rest_is_not_redrawn_and_allocates_nothing()
    {
        Scene.Add(new ScrollView(Column(10, new Label("At rest"), new Button().Size(90))).Fill());
        // Something must be drawn at first, or the zero expected below would prove nothing. The
        // five frames after it let the scene settle before the measuring starts.
        Assert.NotEqual(0, Frame());
        for (int i = 0; i < 5; i++) Frame();

        int redrawn = 0;
        // The closure exists before the first stretch begins, so its own allocation stays out of
        // the sum.
        long allocated = ThreadAllocations.Of(100, () => redrawn += Frame());
        Assert.Equal((0, 0L), (redrawn, allocated));
    }

    [Fact]
    public void A_die_and_rays_that_turn_in_every_frame_are_redrawn_without_allocating()
    {
        var rays = Scene.Add(new RayBurst(Color.White).Size(300));
        var die = Scene.Add(new Die(DieMaterial.Plain(Color.White, Color.Black)).Size(200));
        // A face is painted when it is first seen.
        for (int i = 0; i < 60; i++) Turn();

        int redrawn = 0;
        // Min turns the number that a frame reports into 0 or 1, so a frame that redraws two areas
        // still counts once and 60 stands for 60 redrawn frames.
        long allocated = ThreadAllocations.Of(60, () => redrawn += Math.Min(Turn(), 1));
        Assert.Equal((60, 0L), (redrawn, allocated));

        int Turn()
        {
            // The 60 turns before the measuring come to 420 degrees about one axis, more than a
            // full round, so the measured turns bring no face into view for the first time.
            die.Turn(new Vector3(1, 2, 0), 7);
            rays.Turn += 3;
            return Frame();
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_countdown_label_is_redrawn_without_allocating_and_looks_as_a_new_label_with_its_text(bool asCharacters, bool crowded)
    {
        // Counts down from "1m 19s" (79 seconds left) to "0m 0s". The last two entries, "0m 1s"
        // and "0m 0s", serve the picture comparison at the end.
        string[] texts = [.. Enumerable.Range(0, 80).Select(left => $"{left / 60}m {left % 60}s").Reverse()];
        // Text that has been scaled through thousands of sizes before, as in a long session of pop-ups.
        if (crowded)
        {
            var grown = Scene.Add(new Label("0123456789m s", 20).At(0, -100));
            // The size goes from 20 to 23.99 in steps of .01, and a frame is drawn at each, so
            // every step asks for the letters at a size that this loop has not used yet.
            for (int step = 0; step < 400; step++)
            {
                grown.FontSize = 20 + step * .01f;
                Frame();
            }
            grown.Node.Destroy();
        }
        var label = Scene.Add(Countdown(""));
        Frame();
        // The first pass meets every width and letter; the second must find them all.
        CountDown();
        // Measured by hand rather than through Of, because each stretch needs its own text and
        // spans the change and all six frames that follow it.
        var counted = new ThreadAllocations();
        int redrawn = CountDown(counted);
        // One redraw is expected for each of the 80 texts. The first frame after a change adds at
        // most 1, and a redraw in the five still frames would push the total up.
        Assert.Equal((texts.Length, 0L), (redrawn, counted.Bytes));

        Assert.Equal(texts[^1], label.Text);
        // The order matters: the last text is pictured before the one before it is written back.
        // That label is then destroyed, so the fresh one is drawn alone. The second picture guards
        // against two equal but empty ones.
        byte[] shown = Picture(), earlier = Picture(() => Write(texts[^2]));
        Assert.Equal(texts[^2], label.Text);
        label.Node.Destroy();
        Assert.Equal(Picture(() => Scene.Add(Countdown(texts[^1]))), shown);
        Assert.NotEqual(shown, earlier);

        // A size of its own, which no other case has painted.
        Label Countdown(string text) => new Label(text, crowded ? 61 : 60) { Edge = Color.Black }.At(0, 100);

        int CountDown(ThreadAllocations? counted = null)
        {
            int redrawn = 0;
            foreach (string text in texts)
            {
                // In the first pass there is no counter, so the same steps run unmeasured.
                counted?.Begin();
                Write(text);
                redrawn += Math.Min(Frame(), 1);
                for (int i = 0; i < 5; i++) redrawn += Frame();
                counted?.End();
            }
            return redrawn;
        }

        void Write(string text)
        {
            if (asCharacters) label.SetText(text);
            else label.Text = text;
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_label_whose_text_changed_looks_as_a_new_label_with_that_text_under_a_grey_or_a_tint(bool grey, bool tinted)
    {
        Assert.Equal(Shown(changed: false), Shown(changed: true));

        byte[] Shown(bool changed)
        {
            // The changed label is drawn once as "1m 0s" and then becomes "4m 56s"; the other
            // starts as "4m 56s" and is given its own text back. Both runs thus take the same
            // number of frames.
            var label = new Label(changed ? "1m 0s" : "4m 56s", 60) { Edge = Color.Black };
            var group = new FadeGroup { Greyed = grey, Tint = tinted ? new Color(1, .5f, .2f, 1) : Color.White };
            var root = Scene.Add(Group(Image.Solid(0xFF203040).Fill(), label.At(0, 100)).Fill().With(group));
            Frame();
            byte[] picture = Picture(() => label.Text = changed ? "4m 56s" : label.Text);
            // Both runs share the scene and the surface, so the first tree has to go before the
            // second is built.
            root.Node.Destroy();
            return picture;
        }
    }

    [Fact]
    public void Redrawing_only_the_damage_gives_the_same_pixels_as_drawing_everything()
    {
        // Blue is half transparent and shifted by 100 both ways, so it shares a 200 by 200 area
        // with red. A change to either must repaint both there, in the right order.
        Image red = Image.Solid(0xFFFF0000).Size(300), blue = Image.Solid(0x800000FF).Size(300).At(100, 100);
        var (label, group) = (new Label("12", 90).At(0, -500), new FadeGroup());
        // The child of 500 is cut to its parent's 200. Shrinking the parent to 120 uncovers
        // background although the child itself does not change.
        var window = Group(Image.Solid(0xFF00FF00).Size(500)).Size(200).At(0, 600).With(new Clip());
        Scene.Add(Group(Image.Solid(0xFF202020).Fill(), Group(red, blue).With(group), label, window).Fill());

        // The changes build on one another and are run in this order; the label, for one, must
        // change its text before it is destroyed.
        Action[] changes =
        [
            () => red.At(-200, 0), () => red.Node.MoveToFront(), () => group.Alpha = .5f, () => label.Text = "3",
            () => window.Size(120), () => blue.Node.SetActive(false), () => label.Node.Destroy(),
        ];
        Frame();
        foreach (var change in changes)
        {
            change();
            Assert.NotEqual(0, Frame());
            using SKImage patched = _window.Snapshot(), whole = Renderer.Current.Snapshot(Width, Height);
            // The left picture is drawn whole from the scene, the right one has been patched since
            // the first frame. Damage that was reckoned too small leaves old pixels in the right
            // one.
            Assert.Equal(Pictures.EncodePng(whole), Pictures.EncodePng(patched));
        }
    }

    [Fact]
    public void Rays_that_turn_in_place_repaint_their_disc_and_not_what_lies_in_its_corners()
    {
        // The rays' square reaches 150 from the centre, and so does their disc. The corner tile's
        // nearest point, (-130, 130), is about 184 away: inside the square, outside the disc. The
        // second tile lies wholly in the disc, and the third begins at 200 below the centre,
        // outside both.
        Tile corner = new Tile().Size(20).At(-140, 140), inside = new Tile().Size(40).At(60, 20), beside = new Tile().Size(40).At(0, -220);
        var rays = new RayBurst(Color.White).Size(300);
        Scene.Add(Group(Image.Solid(0xFF202050).Fill(), rays.Node, corner.Node, inside.Node, beside.Node).Fill());
        for (int i = 0; i < 3; i++) Frame();

        var drawn = (corner.Draws, inside.Draws, beside.Draws);
        for (int step = 0; step < 5; step++)
        {
            rays.Turn += 7;
            Assert.Equal(1, Frame());
        }
        // Five turns redraw the tile under the disc five times and the other two not at all.
        Assert.Equal((drawn.Item1, drawn.Item2 + 5, drawn.Item3), (corner.Draws, inside.Draws, beside.Draws));

        // Moved, the rays repaint their whole square, old and new.
        rays.Node.At(10, 0);
        Frame();
        Assert.Equal(drawn.Item1 + 1, corner.Draws);
        // Turns once more at the new place, so that the pixels are also compared after a redraw of
        // the disc that follows a move.
        rays.Turn += 7;
        Frame();
        using SKImage patched = _window.Snapshot(), whole = Renderer.Current.Snapshot(Width, Height);
        Assert.Equal(Pictures.EncodePng(whole), Pictures.EncodePng(patched));
    }

    [Theory]
    [InlineData(1.3f, 1f)]
    [InlineData(-2.9f, 1f)]
    [InlineData(2.3f, .2f)] // so small that it is sampled from a reduced picture
    public void Rays_turned_step_by_step_look_as_rays_painted_anew_at_that_turn(float degrees, float scale)
    {
        var rays = new RayBurst(Color.White);
        var group = Scene.Add(Group(rays.Size(700)).Scaled(scale));
        for (int step = 0; step < 40; step++)
        {
            // After 40 steps the turns add up to about 52, -116 and 92 degrees, so errors that
            // grow from step to step would show in the picture.
            rays.Turn += degrees;
            Frame();
        }
        byte[] turned = Picture();

        group.Node.Destroy();
        // Takes the summed Turn rather than 40 times the step, so both bursts have exactly the
        // same float as their angle.
        Scene.Add(Group(new RayBurst(Color.White) { Turn = rays.Turn }.Size(700)).Scaled(scale));
        Frame();
        // Without this the scene would be at rest and the surface would stay as it is; now the
        // last picture has to be painted again.
        Renderer.Current.Forget();
        Assert.Equal(Picture(), turned);
    }

    [Fact]
    public void A_still_picture_in_a_scaled_group_looks_the_same_each_time_that_it_is_drawn_again()
    {
        var sprite = Sprite.Painted(new Vector2(300, 120), (canvas, size) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = 0xC0FF8020 };
            canvas.DrawOval(SKRect.Create(size.X, size.Y), paint);
            paint.Color = 0xFF2060FF;
            canvas.DrawCircle(size.X / 3, size.Y / 2, size.Y / 3, paint);
        });
        var under = Image.Solid(0xFF203040).Size(500);
        // The uneven scale and offset keep the sprite off whole pixels, so it has to be resampled,
        // and any change in how that is done alters the bytes.
        Scene.Add(Group(under, Group(new Image(sprite).Size(300, 120)).Scaled(1.073f).At(3.3f, 7.7f)).Fill());

        byte[] sampled = Picture();
        for (int i = 0; i < 3; i++)
        {
            // Recolouring what lies under the sprite forces it to be drawn again though it has not
            // changed. The first check proves that the new colour arrived; the second wants the
            // very first bytes back.
            Assert.NotEqual(sampled, Picture(() => under.Color = 0xFF304050));
            Assert.Equal(sampled, Picture(() => under.Color = 0xFF203040));
        }
    }

    [Fact]
    public void A_back_that_stays_is_drawn_once_under_a_changing_veil_and_again_only_when_it_changes()
    {
        // Five columns and eight rows at a pitch of 50. Tile 7, for example, is in column 2 of row
        // 1, at (0, -150).
        var tiles = Enumerable.Range(0, 40)
            .Select(i => new Tile().Tinted(new Color(i / 40f, .5f, 1 - i / 40f)).Size(40).At(i % 5 * 50 - 100, i / 5 * 50 - 200))
            .ToArray();
        var veil = Image.Solid(0x80000000).Fill();
        Scene.Add(Group([.. tiles.Select(tile => tile.Node), veil.Node]).Fill());

        for (int frame = 0; frame < 4; frame++) Shade(frame);
        // Four frames are allowed for the renderer to settle on the tiles; from here on their draw
        // count must stand still while the veil goes on changing.
        int drawn = tiles.Sum(tile => tile.Draws);
        for (int frame = 4; frame < 10; frame++) Shade(frame);
        Assert.Equal(drawn, tiles.Sum(tile => tile.Draws));

        tiles[7].Color = Color.White;
        for (int frame = 10; frame < 14; frame++)
        {
            Shade(frame);
            using SKImage patched = _window.Snapshot(), whole = Renderer.Current.Snapshot(Width, Height);
            Assert.Equal(Pictures.EncodePng(whole), Pictures.EncodePng(patched));
        }

        void Shade(int frame)
        {
            // The alpha runs through .3, .4, .5, .6 and .7 and starts over, so two frames in a row
            // never share a value and each has something to redraw.
            veil.Alpha = .3f + frame % 5 * .1f;
            Assert.NotEqual(0, Frame());
        }
    }

    [Fact]
    public void Each_faces_rest_rotation_draws_that_face_and_opposite_faces_sum_to_seven()
    {
        // Each face is one flat red, from 40 for face 1 to 240 for face 6, which still fits a
        // byte. DrawnFace reads the face back from that.
        var die = Scene.Add(
            new Die(new DieMaterial((canvas, face) => canvas.DrawColor(new SKColor((byte)(face * 40), 0, 0))) { Gloss = 0 }).Size(400));
        for (int face = 1; face <= 6; face++)
        {
            die.Orientation = DieFaces.Euler(Constant.DiceValueRotation[face]);
            Assert.Equal(face, DrawnFace());
            // A quaternion and its negative are the same rotation, so the dot product may be 1 or
            // -1, hence the absolute value.
            Assert.Equal(1, Math.Abs(Quaternion.Dot(die.Orientation, DieFaces.Showing(face))), .001f);
            die.Turn(Vector3.UnitY, 180);
            Assert.Equal(7 - face, DrawnFace());
        }
    }

    [Fact]
    public void A_die_that_keeps_its_views_shows_each_as_it_was_traced_and_traces_anew_at_another_size()
    {
        var die = Scene.Add(new Die(DieMaterial.Plain(0xFFFF5A72, Color.White)).Size(300));
        die.KeepFrames(2);
        Quaternion[] views = [DieFaces.Euler(20, 30, 0), DieFaces.Euler(-10, 60, 5), DieFaces.Euler(40, -20, 10)];
        // The pictures are taken here at once, one frame for each view, before any view is shown a
        // second time.
        byte[][] traced = [.. views.Select(view => Picture(() => die.Orientation = view))];

        // The third view finds no room, and is traced each time.
        for (int round = 0; round < 2; round++)
            foreach (var (view, picture) in views.Zip(traced)) Assert.Equal(picture, Picture(() => die.Orientation = view));

        var smaller = Picture(() => die.Size(200));
        die.Node.Destroy();
        // The rounds above end with the third view, so the die was resized while showing views[2],
        // and the fresh die needs the same one.
        Scene.Add(new Die(DieMaterial.Plain(0xFFFF5A72, Color.White)) { Orientation = views[2] }.Size(200));
        Assert.Equal(Picture(), smaller);
    }

    [Fact]
    public void A_die_in_a_scaled_group_looks_from_its_next_view_as_a_die_of_its_size_on_the_screen()
    {
        var material = DieMaterial.Plain(0xFFFF5A72, Color.White);
        Quaternion view = DieFaces.Euler(20, 30, 0), next = DieFaces.Euler(-10, 60, 5);
        var die = new Die(material) { Orientation = view };
        var group = Scene.Add(Group(die.Size(250)).Scaled(1.125f));
        Frame();
        // Going to another view and back makes the compared picture a later one than the first
        // that the die drew in its scaled group.
        die.Orientation = next;
        Frame();
        var scaled = Picture(() => die.Orientation = view);

        group.Node.Destroy();
        // 250 times 1.125 is 281.25, the size at which the grouped die appears.
        Scene.Add(new Die(material) { Orientation = view }.Size(250 * 1.125f));
        Assert.Equal(Picture(), scaled);
    }

    [Fact]
    public void Rays_that_keep_their_size_are_painted_for_it_and_look_as_the_sampled_ones_until_they_shrink_to_nothing()
    {
        var rays = Scene.Add(new RayBurst(Color.White).Size(700));
        Frame();
        using var sampled = _window.Snapshot();
        Renderer.Current.Forget();
        Frame();
        using var fitted = _window.Snapshot();
        using SKPixmap before = sampled.PeekPixels(), after = fitted.PeekPixels();
        // Each pixel adds its largest difference among red, green and blue. The limit on the sum
        // is .2 * 270 * 480 = 25920, and no single pixel may differ by 40 or more.
        var (total, worst) = (0L, 0);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                SKColor a = before.GetPixelColor(x, y), b = after.GetPixelColor(x, y);
                int difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                (total, worst) = (total + difference, Math.Max(worst, difference));
            }
        // Where the rays meet they are sharp, and there sampling differs most.
        Assert.True(total < .2 * Width * Height && worst < 40, $"mean {(double)total / (Width * Height):0.00}, worst {worst}");

        // Shrinks the bursts to .7 and .3 units, less than one pixel. No picture is compared; the
        // frames just have to run through.
        rays.Node.Scale = new Vector2(.001f);
        Scene.Add(new RayBurst(Color.White).Size(300)).Node.Scale = new Vector2(.001f);
        for (int i = 0; i < 3; i++) Frame();
        _game.Step();
    }

    /// <summary>
    /// Allows a change one frame to show. PNG is lossless and the encoder is the same throughout,
    /// so comparing the bytes compares the pixels.
    /// </summary>
    private byte[] Picture(Action? change = null)
    {
        change?.Invoke();
        Frame();
        using var image = _window.Snapshot();
        return Pictures.EncodePng(image);
    }

    private sealed class Tile : Graphic
    {
        /// <summary>
        /// Goes up whenever the renderer calls Draw, which tells a redrawn tile from one that was
        /// left alone even where the pixels are equal.
        /// </summary>
        public int Draws { get; private set; }

        protected override void Draw(DrawContext context)
        {
            Draws++;
            context.Canvas.DrawRect(context.ToCanvas(Node.Rect), context.FlatPaint(Color.White));
        }
    }

    private int DrawnFace()
    {
        Frame();
        using var pixels = _window.PeekPixels();
        // Adding .2 leaves more room for a shade that is too dark than for one too bright: face 3
        // is painted as 120 and is recognised from 93 to 131.
        return (int)Math.Round(pixels.GetPixelColor(Width / 2, Height / 2).Red / 40.0 + .2);
    }

    /// <summary>
    /// Advances the game by one frame's time, then draws it. The result is the length of what Draw
    /// returns, and 0 means that nothing was redrawn.
    /// </summary>
    private int Frame()
    {
        _game.Run.Step(GameDriver.FrameSeconds);
        return Renderer.Current.Draw(_window.Canvas, Width, Height).Length;
    }
}
