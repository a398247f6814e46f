using Outbreak.Engine.Rendering;

namespace Outbreak.Game.Tests.Story;

/// <summary>A tap on a character that is not hostile talks to it, or walks; it never strikes it.</summary>
public class TalkByTapTests : StoryFixture
{
    /// <summary>A tap a little above the cell's centre, so rounding never tips it into the row below.</summary>
    private void TapCell(int cell)
    {
        var p = World.TileToWorldPos(cell);
        host.Tap(Camera.main!.WorldToScreen(new System.Numerics.Vector2(p.X, p.Y + 0.04f)));
    }

    /// <summary>Frames until the panel shows or the hero waits for input with nothing under way.</summary>
    private void Settle() => host.RunUntil(() => panel.isShown || (hero.isReadyForInput() && hero.curAction == null && host.Frames > 0), 1200);

    [Fact]
    public void Tapping_the_bases_merchant_talks_to_her_and_never_strikes_her()
    {
        Wait(4f);
        var peppa = world.allChars.OfType<Mob>().Single(m => m.name == "Peppa");
        var hp = peppa.hp;
        hero.setAndMoveToPos(world.level!.findEmptyCellAround(peppa.pos, null));
        world.observe();
        // The camera catches up with the hero before anything is tapped.
        Wait(2f);

        TapCell(peppa.pos);
        Settle();

        Assert.True(panel.isShown);
        Assert.True(PageText.Contains("Blades, bats", StringComparison.Ordinal), PageText);
        Assert.Equal(hp, peppa.hp);
        Assert.Equal(1, UI.ClickBlockCount);

        // While she talks, taps on the map go to the panel, not to the hero.
        var pos = hero.pos;
        TapCell(peppa.pos);
        host.Step(30);
        Assert.Equal(pos, hero.pos);
        Assert.Equal(hp, peppa.hp);
    }

    [Fact]
    public void A_neutral_character_with_nothing_to_say_is_walked_to_not_struck()
    {
        var merchant = Spawn("George");
        var hp = merchant.hp;
        Assert.False(merchant.canInteract());
        Assert.False(hero.isHostile(merchant));

        hero.handle(merchant.pos);
        Settle();

        Assert.Equal(hp, merchant.hp);
        Assert.Equal(ActionType.Move, hero.curAction?.type ?? ActionType.Move);
    }

    [Fact]
    public void A_neutral_trader_with_something_to_say_is_marked_as_one_to_talk_to()
    {
        var peppa = world.allChars.OfType<Mob>().Single(m => m.name == "Peppa");
        peppa.charHUD!.updateTip(hero, peppa);
        Assert.Equal(CharHUD.TipsOnHead.HasDialogueOrQuest, peppa.charHUD.tip);

        var george = Spawn("George");
        george.charHUD!.updateTip(hero, george);
        Assert.Equal(CharHUD.TipsOnHead.NoDialogue, george.charHUD.tip);
    }

    [Theory]
    [InlineData(Camp.Human, Camp.Zombie, true)]
    [InlineData(Camp.Human, Camp.Hybrid, true)]
    [InlineData(Camp.Human, Camp.Human, false)]
    [InlineData(Camp.Human, Camp.NeutralFriendly, false)]
    [InlineData(Camp.Zombie, Camp.NeutralFriendly, false)]
    [InlineData(Camp.Zombie, Camp.Human, true)]
    public void Only_a_character_of_another_camp_that_is_not_neutral_is_hostile(Camp heroCamp, Camp other, bool hostile)
    {
        hero.setCamp(heroCamp);
        Assert.Equal(hostile, hero.isHostile(Spawn("Man", other)));
    }
}
