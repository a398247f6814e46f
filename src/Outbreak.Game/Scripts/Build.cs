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
}
