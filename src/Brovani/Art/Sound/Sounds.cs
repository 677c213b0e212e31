/*
 * Builds each effect as a static clip from a name, a length in seconds, a peak level and a score
 * played into a Synth. Gains in a score only balance its parts, because the finished clip is
 * scaled until its loudest sample meets the peak. None of the clips loops, so what rings past the
 * length is dropped and the last sixth fades out. Room echoes only what is already in the buffer,
 * so it closes a score; Chime calls it, and Finale ends with Chime, so a score that uses either
 * ends there.
 */
namespace Brovani.Art;

/// <summary>The sound effects, each a few lines of score. All tuned ones are in C major, the key of the music.</summary>
public static class Sounds
{
    public static readonly AudioClip Click = Synth.Clip("click", 0.1f, 0.4f, s =>
    {
        s.Wood(0, 1050);
        // The rising pitch turns the knock into a small bubble.
        s.Glide(0, 0.07f, 420, 640, 0.7f);
    });

    public static readonly AudioClip ClickCard = Synth.Clip("click-card", 0.28f, 0.42f, s =>
    {
        s.Wood(0, 780, 0.8f);
        s.Marimba(0.005f, 79, 0.7f, decay: 0.06f);
    });

    public static readonly AudioClip Tap = Synth.Clip("tap", 0.12f, 0.45f, s =>
    {
        s.Wood(0, 620, decay: 0.02f);
        s.Wood(0.035f, 930, 0.5f);
    });

    public static readonly AudioClip Error = Synth.Clip("error", 0.42f, 0.42f, s =>
    {
        s.Marimba(0, 58, decay: 0.07f);
        s.Marimba(0.12f, 53, decay: 0.09f);
    });

    public static readonly AudioClip DialogIn = Synth.Clip("dialog-in", 0.3f, 0.32f, s =>
    {
        s.Noise(0, 0.2f, 500, 2400, 0.7f, swell: 0.6f);
        s.Glide(0.09f, 0.16f, 390, 880, 0.6f);
    });

    // Five dice, each bouncing sooner and softer than before.
    public static readonly AudioClip Dice = Synth.Clip("dice", 0.8f, 0.6f, s =>
    {
        for (int die = 0; die < 5; die++)
        {
            // Each die starts 28 milliseconds after the one before, with its own bounce time and
            // pitch. The Synth's random generator has a fixed seed, so the clip comes out the same
            // each time, but an added random draw changes all that follow it.
            float at = die * 0.028f, gap = s.Between(0.12f, 0.18f), hertz = s.Between(1150, 1900);
            // Gain falls from 1 by a factor of 0.74, so a die knocks eight times, the last at
            // about 0.1215, just over the limit.
            for (float gain = 1; gain > 0.12f; gain *= 0.74f, at += gap, gap *= s.Between(0.62f, 0.86f))
            {
                s.Wood(at, hertz * s.Between(0.9f, 1.1f), gain, decay: 0.007f);
                s.Noise(at, 0.05f, 420, 260, gain * 1.6f, swell: 0.05f);
            }
        }
    });

    public static readonly AudioClip Match = Synth.Clip("match", 1.7f, 0.36f, s =>
    {
        int[] notes = [67, 72, 74, 79, 74, 72, 67, 72, 74, 79, 81];
        // Every third note is accented, which cuts across the tune's own pattern; the eleventh and
        // last starts at 1.15 seconds, leaving time for the echoes.
        for (int i = 0; i < notes.Length; i++) s.Marimba(i * 0.115f, notes[i], i % 3 == 0 ? 1 : 0.65f, decay: 0.08f);
        s.Room();
    });

    public static readonly AudioClip MatchFound = Synth.Clip("match-found", 1.1f, 0.6f, s =>
    {
        s.Glide(0, 0.3f, 150, 50, 2.2f);
        s.Noise(0, 0.45f, 4200, 1500, 0.7f, swell: 0.02f);
        foreach (int note in (int[])[60, 67, 72]) s.Horn(0.02f, note, 0.3f, 0.4f);
        s.Bell(0.02f, 84, 0.6f);
        s.Room();
    });

    public static readonly AudioClip Bonus = Synth.Clip("bonus", 1.2f, 0.5f, s => Chime(s, 0, 0.075f, [72, 76, 79, 84, 88]));

    public static readonly AudioClip Progress = Synth.Clip("progress", 1.1f, 0.45f, s =>
    {
        s.Glide(0, 0.22f, 390, 1040, 0.7f);
        Chime(s, 0.14f, 0.09f, [79, 84, 91]);
    });

    public static readonly AudioClip Spark = Synth.Clip("spark", 0.7f, 0.3f, s =>
    {
        s.Noise(0, 0.35f, 3000, 6000, 0.25f, swell: 0.2f);
        Chime(s, 0, 0.04f, [91, 96, 93, 100, 98, 103], decay: 0.07f);
    });

