using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Changes how far the wearer sees; putting it on or taking it off shows the new view at once.</summary>
public class ArmorEffectCharViewDistance : ArmorEffect
{
    public int baseDeltaDistance;

    public int DeltaDistance => MeetConditions() ? baseDeltaDistance : 0;

    public override void GenerateRandomizeValue(float variationPercentage) => baseDeltaDistance = vary(baseDeltaDistance, variationPercentage);

    public override void OnEquip(Character src) => src.getWorld()?.observe();

    public override void OnTakeoff(Character src) => src.getWorld()?.observe();

    public override string GetFullDesc() => base.GetFullDesc() + Design.T("View Distance") + " : " + signed(baseDeltaDistance);

    public override void save(SaveWriter writer) => writer.Write(baseDeltaDistance);

    public override void load(SaveReader reader) => baseDeltaDistance = reader.ReadInt();
}
