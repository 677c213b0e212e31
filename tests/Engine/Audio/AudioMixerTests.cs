/*
 * Plays clips of known samples through a source and checks the numbers that come out. The mixer
 * keeps its position between calls, so the order and length of the Mix calls are the clock of a
 * test. The last test moves time with Advance instead and pulls no sound.
 */
namespace Brovani.Tests;

public sealed class AudioMixerTests
{
    private const int Tenth = AudioClip.SampleRate / 10;

    private readonly AudioMixer _mixer = new();

    [Fact]
    public void One_shots_overlap_and_end_without_ever_clipping()
    {
        var source = new AudioSource(_mixer) { Volume = 0.5f };
        var clip = Ready(samples => Array.Fill(samples, 0.4f));
        source.PlayOneShot(clip);
        source.PlayOneShot(clip, 0.5f);
        // 0.5 * 0.4 gives 0.2 and the half as loud shot adds 0.1. Both last exactly Tenth samples,
        // so the next pull is silent.
        Assert.Equal(0.3f, Mix(Tenth)[^1], 0.001f);
        Assert.Equal(0, Mix(10).Max());

        // Six shots at 0.2 would add up to 1.2, beyond full scale.
        for (int i = 0; i < 6; i++) source.PlayOneShot(clip);
        Assert.InRange(Mix(10).Max(), 0.9f, 1);
    }

    [Fact]
    public void A_loop_wraps_pauses_without_a_click_and_resumes_where_it_was()
    {
        var ramp = Ready(samples =>
        {
            for (int i = 0; i < samples.Length; i++) samples[i] = 0.5f * i / samples.Length;
        });
        var source = new AudioSource(_mixer) { Clip = ramp, Loop = true };
        source.Play();
        // One and a half rounds end halfway up the ramp from 0 to 0.5.
        Assert.Equal(0.25f, Mix(Tenth * 3 / 2)[^1], 0.001f);

        source.Pause();
        float[] fade = Mix(Tenth);
        Assert.Equal(0.25f, fade[0], 0.01f);
        Assert.Equal(0, fade[^1]);

        source.Resume();
        // A fifth of the clip adds 0.1 to the 0.25 at the pause; the other 0.025 is a twentieth of
        // the clip, passed while the sound faded.
        Assert.Equal(0.375f, Mix(Tenth / 5)[^1], 0.01f);

        source.Stop();
        Assert.Equal(0, Mix(Tenth)[^1]);
    }

    [Fact]
    public void Without_a_device_sounds_run_out_and_are_never_synthesised()
    {
        var source = new AudioSource(_mixer) { Clip = new AudioClip("lazy", 1, _ => { }) };
        source.Play();

        _mixer.Advance(0.9f);
        Assert.True(source.IsPlaying);
        _mixer.Advance(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip.IsReady);
    }

    private static AudioClip Ready(Action<float[]> render)
    {
        var clip = new AudioClip("test", 0.1f, render);
        // Read for its effect: the samples are rendered here, before anything is mixed.
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(int count)
    {
        var output = new float[count];
        _mixer.Mix(output);
        return output;
    }
}
