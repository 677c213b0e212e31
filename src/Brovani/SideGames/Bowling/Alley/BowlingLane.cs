/*
 * Builds a lane from its index into the player's cup counts and cards, and stacks the screen,
 * ball, cups and card list. The ball reports its hit to the table's PlayCupFly, not to the cups
 * directly. The screen is a clipped strip of three scenes, and ShowResult slides the strip to
 * reveal one.
 */
namespace Brovani.SideGames;

/// <summary>One lane: its cards, ball and cups, under a screen that shows the cups' number until the lane is won or lost.</summary>
public sealed class BowlingLane(int wayIndex, BowlingGamePlayerData player, UIBowlingGamePanel table) : Component
{
    public const float Width = 196;

    private const float ScreenWidth = 176, ScreenHeight = 124, HoodHeight = 148, ScrollSeconds = .3f;

    private readonly Node _scenes = new();

    /// <summary>
    /// Has to be a key of BowlingCup.Groups (3, 5, 6, 7, 9 or 10), or looking up the rows throws.
    /// </summary>
    public int CupCount { get; } = player.CupCountList[wayIndex];
    public BowlingCup Cups { get; } = new(player.CupCountList[wayIndex]);
    public BowlingBall Ball { get; } = new(table.PlayCupFly);

    /// <summary>
    /// The gold scene waits at 124, so a win moves the strip by -124 to centre it; a loss does the
    /// reverse for MISS.
    /// </summary>
    public void ShowResult(bool won) => _scenes.TweenAnchoredY(won ? -ScreenHeight : ScreenHeight, ScrollSeconds).Eased(Ease.OutSine);

    protected override Node Layout()
    {
        _scenes.Add(
            Scene(Tone.Gold, ScreenHeight, Picture(Icons.Star, 64), Headline($"+{CupCount}", 60, Tone.Gold)),
            Scene(Tone.Blue, 0, new Image(Sprite.Art("bowling/cup")).Size(54, 72), Headline($"{CupCount}", 72, Tone.Blue)),
            Scene(Tone.Night, -ScreenHeight, LightText("MISS", 54).Tinted(Palette.Lilac)));
        var screen = Group(_scenes).Size(ScreenWidth, ScreenHeight).With(new Clip());

        // Ball and Cups both begin at the hood's lower edge, because the ball works out the row
        // positions from its own height.
        return Group(
            new Image(Sprite.Art("bowling/lane")) { PreserveAspect = false }.Fill(top: HoodHeight - 20),
            Slab(Tone.Indigo, 26, 8).Size(Width, HoodHeight).Pin(Align.Top).Add(screen),
            Ball.Fill(top: HoodHeight),
            Cups.Anchored(Align.Top, 0, -HoodHeight),
            new DiceCardList(wayIndex, player.Cards[wayIndex], table).Anchored(Align.Bottom, 0, 350));
    }

    protected override void OnDisable() => _scenes.KillTweens();

    private static Image Scene(Tone tone, float y, params SceneObject[] parts) =>
        Pill(tone.Bottom, 18).Size(ScreenWidth, ScreenHeight).At(0, y).Add(Row(6, parts));
}
