/*
 * Builds the result panel for both outcomes at once, so that one panel can show either. Layout
 * creates a title, buttons and scenery for a win and for a loss, and an entrance sequence for
 * each. When the panel is shown, ShowOutcome switches on the parts that apply, and then the
 * matching sequence plays. Both sequences animate the same _veil and _card, so only one may run at
 * a time.
 */
namespace Brovani.Events;

public partial class UIMiniMVPPanel
{
    private const float PortraitY = 170;

    private readonly FadeGroup _group = new(), _veil = new();
    private readonly PortraitFrame avatar = AvatarFrame(300);
    private readonly Label name_text = Headline("", 54, Tone.Teal, maxWidth: 620).Plain();
    private readonly Label _levelText = Headline("", 38, Tone.Teal);
    private readonly Label score_text = Headline("0", 120, maxWidth: 280), target_text = GoldText("", 120, maxWidth: 280);
    private readonly Image ani_fade = Image.Solid(Color.Clear);
    private readonly TitleRibbon win_title = Ribbon("LEVEL COMPLETE!", Tone.Gold, 780).Height(150);
    private readonly TitleRibbon lost_title = Ribbon("LEVEL FAILED", Tone.Violet, 720).Height(150);
    private readonly UISkeletonPlayer _wings = ResultScenery.Wings(), _crown = ResultScenery.Crown();
    private readonly UISkeletonPlayer _gloom = ResultScenery.Gloom(), _cloud = ResultScenery.Cloud();
    private readonly UIParticleSystem _confetti = Effects.ConfettiRain();
    private Node win_btn_group = null!, lost_btn_group = null!, _card = null!;
    /// <summary>
    /// Null until Layout has run, which creates them as nodes inside the tree it returns.
    /// </summary>
    private TweenSequenceCollector winSequence = null!, loseSequence = null!;

    protected override Node Layout()
    {
        // The two numbers grow away from the slash, which so stays in the middle.
        var score_group = Well(44).Size(680, 170).Add(
            score_text.Pivoted(Align.Right).At(-42, 0), Headline("/", 100), target_text.Pivoted(Align.Left).At(42, 0));
        // The slab is 520 high and centred 260 below the portrait, so its top edge runs through
        // the portrait's middle.
        _card = Group(
            Slab(Tone.Teal, 64, 16, gloss: false).Size(760, 520).At(0, -260)
                .Add(name_text.At(0, 60), _levelText.At(0, -4), score_group.At(0, -136)),
            avatar).At(0, PortraitY);
        // OK and MAP share a handler that hides the panel and runs Data.Callback. Only a lost
        // level offers REPLAY.
        win_btn_group = Button("OK", Tone.Green, OnClickBackOK).Size(480, 150).At(0, -510);
        lost_btn_group = Row(36,
            Button("MAP", Tone.Blue, OnClickBackOK).Size(300, 150),
            Button("REPLAY", Tone.Green, DoGradientAnimation, Icons.Refresh).Size(480, 150)).At(0, -510);

        // Later children lie over earlier ones, so ani_fade has to follow the card and the buttons
        // to cover them while a level restarts.
        return Group(
                Group(Image.Solid(Palette.Veil).Fill().Blocking(), Image.Solid(Palette.Veil).Faded(.6f).Fill()).Fill().With(_veil),
                // Over the dim, under the card, the title and the buttons.
                _confetti,
                _wings.At(0, PortraitY + 110), _gloom.At(0, PortraitY),
                _card,
                _crown.At(0, PortraitY + 210), _cloud.At(0, PortraitY + 260),
                win_title.At(0, 640), lost_title.At(0, 640),
                win_btn_group, lost_btn_group,
                ani_fade.Fill(),
                winSequence = Entrance(win_title, win_btn_group, _wings, _crown),
                loseSequence = Entrance(lost_title, lost_btn_group, _gloom, _cloud))
            .With(_group);
    }

    /// <summary>
    /// Grows the target from nothing to full size in .3 seconds. Joined steps overlap, and the
    /// delay sets them apart; OutBack overshoots a little before it settles.
    /// </summary>
    private static SequenceAnimation Pop(SceneObject target, float delay) => new(TweenKind.Scale, target, Vector4.One, .3f)
    {
        FromValue = Vector4.Zero,
        Delay = delay,
        Ease = Ease.OutBack,
        AddType = AddType.Join,
    };

    /// <summary>
    /// The veil fades in first, then card, title and buttons pop up with growing delays. The score
    /// starts counting when the card has finished its pop, and the two sceneries start with the
    /// title, having been stopped by ShowOutcome until then.
    /// </summary>
    private TweenSequenceCollector Entrance(SceneObject title, Node buttons, UISkeletonPlayer behind, UISkeletonPlayer above)
    {
        var holder = new Node().With(new TweenSequence(
            new SequenceAnimation(TweenKind.CanvasGroupFade, _veil, Vector4.One, .2f) { FromValue = Vector4.Zero },
            Pop(_card, .1f) with { OnComplete = ScoreTween },
            Pop(title, .3f) with { OnPlay = (Action)behind.Play + above.Play },
            Pop(buttons, .7f))
        { Ease = Ease.Linear });
        // The holder is also added as a child, so that the sequence's node belongs to the panel's
        // tree.
        return new TweenSequenceCollector(holder).Add(holder);
    }

    /// <summary>
    /// Runs on each showing, before the entrance plays, and relies on Data for IsWin.
    /// </summary>
    private void ShowOutcome()
    {
        _levelText.Text = $"Level {Data.LevelIndex + 1}";
        foreach (var part in (Node[])[win_title, win_btn_group]) part.SetActive(IsWin);
        foreach (var part in (Node[])[lost_title, lost_btn_group]) part.SetActive(!IsWin);
        // All four stop, whatever the outcome, so that none runs on from an earlier showing; the
        // entrance starts the two that belong to this one.
        foreach (var scenery in (UISkeletonPlayer[])[_wings, _crown, _gloom, _cloud]) scenery.Stop();
        if (!IsWin) return;

        _confetti.Play();
        AudioManager.Instance.PlaySound(ResRef.Instance.tadaSound);
    }
}
