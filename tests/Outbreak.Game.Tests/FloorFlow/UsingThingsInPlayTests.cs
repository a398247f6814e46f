using Outbreak.Engine.Services.Ads;
using RogueLevel;

namespace Outbreak.Game.Tests.FloorFlow;

/// <summary>The hero using things by tapping them in the running game: the base's supply chest, a vending machine.</summary>
public class UsingThingsInPlayTests : GameSceneFixture
{
    /// <summary>A free cell beside the target for the hero to stand on.</summary>
    private int Beside(int cell)
    {
        var level = world.level!;
        foreach (var d in level.NEIGHBOURS8)
            if (level.map[cell + d].passable && world.findInCell<BaseObject>(cell + d) == null) return cell + d;
        throw new InvalidOperationException("nowhere to stand beside " + cell);
    }

    /// <summary>A tap on the cell, and the frames the hero's action takes.</summary>
    private void Tap(int cell)
    {
        hero.handle(cell);
        host.Step(30);
    }

    [Fact]
    public void Watching_the_sponsor_to_the_end_opens_the_bases_supply_chest()
    {
        StartGame(newGame: true);
        BrenLoAds.Instance.Init();
        BrenLoAds.Instance.RequestRewardVideo();
        host.Step(60);
        var chest = world.allBaseObjects.Single(o => o.name == "BaseSupplyChest");
        Assert.Equal(LabLevel.SupplyChestCell, chest.pos);
        var lid = chest.GetComponent<InteractOpenable>()!;
        Assert.Equal(Build.currentFlavour.EnableAds, lid.lockedByAds);
        hero.setAndMoveToPos(Beside(chest.pos));

        Tap(chest.pos);
        var card = SponsorNetwork.Card;
        Assert.NotNull(card);
        Assert.False(lid.opened);
        host.Step(60 * 4);
        card!.Press();
        host.Step(60);
        Assert.True(lid.opened);
    }

    [Fact]
    public void Tapping_a_vending_machine_opens_the_trade_panel_which_holds_the_maps_taps_until_it_closes()
    {
        StartGame(newGame: true);
        world.descend();
        var cell = Beside(hero.pos);
        var vendor = world.createVendorECS(cell)!.GetComponent<InteractItemSeller>()!;
        Assert.NotEmpty(vendor.getItemsForSale());

        Tap(cell);
        Assert.True(world.ui!.shopUI!.gameObject.activeSelf);
        Assert.Equal(1, UI.ClickBlockCount);
        world.ui.shopUI.closeButton!.onClick.Invoke();
        Assert.False(world.ui.shopUI.gameObject.activeSelf);
        Assert.Equal(0, UI.ClickBlockCount);
    }
}
