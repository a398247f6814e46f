using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The knight in gold: while hunting, every five to seven actions its armour makes it all but unhittable for
/// a while; below 30 % of its hit points it drops one to three pieces of its armour and fights on as a
/// small, weak zombie.
/// </summary>
public class MobGoldenKnight : MobBoss
{
    public const string SmallZombieLook = "Zombie/npc/monster_01";
    public static readonly string[] GoldenEquipments = { "Gold Helmet", "Gold Armor", "Gold Boots", "Gold Shield" };
    private static readonly float[] pieceCountWeights = { 80f, 19f, 1f };

    public int myTurnsInHuntingState;
    public int TurnsToAddBuff = 5;
    public bool hasTurned;

    protected override string? bossMusic => "boss pharaoh";

    protected override void bossAction()
    {
        mobAction();
        if (hasTurned) return;
        if (state == MobAiState.Hunting && ++myTurnsInHuntingState >= TurnsToAddBuff)
        {
            myTurnsInHuntingState = 0;
            TurnsToAddBuff = 5 + RandomExt.IntRange(0, 2);
            BossCore.give(this, Buff.BuffType.AC, 3000, 99999f);
        }
        if (!core.below(0.3f)) return;
        hasTurned = true;
        dropGoldenEquipments();
        turnIntoSmallZombie();
    }

    /// <summary>One to three different pieces, scattered around the knight.</summary>
    public void dropGoldenEquipments()
    {
        if (world == null) return;
        var pieces = GoldenEquipments.ToList();
        var n = 1 + RandomExt.chances(pieceCountWeights);
        for (var i = 0; i < n && pieces.Count > 0; i++)
        {
            var piece = pieces[RandomExt.Int(pieces.Count)];
            pieces.Remove(piece);
            world.createItemInCell(piece, pos, 1)?.dropAround(pos, interact: false, playAnim: true, null);
        }
    }

    public void turnIntoSmallZombie()
    {
        showSmallZombieLook();
        setCamp(Camp.Hybrid);
        AC = 1;
        attackBonus = 2;
        removeBuff(Buff.BuffType.AC);
        BossCore.playRebirthSound();
        Effects.speak(transform, Design.T("AhMyArmor"), true, 2f);
    }

    private void showSmallZombieLook()
    {
        if (CharSpriteRenderer != null && SpriteMgr.getSprite(SmallZombieLook) is { } look) CharSpriteRenderer.sprite = look;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(myTurnsInHuntingState);
        writer.Write(TurnsToAddBuff);
        writer.Write(hasTurned);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        myTurnsInHuntingState = reader.ReadInt();
        TurnsToAddBuff = reader.ReadInt();
        hasTurned = reader.ReadBool();
        if (hasTurned) showSmallZombieLook();
    }
}
