/*
 * Keeps one audio source for each clip played, so a repeated effect reuses its source. Effects
 * pass through EffectSource, which makes the source on first use; loops have a table of their own
 * that also records who may stop them. BuildTemplate loads the clips and makes the music source.
 * OnStart then lets effects through, puts the stored volumes on the mixer, brings the reminders in
 * line with their switch and starts decoding clips.
 */
namespace Zemble.Services;

/// <summary>
/// Plays effects, music and voice lines through the mixer. Effects and lines asked for before its start are ignored.
/// </summary>
public sealed partial class SoundManager : PersistentService<SoundManager>
{
    private static readonly NameAudioClip[] PageTurns =
        [NameAudioClip.TurnPageCat, NameAudioClip.TurnPageCat1, NameAudioClip.TurnPageCat2, NameAudioClip.TurnPageCat3];

    private readonly Dictionary<AudioClip, AudioSource> playingSound = [];
    private readonly Dictionary<AudioClip, LoopSoundRequest> loopSound = [];
    private SoundLibrary soundLibrary = null!;
    private AudioClip? clickSound;
    private AudioClip? failClickSound;
    private AudioClip? popupOpenSfx;
    private AudioClip? popupCloseSfx;
    private bool hasStarted;

    public Mixer mixer => World.Mixer;

    private MixerGroup musicGroup => mixer.Group(VolumeSetting.Music.Group);

    private MixerGroup sfxGroup => mixer.Group(VolumeSetting.Effects.Group);

    private MixerGroup voiceGroup => mixer.Group(VolumeSetting.Voice.Group);

    /// <summary>
    /// Changes the mixer alone; the stored volume stays and is loaded again at the next start.
    /// </summary>
    public void TurnOff(string group) => mixer.Group(group).Decibels = MixerGroup.Silence;

    public void PlaySoundClip(NameAudioClip name) => PlaySfxRewind(soundLibrary.Find(name));

    /// <summary>One of the page-turn sounds.</summary>
    public void SoundRandom() => PlaySoundClip(Rng.Pick(PageTurns));

    public void PlayUIButtonClick() => PlaySfxRewind(clickSound);

    public void PlayUIButtonFail() => PlaySfxRewind(failClickSound);

    public void HandlePopupOpen(BasePopup popup) => PlaySfxOverride(popupOpenSfx);

    public void HandlePopupClose(BasePopup popup) => PlaySfxOverride(popupCloseSfx);

    public void HandlePressButton(object? sender, object? param) => PlaySfxRewind(clickSound);

    /// <summary>Plays from the start, cutting off a running play of the same clip.</summary>
    public void PlaySfxRewind(AudioClip? clip) => EffectSource(clip)?.Play();

    /// <summary>Plays unless the clip is already sounding.</summary>
    public void PlaySfxNoRewind(AudioClip? clip)
    {
        // A null source, from a missing clip or a call before the start, fails this pattern too.
        if (EffectSource(clip) is { IsPlaying: false } source)
            source.Play();
    }

    /// <summary>Plays on top of running plays of the same clip.</summary>
    public void PlaySfxOverride(AudioClip? clip)
    {
        // The first play has no source to lay a shot over, so it takes the rewind path, which
        // makes one.
        if (clip is not null && playingSound.TryGetValue(clip, out var source))
            source.PlayOneShot(clip);
        else
            PlaySfxRewind(clip);
    }

    /// <summary>Loops a clip. The latest requester owns the loop, and only the owner can stop it.</summary>
    public void PlaySfxLoop(AudioClip? clip, int requesterId)
    {
        if (clip is null || !hasStarted)
            return;
        var loop = loopSound.GetValueOrDefault(clip) ?? AddLoopSoundRequest(clip, requesterId, isSFX: true);
        // Ownership moves even while the loop sounds. If 7 started it and 9 asks next, it plays on
        // without a restart; a stop from 7 then returns false, and one from 9 ends it.
        loop.requester = requesterId;
        if (!loop.source.IsPlaying)
            loop.source.Play();
    }

