using System.Globalization;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A fan of a boss: one of four looks, drawn when it is made and kept with it.</summary>
public class MobSuperFans : Mob
{
    public const string LookPrefix = "Zombie/npc/human_";

    public int spriteIndex = 18;

    public override void CreateID()
    {
        base.CreateID();
        spriteIndex = RandomExt.IntRange(18, 21);
        UpdateSprite();
    }

    public void UpdateSprite()
    {
        if (CharSpriteRenderer != null && SpriteMgr.getSprite(LookPrefix + spriteIndex.ToString(CultureInfo.InvariantCulture)) is { } look)
            CharSpriteRenderer.sprite = look;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(spriteIndex);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        spriteIndex = reader.ReadInt();
        UpdateSprite();
    }
}
