namespace Brovani.Tests;

/// <summary>The check of what is laid over a screen, on small scenes that each show one fault, and one that shows none.</summary>
public sealed class OverlapCheckTests : IDisposable
{
    // On the bare screen, 1280 high, no gap between these words reaches a quarter of the height.
    private static readonly float[] Rows = [560, 300, 40, -220, -480];

    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_page_with_its_words_spread_and_a_notice_clear_of_them_passes()
    {
        _game.Show(new Page(Rows.Select((y, row) => Body(row == 2 ? "0/9" : $"Row {row}").At(0, y))));
        _game.Show(new Notice().At(0, 170));
        Assert.Empty(OverlapCheck.Faults());
    }

    [Fact]
    public void An_overlay_fails_on_the_words_that_it_is_painted_over_and_only_on_those()
    {
        var page = _game.Show(new Page(Rows.Select((y, row) => Body(row == 2 ? "0/9" : $"Row {row}").At(0, y))));
        var notice = _game.Show(new Notice().At(0, 40));
        Assert.Equal(["the Notice \"Win 3 games\" crosses the label \"0/9\""], OverlapCheck.Faults());

        // Painted before the page it is under the page, unless it is raised over it.
        notice.Node.SetParent(page.Node.Parent);
        notice.Node.MoveToBack();
        _game.Step();
        Assert.Empty(OverlapCheck.Faults());
        notice.Node.DrawOrder = 1;
        Assert.Single(OverlapCheck.Faults());

        // What is behind a dialog's dim is not what the overlay lies on.
        notice.Node.DrawOrder = 0;
        notice.Node.MoveToFront();
        var dim = _game.Show(Dim());
        dim.Node.GetComponent<Image>()!.Alpha = .8f;
        notice.Node.MoveToFront();
        _game.Step();
        Assert.Empty(OverlapCheck.Faults());
        dim.Node.Destroy();
    }

    // A guide's shade over the top half, at rest or fading in, with an opening over "Row 1": what it hides is only what lies
    // wholly under it and clear of the opening, and only from the alpha that hides.
    [Theory]
    [InlineData(560, .8f, null)]
    [InlineData(300, .8f, "Row 1")]
    [InlineData(-220, .8f, "Row 3")]
    [InlineData(560, .45f, "Row 0")]
    public void An_overlay_over_a_guides_shade_fails_only_on_the_words_that_the_shade_leaves_in_sight(float y, float alpha, string? crossed)
    {
        var rows = Rows.Select((at, row) => Body($"Row {row}").At(0, at)).ToArray();
        _game.Show(new Page(rows));
        var guide = _game.Show(new Guide(rows[1].Node, alpha));
        var notice = _game.Show(new Notice().At(0, y));
        string[] faults = crossed is null ? [] : [$"the Notice \"Win 3 games\" crosses the label \"{crossed}\""];
        Assert.Equal(faults, OverlapCheck.Faults());

        // A bubble placed while the shade fades in plans for it at rest: the check, by what is painted now, sees the words.
        var shape = ClearPlace.ShapeOf(notice.Node).ToArray();
        Assert.Equal(crossed is null, new ClearPlace(notice.Node, gap: 0).IsClear(shape, notice.Node.Position));
        guide.Mask.Alpha = 0;
        _game.Step();
        Assert.Equal(crossed is null, new ClearPlace(notice.Node, gap: 0).IsClear(shape, notice.Node.Position));
        Assert.Single(OverlapCheck.Faults());
    }

    // A picture that reaches from the shade into the opening is in sight only there.
    [Theory]
    [InlineData(560, false)]
    [InlineData(300, true)]
    public void An_overlay_fails_on_the_part_of_a_picture_that_a_guides_shade_leaves_in_sight(float y, bool fails)
    {
        var rows = Rows.Select((at, row) => Body($"Row {row}").At(0, at)).ToArray();
        var (bar, opening) = (Image.Solid(Color.White).Size(40, 400).At(-400, 430).Named("Bar"), new Node().Size(160).At(-400, 300));
        _game.Show(new Page([.. rows, bar, opening]));
        _game.Show(new Guide(opening, .8f));
        _game.Show(Image.Solid(Color.White).Size(120, 120).At(-400, y).With(new LaidOver()).Named("Tip"));
        Assert.Equal(fails ? ["the Tip crosses the picture Bar by \"Row 0\""] : [], OverlapCheck.Faults());
    }

