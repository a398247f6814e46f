/*
 * Checks how the data folder is chosen. Resolve takes the environment as a function, so the order
 * is tested without touching real variables: the program's own variable as it stands, then
 * XDG_DATA_HOME with a subfolder, then a path under the home folder.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Engine.Tests.Persistence;

public class DataDirectoryTests
{
    [Theory]
    [InlineData("/own", "/xdg", "/own")]
    [InlineData("", "/xdg", "/xdg/outbreak")]
    [InlineData(null, "/xdg", "/xdg/outbreak")]
    [InlineData(null, "relative/xdg", "/home/p/.local/share/outbreak")]
    [InlineData(null, "", "/home/p/.local/share/outbreak")]
    [InlineData(null, null, "/home/p/.local/share/outbreak")]
    public void The_environment_is_asked_in_order(string? own, string? xdg, string expected)
    {
        // Null stands for a variable that is not set. An empty value counts as unset too, and a
        // relative XDG path is passed over.
        var env = new Dictionary<string, string?> { ["OUTBREAK_DATA_DIR"] = own, ["XDG_DATA_HOME"] = xdg };
        Assert.Equal(expected, DataDirectory.Resolve(name => env.GetValueOrDefault(name), "/home/p"));
    }

    [Fact]
    public void An_override_wins_and_is_created_on_first_use()
    {
        using var data = TempFolder.AsDataFolder();
        // Neither level exists yet, so asking for the path has to create both.
        var folder = Path.Combine(data.path, "nested", "deeper");
        DataDirectory.Override(folder);
        Assert.Equal(folder, DataDirectory.Path);
        Assert.True(Directory.Exists(folder));
    }
}
