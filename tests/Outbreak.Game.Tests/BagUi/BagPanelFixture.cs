using Outbreak.Engine.UI;
using Outbreak.Game.Tests.Items;

namespace Outbreak.Game.Tests.BagUi;

/// <summary>The item floor with the game screen's bag and statistics panels built beside it and a hero whose turn it is.</summary>
public abstract class BagPanelFixture : ItemFixture
{
    protected readonly UI ui;
    protected readonly BagUI bag;
    protected readonly HeroStaticsUI stats;
    protected readonly Hero hero;

    protected BagPanelFixture()
    {
        UI.ClickBlockCount = 0;
        var canvas = UiFactory.Canvas("Test UI");
        ui = canvas.gameObject.AddComponent<UI>();
        bag = BagPanelBuilder.Build(canvas, ui);
        stats = HeroStatisticsBuilder.Build(ui, canvas);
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
