using Outbreak.Game;

namespace RogueLevel;

/// <summary>A supply chest at the centre; with adverts on, it opens for a watched video.</summary>
public class AdsChestRoom : SpecialRoom
{
    public override int minWidth() => 5;

    public override int maxWidth() => 6;

    public override int minHeight() => 5;

    public override int maxHeight() => 6;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY);
        openDoor();
        var chest = world?.createChestECS(level.point2Cell(centerCell()), ChestSize.BaseSupplyMid);
        if (Build.currentFlavour.EnableAds) chest?.GetComponent<InteractOpenable>()?.LockByAds();
    }
}
