namespace Brovani.Framework;

/// <summary>The stored switches and volumes of the three sound channels.</summary>
public sealed class SoundHubSettings
{
    public SoundHubSettings() => IsOn = new AllSwitches(IsSoundOn, IsMusicOn, IsVoiceOn);

    public StoredBoolProperty IsSoundOn { get; } = new("KEY_AUDIO_MANAGER_SOUND_ON", true);

    public StoredBoolProperty IsMusicOn { get; } = new("KEY_AUDIO_MANAGER_MUSIC_ON", true);

    public StoredBoolProperty IsVoiceOn { get; } = new("KEY_AUDIO_MANAGER_VOICE_ON", true);

    public StoredFloatProperty SoundVolume { get; } = new("KEY_AUDIO_MANAGER_SOUND_VOLUME", 1);

    public StoredFloatProperty MusicVolume { get; } = new("KEY_AUDIO_MANAGER_MUSIC_VOLUME", 1);

    public StoredFloatProperty VoiceVolume { get; } = new("KEY_AUDIO_MANAGER_VOICE_VOLUME", 1);

    public AllSwitches IsOn { get; }

    /// <summary>On while every switch is on; setting it sets them all.</summary>
    public sealed class AllSwitches(params StoredBoolProperty[] switches)
    {
        public bool Value
        {
            get => switches.All(each => each.Value);
            set
            {
                Log.Info(value.ToString());
                foreach (var each in switches) each.Value = value;
            }
        }
    }
}

/// <summary>A bindable switch that lives in the settings store.</summary>
public sealed class StoredBoolProperty : BindableProperty<bool>
{
    public StoredBoolProperty(string key, bool defaultValue = false) : base(Run.Current.Store.GetInt(key, defaultValue ? 1 : 0) == 1) =>
        Register(value => Run.Current.Store.SetInt(key, value ? 1 : 0));
}

/// <summary>A bindable number that lives in the settings store.</summary>
public sealed class StoredFloatProperty : BindableProperty<float>
{
    public StoredFloatProperty(string key, float defaultValue = 0) : base(Run.Current.Store.GetFloat(key, defaultValue)) =>
        Register(value => Run.Current.Store.SetFloat(key, value));
}
