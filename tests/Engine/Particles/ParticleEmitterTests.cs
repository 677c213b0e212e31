/*
 * Runs one emitter through its whole life in a seeded game, counting its particles and then
 * checking that the scene stops changing.
 */
namespace Brovani.Tests;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void Emits_its_burst_and_rate_then_leaves_the_scene_at_rest_and_the_dice_alone()
    {
        using var game = GameDriver.Bare(new DriverOptions { Seed = 7 });
        var emitter = game.Show(new ParticleEmitter(Effects.Twinkles() with { Burst = 5, Rate = 10, Duration = .55f, Life = 1 }));
        emitter.Play();
        game.Wait(.9f);
        // The burst of 5 plus .55 * 10 = 5.5, of which 5 are whole; none has yet lived its full
        // second.
        Assert.Equal(10, emitter.Count);

        game.Wait(1);
        long version = Scene.Current.Version;
        game.Wait(1);
        Assert.False(emitter.IsPlaying);
        Assert.Equal(version, Scene.Current.Version);
        // The first number from seed 7 is still unused, so the particles drew none from the game's
        // own source.
        Assert.Equal(new Random(7).Next(), Rng.Source.Next());
    }
}