    // A veil that comes over a tip as well as over the words under it leaves with the tip laid over those words.
    [Fact]
    public void A_veil_over_the_overlay_too_makes_no_room_for_it()
    {
        var rows = Rows.Select((at, row) => Body($"Row {row}").At(0, at)).ToArray();
        _game.Show(new Page(rows));
        var notice = _game.Show(new Notice().At(0, 560));
        _game.Show(new Guide(rows[1].Node, .8f));
        var shape = ClearPlace.ShapeOf(notice.Node).ToArray();
        Assert.False(new ClearPlace(notice.Node, gap: 0).IsClear(shape, notice.Node.Position));
        notice.Node.MoveToFront();
        _game.Step();
        Assert.True(new ClearPlace(notice.Node, gap: 0).IsClear(shape, notice.Node.Position));
    }

    // A dialog's dim may go before what another panel lays over it, but not before what lies in the dialog itself.
    [Fact]
    public void What_lies_in_a_dialog_may_rest_over_the_words_that_its_dim_hides()
    {
        _game.Show(new Page(Rows.Select((y, row) => Body($"Row {row}").At(0, y))));
        var notice = new Notice().At(0, 300);
        var dialog = _game.Show(Group(Dim(), notice).Fill());
        var shape = ClearPlace.ShapeOf(notice.Node).ToArray();
        Assert.True(new ClearPlace(notice.Node, gap: 0).IsClear(shape, notice.Node.Position));

        notice.Node.SetParent(dialog.Parent);
        notice.Node.MoveToFront();
        _game.Step();
        Assert.False(new ClearPlace(notice.Node, gap: 0).IsClear(shape, notice.Node.Position));
    }

    // A hand in a dialog, placed for its dim come to rest, keeps off the words under the dim, which leaves them legible, as
    // the check reads them; it once took the dim at rest for a backdrop and lay on them.
    [Theory]
    [InlineData(560, false)]
    [InlineData(-350, true)]
    public void A_hand_in_a_dialog_keeps_off_the_words_under_its_dim(float y, bool clear)
    {
        var rows = Rows.Select((at, row) => Body($"Row {row}").At(0, at)).ToArray();
        _game.Show(new Page(rows));
        var hand = Image.Solid(Color.White).Size(400, 120).At(0, y).With(new LaidOver()).Named("Hand");
        _game.Show(Group(Dim(), hand).Fill());
        var rule = new PlaceRule { Node = hand.Node, Forms = [], Otherwise = NoRoom.Hide, Target = () => rows[1].Node };
        _game.Step();
        Assert.Equal(clear, rule.Clear(gap: 0).IsClear([.. ClearPlace.ShapeOf(hand.Node)], hand.Node.Position));
    }

    // A word that a guide's shade or a dialog's dim leaves legible is lain on wholly or not at all; a hand, which points at
    // something, keeps off it as off any word. The placer and the check say the same.
    [Theory]
    [InlineData(false, 560, false, true)]
    [InlineData(false, 600, false, false)]
    [InlineData(true, 40, false, true)]
    [InlineData(true, 80, false, false)]
    [InlineData(false, 560, true, false)]
    public void The_placer_lays_an_overlay_wholly_over_or_clear_of_each_word_that_a_veil_leaves_legible(bool dim, float y, bool points, bool clear)
    {
        var rows = Rows.Select((at, row) => Body($"Row {row}").At(0, at)).ToArray();
        _game.Show(new Page(rows));
        if (dim) _game.Show(Dim()).Node.GetComponent<Image>()!.Alpha = .8f;
        else _game.Show(new Guide(rows[1].Node, .8f));
        var plate = _game.Show(Image.Solid(Color.White).Size(400, 120).At(0, y).With(new LaidOver()).Named("Plate"));
        var rule = new PlaceRule { Node = plate.Node, Forms = [], Otherwise = NoRoom.Hide, Target = points ? () => rows[1].Node : null };
        plate.Node.GetComponent<LaidOver>()!.Rule = rule;
        _game.Step();
        Assert.Equal(clear, rule.Clear(asPainted: true, gap: 0).IsClear([.. ClearPlace.ShapeOf(plate.Node)], plate.Node.Position));
        string[] faults = clear ? [] : [$"the Plate {(points ? "lies on" : "cuts")} the label \"{(dim ? "Row 2" : "Row 0")}\""];
        Assert.Equal(faults, OverlapCheck.Faults());
    }

