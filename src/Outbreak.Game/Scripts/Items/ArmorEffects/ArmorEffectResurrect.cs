namespace Outbreak.Game;

/// <summary>Brings the hero back once from death, while its conditions hold; the piece is used up doing it.</summary>
public class ArmorEffectResurrect : ArmorEffect
{
    public bool CanResurrect() => MeetConditions();

    public override string GetFullDesc() => base.GetFullDesc() + FormatDescText(Design.T("EffectResurrection"));
}
