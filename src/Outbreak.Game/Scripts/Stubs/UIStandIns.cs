namespace Outbreak.Game;

/// <summary>
/// The in-game UI's input switches, before the UI work declares them itself (which then wins over these);
/// delete the file when the UI has them.
/// </summary>
public static class UIStandIns
{
    private static bool blockAllInput;
    private static int blockCount;

    extension(UI)
    {
        /// <summary>While set, the world's input step does nothing.</summary>
        public static bool BlockAllInput
        {
            get => blockAllInput;
            set => blockAllInput = value;
        }

        /// <summary>Open panels that keep taps off the map.</summary>
        public static int clickBlockCount
        {
            get => blockCount;
            set => blockCount = value;
        }
    }
}