    // Under a dialog's dim, a word that the dialog's own face covers is not read, and what meets it only there cuts nothing.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void What_meets_a_dimmed_word_only_behind_a_dialogs_face_cuts_nothing(bool faced, bool cuts)
    {
        _game.Show(new Page(Rows.Select((y, row) => Body($"Row {row}").At(0, y))));
        _game.Show(Dim()).Node.GetComponent<Image>()!.Alpha = .8f;
        var face = _game.Show(Image.Solid(Color.White).Size(900, 300).At(0, 600).Named("Face"));
        face.Node.SetActive(faced);
        _game.Show(Image.Solid(Color.White).Size(400, 120).At(0, 500).With(new LaidOver()).Named("Plate"));
        Assert.Equal(cuts ? ["the Plate cuts the label \"Row 0\""] : [], OverlapCheck.Faults());
    }

    // What a placement lets an overlay lie on, the check lets it lie on too: what it points at, and its ground.
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void An_overlay_may_lie_on_what_its_placement_points_at_or_stands_on(bool points, bool ground, bool fails)
    {
        var bar = Image.Solid(Color.White).Size(40, 400).At(-400, 430).Named("Bar");
        _game.Show(new Page([.. Rows.Select((y, row) => Body($"Row {row}").At(0, y)), bar]));
        var laidOver = new LaidOver();
        var tip = _game.Show(Image.Solid(Color.White).Size(120, 120).At(-400, 560).With(laidOver).Named("Tip"));
        laidOver.Rule = new PlaceRule
        {
            Node = tip.Node,
            Forms = [],
            Otherwise = NoRoom.Hide,
            Target = points ? () => bar.Node : null,
            Ground = ground ? node => node == bar.Node : null,
        };
        Assert.Equal(fails ? ["the Tip crosses the picture Bar by \"Row 0\""] : [], OverlapCheck.Faults());
    }

    // A bubble beside SKIP whose tail, out of its left side, ends just inside SKIP where it stands at -165; far from SKIP at 100.
    [Theory]
    [InlineData(Align.Left, "Skip", -165, null)]
    [InlineData(Align.Center, null, 100, null)]
    [InlineData(Align.Left, null, -165, "the tail of the Bubble points at nothing")]
    [InlineData(Align.Left, "Skip", 100, "the tail of the Bubble points away from the picture Skip by \"Row 0\"")]
    [InlineData(Align.Left, "Other", -165, "the tail of the Bubble points away from the picture Other by \"Row 0\"")]
    public void A_bubbles_tail_fails_unless_it_ends_at_what_its_placement_says_it_points_at(Align tail, string? at, float x, string? fault)
    {
        var (skip, other) = (Image.Solid(Color.White).Size(100).At(-400, 170).Named("Skip"), Image.Solid(Color.White).Size(100).At(400, 170).Named("Other"));
        _game.Show(new Page([.. Rows.Select((y, row) => Body($"Row {row}").At(0, y)), skip, other]));
        var laidOver = new LaidOver();
        var bubble = _game.Show(new Image(Surfaces.Bubble(tail)).Size(300, 120).At(x, 170).With(laidOver).Named("Bubble"));
        laidOver.Rule = new PlaceRule
        {
            Node = bubble.Node,
            Forms = [],
            Otherwise = NoRoom.Hide,
            TailAt = () => at switch { "Skip" => skip.Node, "Other" => other.Node, _ => null },
        };
        Assert.Equal(fault is null ? [] : [fault], OverlapCheck.Faults());
    }

