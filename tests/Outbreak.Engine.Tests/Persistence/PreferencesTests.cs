/*
 * Checks that preferences outlive a reload and stay out of the save store. Values are set, saved
 * and reloaded from a temporary data folder, so what is read back comes from the file and not from
 * memory.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Engine.Tests.Persistence;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder data = TempFolder.AsDataFolder();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Preferences_persist_apart_from_the_save_store()
    {
        Preferences.SetFloat("bgm_vol", 0.25f);
        Preferences.SetInt("IsFirstRunApp", 0);
        Preferences.SetString("Privacy", "accepted");
        Assert.True(Preferences.Save());

        Preferences.Reload();
        SaveStore.Reload();

        // The defaults passed here differ from the stored values, so a lost value would show.
        Assert.Equal(0.25f, Preferences.GetFloat("bgm_vol", 1f));
        Assert.Equal(0, Preferences.GetInt("IsFirstRunApp", 1));
        Assert.Equal("accepted", Preferences.GetString("Privacy"));
        Assert.False(SaveStore.HasKey("bgm_vol"));
        Assert.Equal(new[] { "prefs.json" }, data.Files());

        // There is no Save before the reload: a deletion must last without one.
        Preferences.DeleteKey("Privacy");
        Preferences.Reload();
        Assert.False(Preferences.HasKey("Privacy"));
    }
}
