/*
 * Holds three switches whose setters write the store first; those for sound and music then call
 * their listeners, which already read the new value.
 */
namespace Zemble.Core;

/// <summary>The sound, music and vibration switches. Each scene reads its own copy from the store.</summary>
public sealed class SettingData : SingletonComponent<SettingData>
{
    public Action<bool> onChangeSoundValue = _ => { };
    public Action<bool> onChangeMusicValue = _ => { };

    public bool SOUND
    {
        get;
        set
        {
            Stored.SetFlag(Const.SETTING_SOUND, field = value);
            onChangeSoundValue.Raise(value);
        }
    }

    public bool MUSIC
    {
        get;
        set
        {
            Stored.SetFlag(Const.SETTING_MUSIC, field = value);
            onChangeMusicValue.Raise(value);
        }
    }

    public bool VIBRATE
    {
        get;
        set => Stored.SetFlag(Const.SETTING_VIBRATE, field = value);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Loading goes through the setters, so the value is written back: an absent key is stored
        // as 1, and a stored 2, which reads as off, becomes 0.
        SOUND = Stored.GetFlag(Const.SETTING_SOUND, true);
        MUSIC = Stored.GetFlag(Const.SETTING_MUSIC, true);
        VIBRATE = Stored.GetFlag(Const.SETTING_VIBRATE, true);
    }
}
