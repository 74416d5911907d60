namespace Zemble.Screens;

/// <summary>Each member is named after its mixer group.</summary>
public enum SoundType
{
    music,
    sfx,
    voice,
}

/// <summary>Each member is named after its stored key.</summary>
public enum PlayerPrefSoundType
{
    music_value,
    sound_value,
    voice_over_value,
}

/// <summary>One volume slider. It moves the mixer while it is dragged; storing the level is a step of its own.</summary>
public sealed class SlideController(Slider slider, SoundType soundType, PlayerPrefSoundType playerPrefSoundType) : Component
{
    public readonly Slider slider = slider;

    private readonly VolumeSetting setting = VolumeSetting.All.Single(volume => volume.Key == playerPrefSoundType.ToString());
    private readonly string groupName = soundType.ToString();

    private float minValue => setting.Minimum;

    private float maxValue => setting.Maximum;

    /// <summary>The level in decibels that the slider stands for.</summary>
    private float value => float.Lerp(minValue, maxValue, slider.Value);

    private MixerGroup Group => SoundManager.Instance.mixer.Group(groupName);

    public static float GetValue(float min, float max, float level) => min == max ? 0 : Math.Clamp((level - min) / (max - min), 0, 1);

    public void LoadSetting()
    {
        slider.SetWithoutNotice(GetValue(minValue, maxValue, Group.Decibels));
        Apply(setting.Load());
    }

    public void OnValueChanged() => Apply(value);

    public void SaveMusicData() => Prefs.SetFloat(Const.MUSIC_VALUE, value);

    public void SaveSoundData() => Prefs.SetFloat(Const.SOUND_VALUE, value);

    public void SaveVoiceOverData() => Prefs.SetFloat(Const.VOICE_OVER_VALUE, value);

    protected override void OnCreate() => slider.Changed += _ => OnValueChanged();

    protected override void OnEnable() => PopupSettingMenu.CallSlideEventHandler += LoadSetting;

    protected override void OnDisable() => PopupSettingMenu.CallSlideEventHandler -= LoadSetting;

    /// <summary>The far left is silence, not merely the lowest level.</summary>
    private void Apply(float level)
    {
        if (slider.Value == 0)
            SoundManager.Instance.TurnOff(groupName);
        else
            Group.Decibels = level;
    }
}
