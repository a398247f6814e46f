/*
 * Copies both volumes and the sound switch from stored preferences in Awake, and back whenever a
 * volume or the switch is set through its method.
 */
using Outbreak.Engine.Audio;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

public partial class AudioManager
{
    public void LoadPref()
    {
        bgmVolume = Math.Clamp(Preferences.GetFloat(BgmVolumeKey, 1f), 0f, 1f);
        seVolume = Math.Clamp(Preferences.GetFloat(SeVolumeKey, 1f), 0f, 1f);
        // Stored inverted: 1 or a missing key means sound on, 0 gives soundOff true.
        soundOff = Preferences.GetInt(SoundOnKey, 1) != 1;
        // Only music needs this push; effects pass seVolume at each play.
        AudioSystem.musicVolume = bgmVolume;
    }

    public void SavePref()
    {
        Preferences.SetFloat(BgmVolumeKey, bgmVolume);
        Preferences.SetFloat(SeVolumeKey, seVolume);
        Preferences.SetInt(SoundOnKey, soundOff ? 0 : 1);
        Preferences.Save();
    }
}
