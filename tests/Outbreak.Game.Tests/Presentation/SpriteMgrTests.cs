/*
 * Checks that a sprite found once is returned as the same instance, that each failed lookup logs
 * its own message, and that a RandomSprite takes its picture from a save in place of the one it
 * drew.
 */
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game.Tests.Presentation;

public class SpriteMgrTests : PresentationFixture
{
    [Fact]
    public void A_sprite_is_looked_up_once_and_a_missing_one_is_reported_every_time()
    {
        Assert.Same(SpriteMgr.getSprite("Effects/Blood0"), SpriteMgr.getSprite("Effects/Blood0"));
        using var log = Log.Record();
        Assert.Null(SpriteMgr.getSprite("Zombie/npc/nobody"));
        Assert.Null(SpriteMgr.getSprite("Zombie/npc/nobody"));
        Assert.Equal(2, log.Entries.Count(e => e.text == "can't load sprite: Zombie/npc/nobody"));
    }

    [Fact]
    public void A_random_sprite_loaded_from_a_save_shows_the_saved_picture()
    {
        var go = new GameObject("Plant");
        // The object stays inactive until the sprite names and the scripted draw are in place,
        // because activation makes the choice.
        go.SetActive(false);
        go.AddComponent<SpriteRenderer>();
        var random = go.AddComponent<RandomSprite>();
        random.sprites = new[] { "Effects/Blood0", "Effects/Blood1", "Effects/Blood2" };
        Script().QueueInts(0);
        go.SetActive(true);
        Assert.Equal("Effects/Blood0", go.GetComponent<SpriteRenderer>()!.sprite!.name);

        var writer = SaveWriter.InMemory("level1.txt");
        // The saved state is one integer, the index into sprites: loading 2 replaces the drawn 0,
        // and Blood2 is shown.
        writer.Write(2);
        random.load(new SaveReader(writer.ToBytes(), "level1.txt"));
        Assert.Equal(2, random.spriteChosen);
        Assert.Equal("Effects/Blood2", go.GetComponent<SpriteRenderer>()!.sprite!.name);
    }
}
