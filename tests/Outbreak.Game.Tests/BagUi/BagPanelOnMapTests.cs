using Outbreak.Engine;
using Outbreak.Engine.UI;
using Outbreak.Game.Tests.Input;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.BagUi;

/// <summary>The bag panel over a running floor, with taps coming through the engine's input.</summary>
public class BagPanelOnMapTests : GameFixture
{
    private const string Room = @"
        #########
        #.......#
        #...@...#
        #.......#
        #########";

    private readonly HeroStage stage;
    private readonly UI ui;
    private readonly BagUI bag;
    private readonly Item rock;

    public BagPanelOnMapTests()
    {
        stage = HeroStage.Boot(Room);
        var canvas = UiFactory.Canvas("Test UI");
        ui = canvas.gameObject.AddComponent<UI>();
        bag = BagPanelBuilder.Build(canvas, ui);
        rock = new GameObject("Rock").AddComponent<Item>();
        rock.name = "Rock";
        rock.CreateID();
        stage.hero.addItemToBag(rock, false);
    }

    public override void Dispose()
    {
        UI.ClickBlockCount = 0;
        base.Dispose();
    }

    [Fact]
    public void While_the_bag_is_open_a_tap_on_the_panel_stays_with_the_panel_and_a_tap_beside_it_walks_the_hero()
    {
        var start = stage.hero.pos;
        ui.switchBagPanel();
        stage.host.Step(30);

        stage.host.Tap(bag.slots[20].button!.rectTransform.screenRect.center);
        Assert.True(stage.settle());
        Assert.Equal(start, stage.hero.pos);
        Assert.Equal(0, stage.hero.myTime);

        stage.tap(start + 2);
        Assert.True(stage.settle());
        Assert.Equal(start + 2, stage.hero.pos);
        Assert.True(ui.isBagShowing);
    }

    [Fact]
    public void A_shortcut_throw_takes_the_next_map_tap_as_its_target_and_ends_the_prompt()
    {
        var start = stage.hero.pos;
        Assert.Same(rock, bag.slots[0].currentItem);

        bag.slots[0].button!.onClick.Invoke();
        Assert.True(bag.isChoosingCell);
        stage.tap(start + 3);
        Assert.True(stage.settle());

        Assert.False(bag.isChoosingCell);
        Assert.DoesNotContain(rock, stage.hero.bagItems);
        Assert.Null(bag.slots[0].currentItem);
        Assert.Equal(start + 3, rock.pos);
        Assert.Equal(start, stage.hero.pos);
    }

    [Fact]
    public void Pinning_from_the_cell_prompt_cancels_it_and_the_item_moves_to_the_first_slot_with_a_shake()
    {
        var bottle = new GameObject("Bottle").AddComponent<Item>();
        bottle.name = "Bottle";
        bottle.CreateID();
        stage.hero.addItemToBag(bottle, false);
        bag.slots[1].button!.onClick.Invoke();
        Assert.True(bag.isChoosingCell);

        bag.chooseCellPinButton!.onClick.Invoke();

        Assert.False(bag.isChoosingCell);
        Assert.Equal(CellHandleType.None, stage.hero.cellHandleType);
        Assert.Same(rock, bag.slots[0].currentItem); // the panel follows a moment later
        Assert.True(stage.host.RunUntil(() => ReferenceEquals(bag.slots[0].currentItem, bottle), 120));
        Assert.Same(rock, bag.slots[1].currentItem);
        var first = bag.slots[0].button!.transform;
        Assert.True(stage.host.RunUntil(() => first.localRotation != 0f, 120));
    }
}
