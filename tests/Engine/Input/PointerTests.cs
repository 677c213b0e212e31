/*
 * Sends taps, drags, wheel turns and keys through a driven game and checks how the controls
 * respond. The button is 200 wide and lies under Middle in every test that uses it, so a tap there
 * clicks it unless something takes the hit first. Each click raises one counter.
 */
namespace Brovani.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);
    private readonly GameDriver _game = GameDriver.Bare();
    private readonly Button _button;
    private int _clicks;

    public PointerTests() => _button = new Button().Size(200).OnClick(() => _clicks++);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("plain", true)]
    [InlineData("transparent", false)]
    [InlineData("faded group", false)]
    [InlineData("group that does not block", true)]
    [InlineData("hidden", true)]
    [InlineData("clipped away", true)]
    [InlineData("hole", true)]
    [InlineData("sunk", true)]
    [InlineData("raised inside an earlier scope", true)]
    public void What_lies_over_a_button_decides_whether_it_is_hit(string cover, bool clicked)
    {
        var veil = new Image().Size(400).Blocking();
        var mask = new HoleMask().Fill();
        mask.SetHoles(new Hole(_button));
        // The button goes in first, so whatever is added next lies over it.
        var layers = Scene.Add(Group(_button).Fill());
        // Transparency does not let a tap through: a blocking image at alpha 0 still takes it,
        // whereas a plain image without Blocking does not. The clipped group spans 125 to 175
        // right of the middle, so the tap misses it although the 400 wide veil inside would reach
        // back over it.
        layers.Add(cover switch
        {
            "plain" => new Image().Size(400),
            "transparent" => veil.Faded(0),
            "faded group" => Group(veil).With(new FadeGroup { Alpha = 0 }),
            "group that does not block" => Group(veil).With(new FadeGroup { BlocksHits = false }),
            "hidden" => new Node { Hidden = true }.Add(veil),
            "clipped away" => Group(veil).Size(50).At(150, 0).With(new Clip()),
            "hole" => mask,
            "sunk" => veil.Raised(-1),
            _ => new Node { IsDrawScope = true }.Add(veil.Raised(5)),
        });
        // The raise of 5 counts only within its own scope, so the button's layer, moved in front
        // of that scope, wins.
        if (cover.StartsWith("raised")) _button.Node.MoveToFront();

        _game.Tap(Middle);
        Assert.Equal(clicked ? 1 : 0, _clicks);
    }

    [Fact]
    public void A_press_is_released_but_not_clicked_when_input_goes_off_meanwhile()
    {
        Scene.Add(_button);
        Input.PointerDown(Middle);
        Assert.True(_button.IsPressed);
        // Input is held between press and release: the release must still clear the pressed state,
        // but not count as a click.
        Input.Hold(this);
        Input.PointerUp(Middle);
        Assert.Equal((false, 0), (_button.IsPressed, _clicks));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_it_springs_back_from_its_end()
    {
        // The content is 200 + 200 + 900 = 1300 high in a window of 600, which leaves 700 to
        // scroll. The button starts 200 down, right under Middle, so the drag begins on it.
        var list = Scene.Add(new ScrollView(Column(0, Space(200), _button, Space(900))).Size(600));
        _game.Drag(Middle, Middle + new Vector2(0, 60));
        Assert.Equal(0, _clicks);
        Assert.True(list.Offset > 30);

        list.ScrollTo(0);
        // Pulls the list past its start; the wait gives it time to spring back to 0.
        _game.Drag(Middle, Middle - new Vector2(0, 250));
        _game.Wait(2);
        Assert.Equal(0, list.Offset, .1f);
        Input.Wheel(Middle, -100);
        Assert.Equal(700, list.Offset, .1f);
    }

    [Fact]
    public void A_text_field_keeps_whole_characters_and_escape_only_ends_the_typing()
    {
        var field = Scene.Add(new TextField(new Label()) { MaxLength = 3 }.Size(400, 100));
        _game.Tap(field);
        _game.Type("a\nb🎲c");
        // The line break is dropped and the die counts as one character, though it takes two
        // UTF-16 units, so the limit of 3 shuts out the c.
        Assert.Equal("ab🎲", field.Text);
        _game.Press(EditKey.Backspace);
        Assert.Equal("ab", field.Text);

        Input.PressBack();
        _game.Step();
        // The field uses up the back press, so nothing else sees it in this frame.
        Assert.Equal((false, false), (field.IsFocused, Input.BackPressed));
    }
}
