namespace Brovani.Widgets;

/// <summary>One particle effect: the emitters on and below its node, played together.</summary>
public sealed class UIParticleSystem : Component
{
    private bool _isInGap;

    private List<ParticleEmitter> Emitters => field ??= GetComponentsInChildren<ParticleEmitter>(includeInactive: true);

    public void Play() => Emitters.ForEach(static emitter => emitter.Play());

    public void Stop() => Emitters.ForEach(static emitter => emitter.Stop());

    public void Pause() => Emitters.ForEach(static emitter => emitter.IsPaused = true);

    public void Resume() => Emitters.ForEach(static emitter => emitter.IsPaused = false);

    public void StartEmission() => Emitters.ForEach(static emitter => emitter.SetEmitting(true));

    public void StopEmission() => Emitters.ForEach(static emitter => emitter.SetEmitting(false));

    public void Clear() => Emitters.ForEach(static emitter => emitter.Clear());

    public bool IsPlaying() => Emitters.Exists(static emitter => emitter.IsAlive && emitter.IsPlaying);

    public bool IsPaused() => Emitters.Exists(static emitter => emitter.IsPaused);

    /// <summary>Makes the effect start whenever it is activated, or not.</summary>
    public UIParticleSystem AutoPlay(bool on = true)
    {
        Emitters.ForEach(emitter => emitter.PlayOnEnable = on);
        return this;
    }

    /// <summary>Makes the effect idle motion, which moves at a lower rate and stands still where nobody can see it.</summary>
    public UIParticleSystem Idle()
    {
        Emitters.ForEach(static emitter => emitter.IsAmbient = true);
        return this;
    }

    /// <summary>Plays at most once in <paramref name="gap"/> seconds, however often it is called.</summary>
    public void PlayGap(float gap)
    {
        if (_isInGap) return;
        _isInGap = Node.ActiveInHierarchy;
        PlayCallback(gap, null);
    }

    /// <summary>Plays, and calls back after <paramref name="gap"/> seconds unless the effect is deactivated first.</summary>
    public void PlayCallback(float gap, Action? callback)
    {
        Play();
        if (Node.ActiveInHierarchy) StartRoutine(EndGap(gap, callback));
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        _isInGap = false;
    }

    private IEnumerator EndGap(float gap, Action? callback)
    {
        yield return Wait.Seconds(gap);
        callback?.Invoke();
        _isInGap = false;
    }
}
