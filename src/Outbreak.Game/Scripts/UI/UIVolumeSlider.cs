using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The settings: music and effect volumes and the swipe-control switch. The controls are set to the
/// current values before they listen, so setting them up changes nothing.
/// </summary>
public class UIVolumeSlider : Component
{
    public Slider? bgmVolumeSlider;
    public Slider? seVolumeSlider;
    public Toggle? enableSwipControlToggle;

    protected override void Start()
    {
        var audio = AudioManager.Instance;
        if (bgmVolumeSlider != null)
        {
            bgmVolumeSlider.SetValueWithoutNotify(audio.bgmVolume);
            bgmVolumeSlider.onValueChanged.AddListener(audio.ChangeBgmVolume);
        }
        if (seVolumeSlider != null)
        {
            seVolumeSlider.SetValueWithoutNotify(audio.seVolume);
            seVolumeSlider.onValueChanged.AddListener(audio.ChangeSeVolume);
        }
        if (enableSwipControlToggle != null)
        {
            enableSwipControlToggle.SetIsOnWithoutNotify(SaveStore.GetInt(SaveFiles.KEY_ENABLE_SWIPE) != 0);
            enableSwipControlToggle.onValueChanged.AddListener(onSwipeSwitched);
        }
    }

    private static void onSwipeSwitched(bool on)
    {
        if (World.instance is { } world) world.EnableSwipeControl = on;
        SaveStore.SetInt(SaveFiles.KEY_ENABLE_SWIPE, on ? 1 : 0);
    }
}
