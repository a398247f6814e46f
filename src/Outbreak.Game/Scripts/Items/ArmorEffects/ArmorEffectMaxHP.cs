using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// Changes the wearer's maximum hit points; both parts are rolled when the piece is made. Putting it on or
/// taking it off shows the new maximum on the health bar at once.
/// </summary>
public class ArmorEffectMaxHP : ArmorEffect
{
    public float baseDeltaMaxHPPercentage;
    public int baseDeltaMaxHP;

    public int DeltaMaxHP => MeetConditions() ? baseDeltaMaxHP : 0;

    public float DeltaMaxHPPercentage => MeetConditions() ? baseDeltaMaxHPPercentage : 0f;

    public override void GenerateRandomizeValue(float variationPercentage)
    {
        baseDeltaMaxHPPercentage = vary(baseDeltaMaxHPPercentage, variationPercentage);
        baseDeltaMaxHP = vary(baseDeltaMaxHP, variationPercentage);
    }

    public override void OnEquip(Character src) => src.updateHPBar();

    public override void OnTakeoff(Character src) => src.updateHPBar();

    public override string GetFullDesc() => base.GetFullDesc() + Design.T("MAX HP") + " : " + deltaText(baseDeltaMaxHP, baseDeltaMaxHPPercentage);

    public override void save(SaveWriter writer)
    {
        writer.Write(baseDeltaMaxHPPercentage);
        writer.Write(baseDeltaMaxHP);
    }

    public override void load(SaveReader reader)
    {
        baseDeltaMaxHPPercentage = reader.ReadFloat();
        baseDeltaMaxHP = reader.ReadInt();
    }
}
