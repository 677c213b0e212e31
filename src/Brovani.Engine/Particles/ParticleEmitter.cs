/*
 * Simulates short-lived sprites in the node's local space. Play only arms the emission;
 * OnLateUpdate then drives Step, which moves the living particles, spawns those that are owed,
 * measures the bounds and asks for a redraw. Draw changes no particle: it works out size and alpha
 * from age. The methods share one rule, that the first Count entries of _particles are the living
 * ones. Updates do nothing once the emission has ended and the last particle has died.
 */
namespace Brovani.Engine;

/// <summary>Sends out and draws particles of one style. Deactivating its node stops and clears it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private const int MaxParticles = 600;

    private Particle[] _particles = [];
    private float _age, _owed, _unshown;
    private bool _burstDue, _running, _emitting;
    private Vector2 _lastPosition;
    private Rect _bounds;

    public ParticleStyle Style { get; set; } = style;

    public bool PlayOnEnable { get; set; }

    public int Count { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Its particles are idle motion (see <see cref="Ambient"/>): they move at the lower rate, and stand still unseen.</summary>
    public bool IsAmbient { get; set; }

    /// <summary>
    /// _running keeps this true through the delay, when there are no particles yet.
    /// </summary>
    public bool IsPlaying => !IsPaused && (Count > 0 || _running);

    public override Rect Bounds => _bounds;

    // A generator of its own: decoration must not change which dice are rolled.
    private static Random Random => Run.Get<Chance>().Random;

    /// <summary>Starts the emission over; particles in the air stay.</summary>
    public void Play()
    {
        (_age, _owed, _burstDue, _running, _emitting, IsPaused) = (-Style.Delay, 0, true, true, true, false);
        // Otherwise the way the node moved before the start would count as drift in the first
        // step.
        _lastPosition = Node.Position;
    }

    /// <summary>Ends the emission and removes all particles.</summary>
    public void Stop()
    {
        (_running, IsPaused) = (false, false);
        Clear();
    }

    /// <summary>Holds back new particles, or lets them out again, while those in the air live on.</summary>
    public void SetEmitting(bool emitting) => _emitting = emitting;

    /// <summary>
    /// Leaves _running alone, so an emission under way goes on; the array is kept for reuse.
    /// </summary>
    public void Clear()
    {
        (Count, _bounds) = (0, default);
        Invalidate();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying) return;
        if (!IsAmbient)
        {
            Step(Time.Delta);
            return;
        }
        // Returns before the time is added, so particles go on from where they stood instead of
        // jumping ahead.
        if (Ambient.IsStill(Node)) return;
        _unshown += Time.Delta;
        if (!Ambient.IsDue) return;
        using var idle = Ambient.Scope();
        // Covers all the time gathered since the last due update, so the lower rate does not slow
        // the motion.
        Step(_unshown);
        _unshown = 0;
    }

    private void Step(float delta)
    {
        // The step in which the last particle dies must still redraw, to wipe it off.
        bool hadParticles = Count > 0;
        Advance(delta);
        if (_running) Emit(delta);
        Measure();
        if (hadParticles || Count > 0) Invalidate();
    }

    protected internal override void Draw(DrawContext context)
    {
        // Scales the longer side to 1, so a 64 by 32 sprite at Size 32 is drawn 32 by 16.
        var shape = Style.Sprite.Size / Math.Max(Style.Sprite.Size.X, Style.Sprite.Size.Y);
        var copies = context.BeginCopies(Style.Sprite);
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            float share = particle.Age / particle.Life;
            var size = shape * particle.Size * Style.SizeOverLife.At(share);
            // A Flutter of 1 is edge-on at an age of .25 s, where the floor keeps 12% of the
            // height; a Flutter of 0 leaves it full.
            size.Y *= Math.Max(.12f, Math.Abs(float.CosPi(2 * particle.Flutter * particle.Age)));
            var color = particle.Color.WithAlpha(particle.Color.A * Style.AlphaOverLife.At(share));
            if (size.X > 0) copies.Add(particle.Position, size, particle.Rotation, color);
        }
        context.EndCopies();
    }

    private void Advance(float delta)
    {
        // The node's last place seen from its present one: after a move of 5 to the right, an
        // unturned, unscaled node gets (-5, 0), which cancels the move for its particles.
        var drift = Style.Trails ? Node.ToLocal(_lastPosition) : Vector2.Zero;
        _lastPosition = Node.Position;
        // Exponential, so the loss does not depend on the frame rate: a Drag of 2 keeps about 37%
        // over half a second, in one step or in ten.
        float kept = MathF.Exp(-Style.Drag * delta);
        int alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            // The dead are skipped and survivors move down over them in order, so Age stays below
            // Life for those kept.
            if ((particle.Age += delta) >= particle.Life) continue;
            particle.Velocity = particle.Velocity * kept - Vector2.UnitY * Style.Gravity * delta;
            particle.Position += particle.Velocity * delta + drift;
            particle.Rotation += particle.Spin * delta;
            _particles[alive++] = particle;
        }

        Count = alive;
    }

    private void Emit(float delta)
    {
        // Play sets the age to minus the delay, so nothing is owed until it reaches zero.
        if ((_age += delta) < 0) return;
        // Fractions carry over: a Rate of 25 over .05 s owes 1.25, which spawns one and leaves
        // .25.
        _owed += Style.Rate * delta + (_burstDue ? Style.Burst : 0);
        // The debt is paid even when emission is held back or the limit is reached, so no pent-up
        // burst follows.
        for (; _owed >= 1; _owed--)
            if (_emitting && Count < MaxParticles) Spawn();
        _burstDue = false;
        // With a Rate of 0 this ends the emission right after the burst.
        _running = Style.Rate > 0 && _age < Style.Duration;
    }

    private void Spawn()
    {
        if (Count == _particles.Length) Array.Resize(ref _particles, Math.Max(16, Count * 2));
        var (random, style) = (Random, Style);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Heading.Draw(random)));
        var heading = new Vector2(cos, sin);
        var source = Node.Rect.Min + Node.Size * new Vector2(random.NextSingle(), random.NextSingle());
        // Each Draw takes a number even from a range of one value, so reordering these lines
        // changes what a given seed produces.
        _particles[Count++] = new Particle
        {
            Position = source + heading * style.Radius.Draw(random),
            Velocity = heading * style.Speed.Draw(random),
            Life = style.Life.Draw(random),
            Size = style.Size.Draw(random),
            Rotation = style.Rotation.Draw(random),
            Spin = style.Spin.Draw(random),
            Flutter = style.Flutter.Draw(random),
            Color = style.Colors[random.Next(style.Colors.Count)],
        };
    }

    private void Measure()
    {
        // Inverted extremes let the first particle set both corners; with no particles they would
        // make no sense, hence the check on Count below.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            // Wide enough for the corners of a turned sprite.
            var reach = new Vector2(.71f * particle.Size * Style.SizeOverLife.At(particle.Age / particle.Life));
            (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
        }

        _bounds = Count == 0 ? default : Rect.Between(min, max);
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin, Flutter;
        public Color Color;
    }

    private sealed class Chance
    {
        public Random Random { get; } = new(Run.Current.Options.Seed);
    }
}