    public static readonly AudioClip FlyCoin = Synth.Clip("fly-coin", 0.35f, 0.26f, s =>
    {
        s.Bell(0, 91, 0.7f, decay: 0.035f);
        s.Bell(0.05f, 96, decay: 0.07f);
    });

    public static readonly AudioClip FlyDice = Synth.Clip("fly-dice", 0.25f, 0.32f, s =>
    {
        s.Wood(0, 1400, 0.7f, decay: 0.008f);
        s.Marimba(0.02f, 84, decay: 0.05f);
    });

    public static readonly AudioClip IncreaseNumber = Synth.Clip("increase-number", 2.5f, 0.26f, s =>
    {
        // Pitch climbs 0.4 of a semitone a step, from 74 to 91.2, which works because notes are
        // floats. The last note starts at 2.365 seconds, inside the closing fade.
        for (int i = 0; i < 44; i++) s.Marimba(i * 0.055f, 74 + i * 0.4f, i % 2 == 0 ? 1 : 0.7f, decay: 0.02f);
    });

    public static readonly AudioClip WheelBegin =
        Synth.Clip("wheel-begin", 1f, 0.3f, s => s.Noise(0, 0.9f, 400, 1300, 0.6f, swell: 0.3f));

    // One peg passing the pointer.
    public static readonly AudioClip WheelTick = Synth.Clip("wheel-tick", 0.06f, 0.28f, s => s.Wood(0, 1320, decay: 0.008f));

    public static readonly AudioClip WheelEnd = Synth.Clip("wheel-end", 1.3f, 0.5f, s =>
    {
        s.Wood(0, 700);
        Chime(s, 0.03f, 0.1f, [84, 79, 84, 88]);
    });

    public static readonly AudioClip Tada = Synth.Clip("tada", 1.7f, 0.6f, s =>
    {
        // A short G major chord leads into the C major of the finale. Held for 0.08 seconds with a
        // 0.12 second release, it ends at 0.2, just as the finale enters at 0.19.
        foreach (int note in (int[])[55, 62, 67, 71]) s.Horn(0, note, 0.08f, 0.4f);
        Finale(s, 0.19f, 0.7f);
    });

    public static readonly AudioClip FiveOfAKind = Synth.Clip("five-of-a-kind", 2.4f, 0.65f, s =>
    {
        int[] oneForEachDie = [60, 64, 67, 69, 71];
        for (int i = 0; i < oneForEachDie.Length; i++)
        {
            // The horns enter 0.12 seconds apart but hold for 0.7, so they pile up into one chord;
            // the fifth starts at 0.48, before the finale at 0.64.
            s.Horn(i * 0.12f, oneForEachDie[i], 0.05f, 0.7f);
            s.Marimba(i * 0.12f, oneForEachDie[i] + 12, 0.7f);
        }
        Finale(s, 0.64f, 0.9f);
    });

    public static readonly AudioClip BowlingRoll = Synth.Clip("bowling-roll", 1.8f, 0.45f, s =>
    {
        s.Glide(0, 0.18f, 140, 60, 0.4f);
        s.Noise(0, 1.8f, 110, 190, 3, swell: 0.3f);
        // Bursts of 0.2 seconds every 0.14 overlap, giving the steady rumble a pulse without gaps.
        for (float at = 0.1f; at < 1.5f; at += 0.14f) s.Noise(at, 0.2f, 300, 380, 0.6f);
    });

    public static readonly AudioClip BowlingHit = Synth.Clip("bowling-hit", 1.1f, 0.65f, s =>
    {
        s.Glide(0, 0.2f, 170, 60, 1.6f);
        s.Noise(0, 0.3f, 1800, 700, 1.4f, swell: 0.02f);
        // Squaring the index crowds the knocks at the start and spreads them later: the second is
        // due at about 0.001 seconds and the last at 0.58, each up to 0.03 late. Gain falls from 1
        // to about 0.18.
        for (int i = 0; i < 24; i++) s.Wood(i * i * 0.0011f + s.Between(0, 0.03f), s.Between(480, 1150), 1 - i / 28f, decay: 0.022f);
        s.Room(0.3f);
    });

    /// <summary>
    /// Plays the notes as evenly spaced bells, then echoes the whole buffer, including what the
    /// score played before the call.
    /// </summary>
    private static void Chime(Synth s, float at, float step, int[] notes, float decay = 0.2f)
    {
        for (int i = 0; i < notes.Length; i++) s.Bell(at + i * step, notes[i], 0.7f, decay);
        s.Room();
    }

    /// <summary>
    /// A C major chord on horns and bass with a wash of noise, all starting together under a run of
    /// bells.
    /// </summary>
    private static void Finale(Synth s, float at, float hold)
    {
        foreach (int note in (int[])[60, 64, 67, 72]) s.Horn(at, note, hold, 0.45f);
        s.Bass(at, 48, 0.8f);
        s.Noise(at, 0.8f, 5500, 4000, 0.25f, swell: 0.02f);
        // Must stay last, so that its echoes take in the horns, bass and noise above.
        Chime(s, at, 0.085f, [84, 88, 91, 96, 91, 96]);
    }
}
