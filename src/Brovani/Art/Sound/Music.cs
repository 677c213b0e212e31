/*
 * Holds the tune as a table of bars and renders it into one looping clip. Play walks the table,
 * places each bar's shaker, melody, chords, bass and knocks by the same swung clock, and adds the
 * echoes once at the end. The static fields depend on their order in the text: the chords must
 * precede Bars, and Bars must precede Theme, which reads its length.
 */
namespace Brovani.Art;

/// <summary>The background loop: sixteen lightly swung bars of marimba over piano, bass and a shaker.</summary>
public static class Music
{
    private const float Beat = 0.6f;
    private const float Bar = 4 * Beat;
    /// <summary>
    /// An off-beat eighth falls 0.58 of the way through its beat instead of halfway.
    /// </summary>
    private const float Swing = 0.58f;
    /// <summary>
    /// Marks silence in a tune, so MIDI note 0 cannot be played there.
    /// </summary>
    private const int Rest = 0;

    private static readonly Chord C = new(48, [60, 64, 67]), Am = new(45, [60, 64, 69]), Dm = new(50, [60, 65, 69]);
    private static readonly Chord G = new(43, [59, 62, 67]), F = new(41, [60, 65, 69]), Em = new(40, [59, 64, 67]);

    // A bar is a chord and eight eighth notes of the tune.
    private static readonly (Chord Chord, int[] Tune)[] Bars =
    [
        (C, [76, Rest, 79, 76, Rest, 72, 74, Rest]),
        (Am, [76, Rest, Rest, 72, 69, Rest, Rest, Rest]),
        (Dm, [74, Rest, 77, 74, Rest, 69, 72, Rest]),
        (G, [74, Rest, Rest, 71, 67, Rest, Rest, Rest]),
        (C, [76, Rest, 79, 76, Rest, 72, 74, 76]),
        (Am, [81, Rest, Rest, 79, 76, Rest, 72, Rest]),
        (G, [74, Rest, 76, 74, Rest, 67, 71, Rest]),
        (C, [72, Rest, Rest, Rest, Rest, Rest, 76, 79]),
        (F, [81, Rest, Rest, 84, 81, Rest, 77, Rest]),
        (G, [79, Rest, Rest, 74, Rest, Rest, 76, 77]),
        (Em, [79, Rest, Rest, 83, 79, Rest, 76, Rest]),
        (Am, [76, Rest, Rest, 72, Rest, Rest, 74, 76]),
        (Dm, [77, Rest, 76, 74, Rest, 69, Rest, Rest]),
        (Em, [79, Rest, 76, 74, Rest, 71, Rest, Rest]),
        (F, [69, 72, 77, 81, Rest, 79, 77, Rest]),
        (G, [74, Rest, Rest, Rest, Rest, 67, 71, 74]),
    ];

    /// <summary>
    /// Sixteen bars of 2.4 seconds make 38.4 seconds; a bar added to the table lengthens the clip
    /// by itself.
    /// </summary>
    public static readonly AudioClip Theme = Synth.Clip("theme", Bars.Length * Bar, 0.3f, Play, loops: true);

    private static void Play(Synth s)
    {
        for (int bar = 0; bar < Bars.Length; bar++)
        {
            var (chord, tune) = Bars[bar];
            // Integer division finds the beat and the remainder the swing: eighth 3 is at 1.58
            // beats, or 0.948 seconds into its bar.
            float At(int eighth) => bar * Bar + (eighth / 2 + eighth % 2 * Swing) * Beat;

            for (int eighth = 0; eighth < tune.Length; eighth++)
            {
                // The shaker comes before the rest check so that it never pauses, and is louder
                // off the beat.
                s.Noise(At(eighth), 0.07f, 5200, 6000, eighth % 2 == 0 ? 0.035f : 0.06f, swell: 0.2f);
                if (tune[eighth] == Rest) continue;
                s.Marimba(At(eighth), tune[eighth], s.Between(0.55f, 0.68f), decay: 0.24f);
                // In the second half a quiet bell doubles each bar's first note an octave up.
                if (bar >= Bars.Length / 2 && eighth == 0) s.Bell(At(eighth), tune[eighth] + 12, 0.14f, decay: 0.5f);
            }

            for (int i = 0; i < chord.Notes.Length; i++)
            {
                // Starting the notes 12 milliseconds apart makes the chord sound strummed.
                float strum = i * 0.012f;
                s.Piano(At(0) + strum, chord.Notes[i], 0.13f, decay: 0.7f);
                s.Piano(At(3) + strum, chord.Notes[i], 0.1f, decay: 0.25f);
                s.Piano(At(6) + strum, chord.Notes[i], 0.09f, decay: 0.2f);
            }

            s.Bass(At(0), chord.Root, 0.5f, decay: 0.35f);
            // Seven semitones above the root is its fifth, played on the third beat.
            s.Bass(At(4), chord.Root + 7, 0.38f);
            s.Bass(At(7), chord.Root, 0.26f, decay: 0.1f);
            s.Wood(At(2), 900, 0.07f);
            s.Wood(At(6), 760, 0.07f);
        }
        // Room copies what the buffer holds now, so it must follow all the bars.
        s.Room();
    }

    private sealed record Chord(int Root, int[] Notes);
}
