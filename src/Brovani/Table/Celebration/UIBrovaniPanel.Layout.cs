/*
 * Builds the five-of-a-kind celebration as one clip that moves rays, dice, letters and ribbon,
 * with particles played apart from it. Layout makes the clip once, and Toss adds the tracks of
 * each die. OnShow calls Perform, which sets the face and dice colours and then starts both. The
 * clip reads _face while it plays, so the same clip serves every face.
 */
namespace Brovani.Table;

public partial class UIBrovaniPanel
{
    private const string Word = "BROVANI!", Cheer = "cheer";
    private const float DieSide = 164, DiePitch = 196, DieFlight = .55f, DieStagger = .05f, LetterStagger = .04f;

    private static readonly DieMaterial UserDice = DieMaterial.Plain(0xFFFFD84D, 0xFF7A3200, shade: 0xFFE0701C);
    private static readonly DieMaterial BotDice = DieMaterial.Plain(Tone.Coral.Bottom, Color.White);

    private readonly Die[] _dice = [.. Enumerable.Range(0, 5).Select(_ => new Die(UserDice) { Shadow = 0 }.Size(DieSide))];
    private readonly Label[] _letters = [.. Word.Select(letter => GoldText($"{letter}", 182))];

    private UIParticleSystem ZorviParticle = null!;
    private UISkeletonPlayer _stage = null!;
    private int _face = 1;

    protected override Node Layout()
    {
        var rays = Effects.Rays(1700, Effects.Gold, secondsPerTurn: 7).Node;
        var ribbon = Ribbon("FIVE OF A KIND", width: 620).At(0, -250);
        var cheer = new Animation(Cheer)
            .Scale(rays, (0, 0), (.45, 1, Ease.OutCubic))
            .Scale(ribbon, (.4, 0, 1), (.7, 1, 1, Ease.OutBack));
        foreach (var (i, die) in _dice.Index()) Toss(cheer, die, i);

        // Each letter has a place of its own in the row, within which it jumps.
        var word = Row(2, _letters.Select(letter => Group(letter).Size(letter.PreferredSize.X, 200))).At(0, -50);
        foreach (var (i, letter) in _letters.Index())
        {
            // The letters follow each other by .04: the first pops at .12 and jumps at .85, the
            // eighth at .40 and 1.13. That last jump ends at 1.49, within the 1.75 seconds that
            // the panel stays up.
            double pop = .12 + i * LetterStagger, wave = .85 + i * LetterStagger;
            cheer.Scale(letter, (pop, 0), (pop + .14, 1.5, Ease.OutQuad), (pop + .32, 1))
                .MoveY(letter, (wave, 0), (wave + .15, 44, Ease.OutQuad), (wave + .36, 0));
        }

        // Kept in a field of its own because OnHide has to stop it.
        ZorviParticle = new UIParticleSystem().Fill().Add(
            Effects.Burst(1100).At(0, 80),
            Effects.Confetti(66, count: 80).Pin(Align.Left, 0, -420),
            Effects.Confetti(114, count: 80).Pin(Align.Right, 0, -420));
        _stage = Group(rays, Group(_dice), word, ribbon, Effects.Sparkles(1000, 760, perSecond: 22)).At(0, 110).Animated(cheer);
        return Group(Dim(), _stage.With(new DialogTween { InDuration = .12f }), ZorviParticle);
    }

    private void Perform(int face, bool isUser)
    {
        // Set before the clip starts, since Tumble reads it on each step.
        _face = face;
        foreach (var die in _dice) die.Material = isUser ? UserDice : BotDice;
        _stage.PlayNow(Cheer);
        ZorviParticle.Play();
    }

    /// <summary>Throws a die from the middle to its place in an arch, where it lands on the celebrated face.</summary>
    private void Toss(Animation clip, Die die, int index)
    {
        // Runs from -2 to 2 with the middle die at 0. The first die thus rests at x -392 and y 270
        // - 96 = 174, the middle one at 0 and 270.
        int side = index - _dice.Length / 2;
        var place = new Vector2(side * DiePitch, 270 - side * side * 24);
        // The fixed x of 1 keeps the vector from having zero length, and side gives each die a
        // different tumble.
        var axis = Vector3.Normalize(new Vector3(1, side, .5f));
        double start = index * DieStagger, end = start + DieFlight;
        die.At(place.X, place.Y).Rotated(side * -11);
        // The moves are offsets from the resting place, so minus the place is the middle and 0 is
        // home. The die squashes just after landing.
        clip.MoveX(die, (start, -place.X), (end, 0, Ease.OutCubic))
            .MoveY(die, (start, -place.Y), (start + DieFlight * .6, 150, Ease.OutQuad), (end, 0, Ease.InQuad))
            .Scale(die, (start, 0), (start + .2, 1.15), (end, 1), (end + .07, 1.14, .86), (end + .22, 1))
            .Drive(Tumble, (start, 1), (end, 0, Ease.OutQuad));

        // Turns fall from 1 to 0, so the extra rotation vanishes at the end and the die rests
        // exactly on the face.
        void Tumble(float turns) => die.Orientation = Quaternion.CreateFromAxisAngle(axis, turns * MathF.Tau) * DieFaces.Showing(_face);
    }
}