    public bool StopLoopSound(AudioClip? clip, int requesterId)
    {
        if (clip is null || !loopSound.TryGetValue(clip, out var loop) || loop.requester != requesterId)
            return false;
        // The entry stays in the table, so the next request reuses its source.
        loop.source.Stop();
        return true;
    }

    protected override void BuildTemplate()
    {
        // The lookups below need the library's table, so it has to be added first.
        soundLibrary = Node.Add<SoundLibrary>();
        clickSound = soundLibrary.Find(NameAudioClip.ClickButton);
        failClickSound = App.Content.Clip("sfx/FailClick");
        popupOpenSfx = soundLibrary.Find(NameAudioClip.OpenPopUp);
        popupCloseSfx = soundLibrary.Find(NameAudioClip.ClosePopUp);
        gameMusics = App.Content.Clips("music");
        music = new AudioSource(musicGroup);
    }

    protected override void OnStart()
    {
        hasStarted = true;
        ApplyStoredVolumes();
        NotificationCheck();
        DecodeAhead();
    }

    /// <summary>
    /// Switched off, this clears reminders kept from earlier runs; switched on or never set, it
    /// asks for the daily one again. Another stored value changes nothing.
    /// </summary>
    private static void NotificationCheck()
    {
        var reminders = Prefs.GetInt(Const.CAN_NOTI_OFFLINE);
        if (reminders == OfflineNotificationManager.SwitchOff)
            OfflineNotificationManager.Instance.CancelAllNotification();
        else if (reminders is OfflineNotificationManager.SwitchNeverSet or OfflineNotificationManager.SwitchOn)
            OfflineNotificationManager.Instance.TurnOnNotification();
    }

    private void ApplyStoredVolumes()
    {
        var isFirstRun = Prefs.GetInt(Const.FIRST_TIME_OPEN) == 0;
        if (isFirstRun)
            Stored.SetFlag(Const.FIRST_TIME_OPEN, true);
        foreach (var setting in VolumeSetting.All)
        {
            // Written before Load reads it, so a first run takes the same path as later ones.
            // Otherwise Load would give 0 for each group in place of 5, -5 and 2.
            if (isFirstRun)
                Prefs.SetFloat(setting.Key, setting.FirstRun);
            var volume = mixer.Group(setting.Group).Decibels = setting.Load();
            // The slider's lowest position is a finite level, -20 for music, so it has to be
            // turned into real silence here.
            if (volume == setting.Minimum)
                TurnOff(setting.Group);
        }
    }

    /// <summary>Decodes the short clips off the frame loop, so that none is late the first time it plays.</summary>
    private void DecodeAhead()
    {
        if (!World.Options.HasAudioOutput)
            return;
        var content = App.Content;
        _ = Task.Run(() =>
        {
            foreach (var clip in content.Clips("sfx").Concat(content.Clips(VoiceLibrary.Folder)))
                clip.Preload();
        });
    }

    /// <summary>
    /// Null means that there is nothing to play, and callers pass over it.
    /// </summary>
    private AudioSource? EffectSource(AudioClip? clip) =>
        clip is null || !hasStarted ? null : playingSound.GetValueOrDefault(clip) ?? AddAudioSource(clip, isSFX: true);

    private AudioSource AddAudioSource(AudioClip clip, bool isSFX) =>
        playingSound[clip] = new AudioSource(isSFX ? sfxGroup : musicGroup) { Clip = clip };

    private LoopSoundRequest AddLoopSoundRequest(AudioClip clip, int requesterId, bool isSFX)
    {
        // A source apart from the one in playingSound, so a single play of the same clip does not
        // cut off its loop.
        var source = new AudioSource(isSFX ? sfxGroup : musicGroup) { Clip = clip, Loop = true };
        return loopSound[clip] = new LoopSoundRequest(source) { requester = requesterId };
    }

    /// <summary>
    /// A reference type, so a new requester set on a looked-up entry needs no write back to the
    /// table.
    /// </summary>
    private sealed record LoopSoundRequest(AudioSource source)
    {
        public int requester { get; set; }
    }
}
