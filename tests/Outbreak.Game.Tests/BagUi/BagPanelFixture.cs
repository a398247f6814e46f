using Outbreak.Engine.UI;
using Outbreak.Game.Tests.Items;

namespace Outbreak.Game.Tests.BagUi;

/// <summary>The item floor with the game screen's bag panel built beside it and a hero whose turn it is.</summary>
public abstract class BagPanelFixture : ItemFixture
{
    protected readonly BagUI bag;
    protected readonly HeroStaticsUI stats;
    protected readonly Hero hero;

    protected BagPanelFixture()
    {
        UI.ClickBlockCount = 0;
        bag = BagPanelBuilder.Build(UiFactory.Canvas("Test UI"));
        stats = HeroStaticsUI.Instance()!;
        hero = AddHero(Cell(5, 5));
        hero.isDoingMyTurn = true;
    }

    public override void Dispose()
    {
        UI.ClickBlockCount = 0;
        base.Dispose();
    }

    protected ItemDetailBox detail => bag.detail!;

    protected ItemSlot slotOf(Item item) => bag.slots.Single(s => ReferenceEquals(s.currentItem, item));

    /// <summary>Taps the slot's button as the player does.</summary>
    protected static void tap(ItemSlot slot) => slot.button!.onClick.Invoke();

    protected static int listeners(Equipment e) =>
        (typeof(Equipment).GetField(nameof(Equipment.OnDurabilityChanged), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .GetValue(e) as Delegate)?.GetInvocationList().Length ?? 0;
}