    // From far off, the placer takes the nearest clear place from which the tail reaches SKIP, and none for a tail that
    // points at nothing.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_placer_lays_a_bubble_only_where_its_tail_reaches_what_it_points_at(bool points)
    {
        var skip = Image.Solid(Color.White).Size(100).At(-400, 170).Named("Skip");
        _game.Show(new Page([.. Rows.Select((y, row) => Body($"Row {row}").At(0, y)), skip]));
        var laidOver = new LaidOver();
        var bubble = _game.Show(new Image(Surfaces.Bubble(Align.Left)).Size(300, 120).At(100, 170).With(laidOver).Named("Bubble"));
        var far = bubble.Node.Position;
        laidOver.Rule = new PlaceRule
        {
            Node = bubble.Node,
            Forms = [new PlaceForm(() => { }, () => far, PlaceForm.Anywhere)],
            Otherwise = NoRoom.Hide,
            Gap = 4,
            TailAt = () => points ? skip.Node : null,
        };
        Assert.Equal(points, Placer.Place(laidOver.Rule));
        if (!points) return;
        _game.Step();
        Assert.Empty(OverlapCheck.Faults());
        Assert.True(bubble.Node.Position.X < far.X - 200, $"It stayed at {bubble.Node.Position}.");
    }

    [Fact]
    public void Two_moments_fail_while_the_words_of_both_can_be_read()
    {
        var first = _game.Show(new Moment("WELL DONE!").At(0, 300));
        var second = _game.Show(new Moment("REWARDS").At(0, -300));
        Assert.Equal(["the Moment \"WELL DONE!\" and the Moment \"REWARDS\" can be read at once"], OverlapCheck.Faults());

        // The second one's dim, fading in, hides the first from three quarters of the way in.
        var dim = Dim();
        _game.Show(dim);
        second.Node.MoveToFront();
        foreach (var (alpha, fails) in new[] { (.3f, true), (.7f, false) })
        {
            dim.Node.GetComponent<Image>()!.Alpha = alpha;
            _game.Step();
            Assert.Equal(fails, OverlapCheck.Faults().Count == 1);
        }

        // Without a dim, a moment that has nearly faded out can no longer be read.
        dim.Node.Destroy();
        first.Fade.Alpha = .2f;
        _game.Step();
        Assert.Empty(OverlapCheck.Faults());
    }

    [Fact]
    public void A_screen_fails_on_a_band_of_more_than_a_quarter_of_its_height_with_nothing_but_its_backdrop()
    {
        _game.Show(new Page([Body("Top").At(0, 560), Body("Middle").At(0, 300), Body("Bottom").At(0, -560)]));
        Assert.Equal(["42% of the height shows nothing but the backdrop, between the label \"Middle\" and the label \"Bottom\""],
            OverlapCheck.Faults());

        // A dialog over a dim is no screen.
        _game.Show(Dim()).Node.GetComponent<Image>()!.Alpha = .8f;
        _game.Show(new Page([Body("Top").At(0, 100), Body("Bottom").At(0, -100)], backdrop: false));
        _game.Step();
        Assert.Empty(OverlapCheck.Faults());
    }

    private sealed class Page(IEnumerable<SceneObject> content, bool backdrop = true) : UIPanel
    {
        protected override Node Layout() => new Node().Fill().Add(backdrop ? [Backdrop(), .. content] : content);
    }

    private sealed class Guide(Node opening, float alpha) : Component
    {
        public HoleMask Mask { get; } = new() { Color = Color.Black.WithAlpha(alpha) };

        protected override Node Layout()
        {
            Mask.SetHoles(new Hole(opening, Padding: 8));
            var shade = Mask.Fill().With(new Shade(alpha)).Node;
            shade.AnchorMin = new Vector2(0, .5f);
            return shade;
        }
    }

    private sealed class Notice : Component
    {
        protected override Node Layout() => Body("Win 3 games").With(new LaidOver());
    }

    // An advertisement's card is a moment without a panel.
    private sealed class Moment(string words) : NativeCard
    {
        public FadeGroup Fade { get; } = new();

        protected override Node Layout() => Group(Body(words)).With(Fade);

        protected override void Dismiss() { }
    }
}
