namespace Outbreak.Game;

/// <summary>The store variants this game is built as; the current one is fixed for the life of the app.</summary>
public static class Build
{
    public static readonly BuildFlavour appstore_global = new(false, false, false, false, false, false);
    public static readonly BuildFlavour iosCN = new(false, false, false, true, false, true);
    public static readonly BuildFlavour store_cn = new(false, false, false, true, true, true);
    public static readonly BuildFlavour dev = new(false, true, true, false, false, true);
    public static readonly BuildFlavour standalone = new(true, false, true, false, false, false);

    public static BuildFlavour currentFlavour { get; } = store_cn;

    /// <summary>The game's store page: shared with friends, and where a review is written.</summary>
    public const string StoreUrl = "https://outbreak.example/store";

    /// <summary>The store's review page for the game.</summary>
    public const string StoreReviewUrl = "https://outbreak.example/store/review";

    /// <summary>A developer's build: the zoom button opens the debug panel. Player builds never are.</summary>
    public static bool isDevelopmentBuild { get; set; }
}
