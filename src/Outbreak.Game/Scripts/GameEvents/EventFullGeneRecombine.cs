namespace Outbreak.Game;

/// <summary>For 30 gene points the hero's starting attributes are drawn afresh; fails with fewer points.</summary>
public class EventFullGeneRecombine : GameEvent
{
    public const int COST = 30;

    public EventFullGeneRecombine(ScriptNode json) : base(json)
    {
    }

    public override bool trigger(Mob npc)
    {
        if (hero is not { } h || !GameRunData.Instance.SpendTalentPoints(COST)) return false;
        h.applyRandomAttributes(h.generateRandomInitAttributes(1)[0]);
        Feedback.playSE("human_relief");
        Feedback.playSE("Squish_ZombieEmerge2");
        Effects.turnFormEffect(h.transform);
        world?.ui?.showHeroStatistics();
        return true;
    }
}
