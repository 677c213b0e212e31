/*
 * Animates three dice in an endless loop from one real-time clock. Each frame OnUpdate works out
 * every die's hop, turn and height from _elapsed alone, so no state per die is kept.
 */
namespace Brovani.Services;

/// <summary>Three dice that hop one after another and land on a new face each time.</summary>
public sealed class TumblingDice : Component
{
    private const float Side = 160, Spacing = 245, HopHeight = 110;
    private const float HopEvery = 1, HopLasts = .7f, Stagger = .12f;

    private static readonly DieMaterial[] Materials =
    [
        DieMaterial.Plain(Tone.Coral.Bottom, Color.White),
        DieMaterial.Plain(Color.White, Palette.Ink),
        DieMaterial.Plain(Tone.Gold.Top, Tone.Gold.Lip),
    ];

    private readonly Die[] _dice = [.. Materials.Select((material, i) => new Die(material).Size(Side).At((i - 1) * Spacing, 0))];
    private float _elapsed;

    protected override Node Layout() => Group(_dice);

    protected override void OnUpdate()
    {
        _elapsed += Time.RealDelta;
        for (int i = 0; i < _dice.Length; i++)
        {
            // Die 2 starts .24 seconds late; until then its time is held at 0.
            float time = Math.Max(_elapsed - i * Stagger, 0);
            int hop = (int)(time / HopEvery);
            // Flight reaches 1 after .7 seconds and stays there for the remaining .3 as a rest.
            // The turn slows towards landing: halfway through the flight it is already .75.
            float flight = Math.Min(time % HopEvery / HopLasts, 1), turned = 1 - (1 - flight) * (1 - flight);

            var spin = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1, i - 1, .4f)), turned * MathF.Tau);
            // A full spin ends where it began, so the die lands exactly on the pose that the next
            // hop starts from.
            _dice[i].Orientation = spin * Quaternion.Slerp(Pose(i, hop), Pose(i, hop + 1), turned);
            _dice[i].SetAnchoredPositionY(4 * flight * (1 - flight) * HopHeight);
        }
    }

    /// <summary>
    /// Faces run from 1 to 6 and wrap; the dice start on 1, 3 and 5.
    /// </summary>
    private static Quaternion Pose(int die, int hop) => DieFaces.Posing((die * 2 + hop) % 6 + 1);
}
