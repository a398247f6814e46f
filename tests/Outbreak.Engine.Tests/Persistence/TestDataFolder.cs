using System.Runtime.CompilerServices;
using Outbreak.Engine.Persistence;

namespace Outbreak.Engine.Tests.Persistence;

internal static class TestDataFolder
{
    /// <summary>
    /// A test that forgets its <see cref="TempFolder.AsDataFolder"/> still writes into a temporary folder,
    /// never into the player's real data folder.
    /// </summary>
#pragma warning disable CA2255 // a test assembly is exactly where a module initializer belongs
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void KeepOutOfTheRealDataFolder() =>
        DataDirectory.Override(Path.Combine(Path.GetTempPath(), $"outbreak-engine-tests-{Environment.ProcessId}"));
}
