using System.Globalization;
using Outbreak.Engine.Hosting;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Randomness;
using Outbreak.Engine.Text;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// The floors a seed gives a whole run: a new game started in the game scene, without a window, and taken
/// down the stairs from the base to the last floor in one world, so that every floor is built and
/// populated as in play, from the random numbers the floors before it left. Each floor is described as
/// <see cref="FloorText"/> draws it, after a line "seed S depth D". Stored for a range of seeds, the
/// catalogue shows any change to the floors in review.
/// </summary>
public static class FloorCatalog
{
    public static string header(int seed, int depth) =>
        string.Create(CultureInfo.InvariantCulture, $"seed {seed} depth {depth}");

    /// <summary>The catalogue's lines for one seed, floor by floor from depth 0 to the last; the run's files go to a temporary folder.</summary>
    public static IEnumerable<string> describeRun(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("outbreak-catalog-").FullName;
        try
        {
            return describeRun(seed, folder);
        }
        finally
        {
            DeleteFolder(folder);
        }
    }

    /// <summary>As <see cref="describeRun(int)"/>, with the run's files in the given folder, empty before; the caller clears it away.</summary>
    public static List<string> describeRun(int seed, string folder)
    {
        var previousFolder = DataDirectory.OverridePath;
        DataDirectory.Override(folder);
        try
        {
            GameScenes.Register();
            // Each seed's run as a fresh start of the game plays it, whatever seeds came before it: with the
            // game's texts, which carry the dialogue scripts the floors' talkers are given,
            Localization.EnsureLoadedFromAssets();
            // and with the design's own zombie shares.
            Design.RestoreZombieCampChance();
            SharedRandom.Seed(seed);
            var host = HeadlessHost.Boot(World.GAME_SCENE);
            GameLogic.Instance.IsNewGame = true;
            host.Step(2);
            var lines = new List<string>();
            for (var depth = 0; depth <= Design.TotalLevel; depth++)
            {
                var world = World.instance ?? throw new InvalidOperationException("the game scene did not start");
                if (depth > 0) world.descend();
                if (world.depth != depth || world.level == null) throw new InvalidOperationException("seed " + seed + " did not reach depth " + depth);
                lines.Add(header(seed, depth));
                lines.AddRange(FloorText.describe(world.level));
                // The floor left behind goes at the end of a frame, as in play.
                host.Step();
            }
            return lines;
        }
        finally
        {
            DataDirectory.Override(previousFolder);
        }
    }

    /// <summary>Removes a run's folder; a leftover temp folder is harmless, so a failure is not reported.</summary>
    public static void DeleteFolder(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Something still holds a file; the system's temp cleaning takes it later.
        }
    }
}
